/*
 * Builds item rows in layers of `with` copies: Blank gives the empty columns, Graded the tier,
 * attribute and prices, Equipment the slot and look, and the outer builders the index, name and
 * exceptions. Items gathers the results into the item table. Candidates runs the same builders
 * again for the draws, so both tables agree on index and grade, and then numbers its rows by
 * position. Stones and pack items stay out of the draws.
 */
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Candidate = Emberlorn.Game.Data.Tables.HeorItemGachaTableMgr.ItemInfo;
using Item = Emberlorn.Game.Data.Tables.HeroItemTableMgr.ItemInfo;

namespace Emberlorn.Tools.Tables;

/// <summary>The rows of the item table and of the draws' candidate table.</summary>
static class ItemRows
{
    const string None = "none";
    const int TopGrade = (int)Grade.Legend;
    const int UniqueGrade = (int)Grade.Unique;
    const int Attributes = 7;
    /// <summary>
    /// Added to an attribute from 1 to 7 to give Atb, 101 to 107; Candidates takes it off again for
    /// SwordAtb.
    /// </summary>
    const int AttributeBase = 100;
    const int StoneList = 9;
    /// <summary>
    /// Stands in a wing's candidate row only; the item itself keeps the rings' list, 3.
    /// </summary>
    const int WingDrawType = 4;
    const int UniqueOptions = 7;
    const int WingOptions = 4;

    /// <summary>
    /// The hero level that wears a set piece or a wing: that of Hard's first monsters. Their main values and options are
    /// those of the top tier, so one drawn early and worn in Normal makes the rest of it no contest.
    /// </summary>
    static int UniqueLevel => Balance.DifficultyLevels[1];

    /// <summary>The attack rate of a sword of each attribute, from steel to dark.</summary>
    static readonly float[] AttackRates = [1.05f, 1, 0.97f, 1.08f, 0.95f, 1.12f, 1];

    /// <summary>The attribute of the plain wing, then of each set and its wing.</summary>
    static readonly int[] SetAttributes = [1, 2, 4, 7, 3, 1];

    /// <summary>The shop's legendary packs: a helmet, armour 10 later, and the seven swords from 20 later.</summary>
    static readonly (int Helmet, int Tier, int Level)[] Packs = [(11, 3, 1), (41, 8, 20), (71, 13, 40)];

    static readonly Item Blank = HeroItemTableMgr.File.Format.Empty with
    {
        AtlasName = None,
        Img1 = None,
        Img2 = None,
        Img3 = None,
        Path1 = None,
        Path2 = None,
        Path3 = None,
        CutLV = 1,
        Dec = None,
    };

    /// <summary>
    /// The order is free here, since GeneratedTables sorts by key. Enumerable.Sequence includes its
    /// end, so the power stone gets a row too.
    /// </summary>
    public static IEnumerable<Item> Items() =>
        [
            .. Ordinary(),
            .. UniqueSets.All.SelectMany(SetPieces),
            .. UniqueSets.All.Prepend(UniqueSet.None).Select(Wing),
            .. Enumerable.Sequence((int)Element.Physical, ItemIds.PowerStone, 1).Select(Stone),
            .. PackItems(),
        ];

    /// <summary>The draws walk fixed ranges of these rows, so their order matters.</summary>
    public static IEnumerable<Candidate> Candidates()
    {
        // Helmets of grade 1 take positions 1 to 15, one for each tier, and grade 2 starts at 16,
        // so one more tier would shift the rows after it. Set pieces and wings leave Tier at 0.
        IEnumerable<Candidate> rows =
        [
            .. Ordinary()
                .Select(item =>
                    CandidateOf(item) with
                    {
                        Tier = item.Tier,
                        SwordAtb = item.SlotNum == (int)EquipSlot.Sword ? item.Atb - AttributeBase : 0,
                    }
                ),
            .. UniqueSets.All.SelectMany(set =>
                SetPieces(set).Select(item => CandidateOf(item) with { UniqueNum = (int)set })
            ),
            .. new[] { UniqueSet.None, UniqueSet.Inferno }.Select(set =>
                CandidateOf(Wing(set)) with
                {
                    Type = WingDrawType,
                    UniqueNum = (int)set,
                }
            ),
        ];
        // Numbering comes last, over the joined list, so that an index is the row's place in the
        // whole table.
        return rows.Select((row, position) => row with { Index = position + 1 });
    }

