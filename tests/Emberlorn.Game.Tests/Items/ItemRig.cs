/*
 * Gives item tests a running game without the real lobby. It builds a Run on a virtual device and
 * a fake clock, loads a main scene whose two objects each carry a Listener, and steps once. Tests
 * then act through the managers, which are fetched from the Run on each access, and read what the
 * lobby was told from Shown and Redraws, which both listeners fill. Disposal makes the last
 * assertion, so a rig has to be disposed for its test to be complete.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Time.Testing;

namespace Emberlorn.Game.Tests.Items;

/// <summary>A new player with the shipped tables, in a lobby that only listens.</summary>
sealed class ItemRig : IDisposable
{
    public static readonly ItemKey FirstSword = new(1, 11101);

    /// <summary>
    /// Static, so one library is built and the rigs share it.
    /// </summary>
    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    public ItemRig(long seed = 1)
    {
        var catalog = new Catalog();
        catalog.AddScene(
            SceneNames.Main,
            scene =>
            {
                scene.Lasting(Overlay.ObjectName, root => root.Add(new Listener(this)));
                scene.Create("MainMenuMgr", root => root.Add(new Listener(this)));
            }
        );
        Run = new(
            new()
            {
                Catalog = catalog,
                Content = Content,
                Seed = seed,
                Clock = Clock,
                Services = new() { Device = Device },
            }
        );
        Data.Init();
        Run.Scene.Load(SceneNames.Main);
        Run.Step();
    }

    /// <summary>
    /// Set by an initialiser, as Device is, so both exist before the constructor body hands them to
    /// the Run. Time stands still until a test advances it.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new(2030, 3, 4, 20, 0, 0, TimeSpan.Zero));
    public VirtualDevice Device { get; } = new();
    public Run Run { get; }
    public DataMgr Data => Run.Get<DataMgr>();
    public ItemDataMgr Items => Run.Get<ItemDataMgr>();
    public ItemActions Actions => Run.Get<ItemActions>();
    public HeroCalculateMgr Hero => Run.Get<HeroCalculateMgr>();
    public TreasureDataMgr Treasures => Run.Get<TreasureDataMgr>();
    public RandomOptionMgr Roller => Run.Get<RandomOptionMgr>();

    /// <summary>The short messages shown.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>The level of the worn sword, as the lobby found it each time it was told to redraw its slots.</summary>
    public List<int> Redraws { get; } = [];

    public static OptionValues Options(params (ItemOption Option, float Value)[] carried) =>
        carried.Aggregate(OptionValues.None, (values, pair) => values.With(pair.Option, pair.Value));

    public string Text(string key) => Run.Get<LocalizeMgr>().GetText(key);

    public CommonData Row(ItemKey key) => Data.FindItem(key)!;

    public ItemKey Give(int itemIndex) => new(Data.AddMyList(itemIndex), itemIndex);

    /// <summary>
    /// The options go on before the item is installed, and the row's own WingBonus is passed back
    /// in, so that setting options does not drop it.
    /// </summary>
    public ItemKey Wear(int itemIndex, params (ItemOption, float)[] options)
    {
        var key = Give(itemIndex);
        Items.Reset_ItemOption(key, new(Options(options), Row(key).WingBonus));
        Items.InstallSlot_Result(key);
        return key;
    }

    /// <summary>
    /// Levels cost nothing here, so a lack of gold cannot end the loop; the first outcome other
    /// than Done does.
    /// </summary>
    public void RaiseToCap(ItemKey key)
    {
        while (Actions.LevelUp(key, free: true) == ItemOutcome.Done) { }
    }

    public void Dispose()
    {
        // The Run goes first, so that misses recorded while it shuts down count too.
        Run.Dispose();
        Assert.Empty(Run.Misses.All);
    }

    sealed class Listener(ItemRig rig) : Component
    {
        public void EscShowMsg(string text) => rig.Shown.Add(text);

        public void ShowLoadingImg() { }

        /// <summary>
        /// Needs a worn sword at the time of the redraw: a null row would throw here.
        /// </summary>
        public void ResetSlot() => rig.Redraws.Add(rig.Data.GetNowEquip_Info(EquipSlot.Sword)!.level);
    }
}
