using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Game.Items;

/// <summary>A sprite of a sheet for one part of the hero's rig; a null sprite leaves the part bare.</summary>
readonly record struct WornSprite(string Path, string Sheet, string? Sprite);

/// <summary>What an item puts on the hero's rig. Rings, necklaces and wings put nothing there.</summary>
/// <param name="Sprites">The parts that change.</param>
/// <param name="Glow">A sword's glow, which takes the item's grade colour.</param>
/// <param name="TrailPath">A sword's finisher trail, which takes that colour too.</param>
sealed record Outfit(IReadOnlyList<WornSprite> Sprites, WornSprite? Glow = null, string? TrailPath = null)
{
    const string SheetFolder = "Pupet_Sprite/";
    const string GlowSuffix = "_Glow";
    const string NoSprite = "none";

    public static Outfit Of(HeroItemTableMgr.ItemInfo item)
    {
        var sheet = SheetFolder + item.AtlasName;
        return item.Slot switch
        {
            EquipSlot.Sword => new(Part(item.Path1, "SwordSp", item.Img1), SwordGlow(), $"{item.Path1}/Atk3_Fx"),
            EquipSlot.Helmet => new(Part(item.Path1, "Head", item.Img1)),
            EquipSlot.Armor => new([
                .. Part(item.Path1, "Shoulder_01", item.Img1),
                .. Part(item.Path2, "Shoulder_02", item.Img2),
                .. Part(item.Path3, "Arm01_L", item.Img3),
            ]),
            _ => new([]),
        };

        WornSprite[] Part(string path, string child, string image)
        {
            var sprite = image == NoSprite ? null : image;
            return [new(path, sheet, sprite), new($"{path}/{child}", sheet, sprite)];
        }

        WornSprite SwordGlow() =>
            UniqueSets.Of(item.Index) == UniqueSet.Berserker
                ? new($"{item.Path1}/SwordGlow", sheet, item.Img1 + GlowSuffix)
                : new($"{item.Path1}/SwordGlow", sheet + GlowSuffix, item.Img1);
    }
}