    /// <summary>
    /// Index, Tier, SwordAtb and UniqueNum start at 0, and Candidates fills in those that apply.
    /// </summary>
    static Candidate CandidateOf(Item item) => new(0, item.Index, 0, item.Grade, item.Type, 0, 0, item.SlotNum);

    static IEnumerable<Item> Ordinary()
    {
        // Held as an array because the queries below run through it once for each kind and each
        // attribute.
        var qualities = (
            from grade in Enumerable.Range(1, TopGrade)
            from tier in Enumerable.Range(1, Balance.TopTier)
            select (grade, tier)
        ).ToArray();
        // Skip(1) relies on the sword standing first in GearKind.All; swords multiply by attribute
        // and so have a query of their own.
        return
        [
            .. from kind in GearKind.All.Skip(1) from each in qualities select Gear(kind, each.grade, each.tier),
            .. from attribute in Enumerable.Range(1, Attributes)
            from each in qualities
            select Sword(attribute, each.grade, each.tier),
        ];
    }

    static IEnumerable<Item> PackItems()
    {
        // A pack's numbers follow from its helmet's: 11 gives armour 21 and swords 31 to 37, which
        // share the name ItemName31. The helmets stand 30 apart, so packs do not overlap, and the
        // last ends at 97, just before the ring and necklace.
        foreach (var (helmet, tier, level) in Packs)
        {
            yield return FromPack(helmet, helmet, Gear(GearKind.Helmet, TopGrade, tier), level);
            yield return FromPack(helmet + 10, helmet + 10, Gear(GearKind.Armor, TopGrade, tier), level);
            for (var attribute = 1; attribute <= Attributes; attribute++)
                yield return FromPack(helmet + 19 + attribute, helmet + 20, Sword(attribute, TopGrade, tier), level);
        }

        yield return FromPack(98, 98, Gear(GearKind.Ring, TopGrade, tier: 5), level: 1);
        yield return FromPack(99, 99, Gear(GearKind.Necklace, TopGrade, tier: 5), level: 1);

        // The pack's level replaces the tier's: tier 8 would ask for level 67, but its pack asks
        // for 20.
        static Item FromPack(int id, int name, Item like, int level) =>
            like with
            {
                Index = id,
                Name = $"ItemName{name}",
                CutLV = level,
            };
    }

    /// <summary>Attributes are dealt round, so that every stone has equipment to break the limit of.</summary>
    static Item Gear(GearKind kind, int grade, int tier) =>
        Equipment(kind, grade, tier, 1 + ((int)kind.Slot + grade + tier) % Attributes, look: $"{tier:00}") with
        {
            Index = kind.IdOf(grade, tier),
            Name = $"{kind.Slot}Name{tier}",
        };

    /// <summary>Two tiers share a blade's shape.</summary>
    static Item Sword(int attribute, int grade, int tier) =>
        Equipment(GearKind.Sword, grade, tier, attribute, look: $"{(tier + 1) / 2}_{attribute}") with
        {
            Index = GearKind.Sword.IdOf(grade, tier, attribute),
            Name = $"SwordName{tier}_{attribute}",
        };

