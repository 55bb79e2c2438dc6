using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>Every item that the player can own, by identifier, named in the current language.</summary>
sealed class HeroItemTableMgr : TableMgr<int, HeroItemTableMgr.ItemInfo>
{
    readonly Run run;

    public HeroItemTableMgr(Run run)
        : base(run, File)
    {
        this.run = run;
        Init();
    }

    public static TableFile<int, ItemInfo> File { get; } = TableFile.Of("Data/ItemTable", (ItemInfo row) => row.Index);

    /// <summary>Translates the names again; call it after the texts of another language have loaded.</summary>
    public void Init()
    {
        var texts = run.Get<LocalizeMgr>();
        Rows = new OrderedDictionary<int, ItemInfo>(
            File.Load(run.Content)
                .Values.Select(item => KeyValuePair.Create(item.Index, item with { Name = texts.GetText(item.Name) }))
        );
    }

    public ItemInfo GetItemInfo(int item) => Find(item);

    /// <summary>One kind of item.</summary>
    /// <param name="OptCnt">How many random options a new one rolls.</param>
    /// <param name="Atb">Its attribute, 101 to 107, which is also the stone that breaks its level limit.</param>
    /// <param name="APS">A sword's attack rate.</param>
    /// <param name="Name">A text key in the file; its translation once the manager holds the row.</param>
    /// <param name="SlotNum">1 sword, 2 helmet, 3 armour, 4 ring, 5 necklace, 6 wing; a stone has none of these.</param>
    /// <param name="Type">The save list that holds it.</param>
    /// <param name="AtlasName">The sheet of its worn sprites, or a wing's template.</param>
    /// <param name="Img1">A worn sprite or "none"; Path1 is the part of the hero's rig that shows it, and so on.</param>
    /// <param name="CutLV">The hero level needed to wear it.</param>
    public sealed record ItemInfo(
        int Index,
        int OptCnt,
        int Tier,
        int Grade,
        int MaxGrade,
        int Atb,
        float APS,
        string Name,
        int Atk,
        int Def,
        int Res,
        int SlotNum,
        int Type,
        int SellPrice,
        int ItemMaxLv,
        int LvUpPrice,
        string IconName,
        string AtlasName,
        string Img1,
        string Img2,
        string Img3,
        string Path1,
        string Path2,
        string Path3,
        int CutLV,
        string Dec
    );
}
