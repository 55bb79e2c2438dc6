/*
 * Runs the game's data layer for the tests of this folder, on an in-memory save folder with a
 * clock that moves only when told. The constructor builds one RunSetup and starts a Run on it;
 * Restart disposes that run and starts another on the same setup, so what was flushed is all that
 * carries over. Named and Veteran prepare typical players, while Saved and Progress take snapshots
 * that a test compares before and after. Listener writes the messages it gets into the rig that
 * owns it. A rig must be disposed, since that is also when recorded misses fail the test.
 */
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Emberlorn.Game.Tests.Data;

/// <summary>The data layer alone on an empty store, with listeners in place of the overlay and the title.</summary>
sealed class SaveRig : IDisposable
{
    /// <summary>
    /// Tests derive variants from this row with a with expression and search its written text for
    /// Level='30' or Item='505' SlotNum='1', so a change to these numbers must be carried into
    /// those searches. The fractional options make a culture mistake visible.
    /// </summary>
    public static readonly CommonData Sword = new(14, true, 505, 1, 30, 2)
    {
        Options = OptionValues.None.With(ItemOption.Atk, 0.12f).With(ItemOption.RagingTime, 2.5f),
        Skill1 = 101,
        IsLock = true,
        Transcend = 3,
    };

    // Each message reads as its own key.
    const string TextKeys =
        "Key Need_Network Need_Google_Login Save_Complete Save_Device Save_Time Save_Fail Load_Complete Load_Limit Load_Time Load_Fail";

    /// <summary>
    /// The item table has a header and no rows. The text table maps each key to itself, as in
    /// Save_Fail,Save_Fail, so Heard can be checked without real wording.
    /// </summary>
    static readonly ContentLibrary Content = new(
        new Dictionary<string, string>
        {
            ["Data/ItemTable.csv"] = "Index",
            ["Data/TEXT_ENG.csv"] = string.Join('\n', TextKeys.Split().Select(key => $"{key},{key}")),
        }
    );

    /// <summary>
    /// Kept for the rig's whole life, so that each run started by Restart gets the same folder,
    /// clock and device.
    /// </summary>
    readonly RunSetup setup;
    readonly BuildSettings build;

    public SaveRig(BuildSettings? build = null, MemorySaveFolder? folder = null)
    {
        var catalog = new Catalog();
        // The scene callback runs when a run loads the scene, so each run gets new listeners, and
        // those of both objects report to this one rig.
        catalog.AddScene(
            SceneNames.GameData,
            scene =>
            {
                GameData.AddTo(scene);
                scene.Lasting(Overlay.ObjectName, root => root.Add(new Listener(this)));
                scene.Lasting("TitleMgr", root => root.Add(new Listener(this)));
            }
        );
        this.build = build ?? new();
        setup = new()
        {
            Catalog = catalog,
            Content = Content,
            Clock = Clock,
            SaveFolder = folder ?? new(),
            // The cloud tests give the build the address of a server on the loopback.
            Services = new() { Device = Device, Http = new NetworkHttp() },
        };
        // Start reads both the setup and the build, so it has to come last.
        Run = Start();
    }

    /// <summary>
    /// Starts at 20:00 UTC on 4 March 2030 and stands still until a test advances it, so expected
    /// save times can be written out in full.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new(2030, 3, 4, 20, 0, 0, TimeSpan.Zero));
    public VirtualDevice Device { get; } = new();
    public Run Run { get; private set; }
    /// <summary>
    /// Looked up on each use because Restart replaces the run; a DataMgr kept in a local variable
    /// from before a restart belongs to the disposed run.
    /// </summary>
    public DataMgr Data => Run.Get<DataMgr>();
    public StoredSettings Settings => Run.Settings;

    /// <summary>The texts shown and the other messages received, in order.</summary>
    public List<string> Heard { get; } = [];
    public bool IsLoading { get; private set; }

    /// <summary>A new player who has chosen a name.</summary>
    public static SaveRig Named(BuildSettings? build = null, MemorySaveFolder? folder = null)
    {
        var rig = new SaveRig(build, folder);
        // The name is what lets a player with no lobby visits survive a restart; without a
        // readable one the game starts him over.
        rig.Data.MY_NICKNAME = "Aldric";
        return rig;
    }