    /// <summary>
    /// Equipment works out level 147 for tier 16, and UniqueLevel, 51, replaces it. The Berserker
    /// atlas goes only to pieces with worn sprites, so that set's ring and necklace keep "none".
    /// </summary>
    static IEnumerable<Item> SetPieces(UniqueSet set) =>
        from kind in GearKind.All
        let id = set.Piece(kind.Slot)
        let piece = Equipment(kind, UniqueGrade, Balance.UniqueTier, SetAttributes[(int)set], look: $"Set{(int)set}")
        select piece with
        {
            Index = id,
            Name = $"ItemName{id}",
            OptCnt = UniqueOptions,
            AtlasName = set == UniqueSet.Berserker && kind.Worn.Length > 0 ? "PC_Berserker_Unique" : piece.AtlasName,
            CutLV = UniqueLevel,
        };

    /// <summary>
    /// Wings have no GearKind, so this starts from Graded and fills in slot, list and sprite path
    /// itself. LvUpPrice comes to 8 * 16 = 128.
    /// </summary>
    static Item Wing(UniqueSet set) =>
        Graded(UniqueGrade, Balance.UniqueTier, SetAttributes[(int)set], Balance.GearLevelPrice) with
        {
            Index = set.Piece(EquipSlot.Wing),
            Name = $"ItemName{set.Piece(EquipSlot.Wing)}",
            OptCnt = WingOptions,
            SlotNum = (int)EquipSlot.Wing,
            Type = GearKind.Ring.List,
            IconName = $"Icon_Wing{set.Piece(EquipSlot.Wing)}",
            AtlasName = $"Wing/Wing{set.Piece(EquipSlot.Wing)}",
            Path1 = GearKind.Spine + "Wing",
            CutLV = UniqueLevel,
        };

    /// <summary>
    /// Stones skip Graded, so their prices and attribute stay as Blank has them.
    /// </summary>
    static Item Stone(int id) =>
        Blank with
        {
            Index = id,
            Tier = 1,
            Grade = 1,
            Name = $"StoneName{id}",
            SlotNum = StoneList,
            Type = StoneList,
            IconName = $"Icon_Stone{id}",
            Dec = $"StoneDec{id}",
        };

    /// <summary>
    /// The attribute counts from 1, as the index into AttackRates shows, and look is the ending
    /// that icon and sprite names share. Index and Name are left for the caller to set.
    /// </summary>
    static Item Equipment(GearKind kind, int grade, int tier, int attribute, string look)
    {
        var isSword = kind == GearKind.Sword;
        // True for sword, helmet and armour; rings and necklaces list no worn parts.
        var isWorn = kind.Worn.Length > 0;
        return Graded(grade, tier, attribute, isSword ? Balance.SwordLevelPrice : Balance.GearLevelPrice) with
        {
            // Rings and necklaces draw from a larger pool, much of it single resistances.
            OptCnt = isWorn ? grade : grade + 1,
            APS = isSword ? AttackRates[attribute - 1] : 0,
            SlotNum = (int)kind.Slot,
            Type = kind.List,
            IconName = $"Icon_{kind.Slot}{look}",
            AtlasName = isWorn ? "PC_Berserker" : None,
            Img1 = Sprite(0),
            Img2 = Sprite(1),
            Img3 = Sprite(2),
            Path1 = Part(0),
            Path2 = Part(1),
            Path3 = Part(2),
            CutLV = Balance.LevelToWear(tier),
        };

        // The row has room for three sprites, taken from Worn in order. Armour fills all three; a
        // helmet of tier 1 gives "Helmet01" and then "none" twice. A fourth part would not reach
        // the table.
        string Sprite(int n) => n < kind.Worn.Length ? kind.Worn[n].Sprite + look : None;
        string Part(int n) => n < kind.Worn.Length ? GearKind.Spine + kind.Worn[n].Part : None;
    }

    /// <summary>
    /// The level price grows with the tier, so a sword of tier 5 gets 16 * 5 = 80, while SellPrice
    /// is 60 at every tier.
    /// </summary>
    static Item Graded(int grade, int tier, int attribute, int levelPrice) =>
        Blank with
        {
            Tier = tier,
            Grade = grade,
            Atb = AttributeBase + attribute,
            SellPrice = Balance.SellPrice,
            LvUpPrice = levelPrice * tier,
        };
}