    /// <summary>A player with some of everything in both modes.</summary>
    public static SaveRig Veteran(MemorySaveFolder? folder = null)
    {
        var rig = Named(folder: folder);
        var data = rig.Data;
        (data.APP_ACTION_COUNT, data.TOTAL_GEM, data.MY_KEY, data.DROP_VIBRATION) = (12, 640, 9, 100);
        (data.HeroClass, data.PetName, data.PetLevel, data.LEGEND8_PACK_ISBUY, data.GDPR_Check) = (
            HeroClass.Archer,
            "Cinder",
            31,
            true,
            true
        );
        // Hardcore is filled first, so the rig is left in the normal mode. Nearly every value
        // differs between the modes, which makes a mix-up of the two visible.
        foreach (var hardcore in new[] { true, false })
        {
            data.IS_HARDCORE = hardcore;
            (data.TOTAL_GOLD, data.EXP) = hardcore ? (1234, 4_000_000_000) : (7_000_000_000, 5_000_000_000);
            (data.TOWER_FLOOR_RECORD, data.D_DUNGEON_LEVEL) = hardcore ? (17, 6) : (40, 11);
            // The experience in both modes and the normal gold are above 2,147,483,647, so they
            // survive only if they are stored as 64-bit values.
            data.WantClear(4, 150);
            data.HERO_STATUS = data.HERO_STATUS with { Power = 300 };
            data.SaveXml([Sword, new(2, false, 12203, 1, 5)], 1);
            data.SaveXml([new(1, false, 3101, 4), new(2, true, 204, 6, 9) { Skill4 = 3.5f }], 3);
            // Slots are derived from the item lists, so this must follow both saves. The accessory
            // with index 2, item 204, slot 6 and level 9 becomes slot row 6, which points back to
            // index 2.
            data.Lists.RebuildSlots(data.Mode);
            // Each count equals the stone's own index, so counts that end up on the wrong row are
            // noticed.
            data.SaveXml(data.NOW_STONE_HASHTABLE.Select(row => row with { Count = row.index }));
            data.SaveXml(data.NOW_TREASURE_HASHTABLE.Select(row => row.index == 5 ? row with { level = 2 } : row));
            (data.FriendLevel[3], data.FriendAddAtk[3]) = (8, 1.25f);
            data.SaveFriendData();
            rig.Run.Get<PotionTimerMgr>().ExpPotionCnt(hardcore ? 1 : 2);
        }
        return rig;
    }

    /// <summary>Quits, and starts a new run on what was flushed.</summary>
    public void Restart()
    {
        // Dispose also checks the old run's misses, so a test can fail here before the new run
        // starts.
        Dispose();
        Run = Start();
    }

    /// <summary>Plays frames while the real network takes its time.</summary>
    public void StepWhile(Func<bool> waiting) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // A frame is played before each look at the condition, so at least one runs
                    // even if there is nothing to wait for. After a minute the wait gives up and
                    // the test fails.
                    Run.Step();
                    return !waiting();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    public void Dispose()
    {
        // The run ends first, so that misses recorded while quitting count as well.
        Run.Dispose();
        Assert.Empty(Run.Misses.All);
    }

    /// <summary>Every stored setting, exactly.</summary>
    public SortedDictionary<string, string> Saved() =>
        new(
            Settings
                .All.Where(pair => pair.Key != Clocks.SteadyKey)
                .ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!),
            StringComparer.Ordinal
        );

    /// <summary>What the game reads of the progress in both modes.</summary>
    public List<object> Progress() => [.. GameModes.Both.SelectMany(Progress)];

    /// <summary>
    /// The getters follow the current mode, so the mode is switched for the reading and put back
    /// afterwards. The list is filled at once, before the switch back; a lazy sequence would read
    /// the wrong mode. Item rows are sorted by index, which keeps their stored order out of the
    /// comparison, while the other lists are compared in the order they have.
    /// </summary>
    public List<object> Progress(GameMode mode)
    {
        var data = Data;
        var played = data.IS_HARDCORE;
        data.IS_HARDCORE = mode == GameMode.Hardcore;
        List<object> seen =
        [
            (
                data.MY_NICKNAME,
                data.TOTAL_GEM,
                data.MY_KEY,
                data.DROP_VIBRATION,
                data.HeroClass,
                data.PetName,
                data.PetLevel
            ),
            (data.TOTAL_GOLD, data.EXP, data.STAMINA, data.MY_HP_POTION, data.TOWER_FLOOR_RECORD, data.D_DUNGEON_LEVEL),
            (data.STAGE_RECORD, data.STAGE_DIFFICILT, data.STAGE_ALL_CLEAR, data.LEGEND8_PACK_ISBUY, data.GDPR_Check),
            data.HERO_STATUS,
            Run.Get<PotionTimerMgr>().ExpPotion_EndTime(),
            .. data.FriendLevel.Zip(data.FriendAddAtk),
            .. SaveLists.Items.SelectMany(list => data.Lists.Get(list).OrderBy(row => row.index)),
            .. data.NOW_LIST_HEROSLOT_HASHTABLE,
            .. data.NOW_STAGE_DIFFICILT_RECORD_HASHTABLE,
            .. data.NOW_STONE_HASHTABLE,
            .. data.NOW_TREASURE_HASHTABLE,
        ];
        data.IS_HARDCORE = played;
        return seen;
    }

    Run Start()
    {
        // The build must be provided before the scene loads, and one frame is played so that
        // callers never get a run that has not stepped.
        var run = new Run(setup);
        run.Provide(build);
        run.Scene.Load(SceneNames.GameData);
        run.Step();
        return run;
    }

    sealed class Listener(SaveRig rig) : Component
    {
        public void EscShowMsg(string text) => rig.Heard.Add(text);

        /// <summary>
        /// Keeps the latest state only and adds nothing to Heard, so tests can compare the messages
        /// without the loading picture in between.
        /// </summary>
        public void ShowLoadingImg(bool on) => rig.IsLoading = on;

        public void Pet_Awake() => rig.Heard.Add(nameof(Pet_Awake));

        public void DataLoad_Success() => rig.Heard.Add(nameof(DataLoad_Success));

        public void DataLoad_Check() => rig.Heard.Add(nameof(DataLoad_Check));

        public void DataLoad_PopUp_Close_Click() => rig.Heard.Add(nameof(DataLoad_PopUp_Close_Click));
    }
}

/// <summary>Plays on a device of another culture until disposed.</summary>
sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch. Nested scopes must end in reverse order, as using declarations do, or the wrong
    /// culture is left behind.
    /// </summary>
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
