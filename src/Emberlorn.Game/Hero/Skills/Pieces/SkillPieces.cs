using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The pieces of the attack skills. Most are one effect file, and volumes that are live while it shows its force.</summary>
static class SkillPieces
{
    public static SkillPiece SwordRain { get; } = new("Effect/Fx_RaingSword_Multi", 4.1f, Skill_RaingSword.Build);
    public static SkillPiece Thorns { get; } = new("Effect/Fx_PinStick_Multi", 5.4f, Skill_RisingPinStick.Build);

    public static SkillPiece GiantSword { get; } =
        new("Effect/Fx_SmashSword", 2.7f, Skill_SmashSword.Build) { IsAtCaster = true };

    public static SkillPiece Lightning { get; } =
        Field("Effect/Fx_LightningStrike", 2.5f, reach: 10, live: (0.05f, 2.1f));
    public static SkillPiece Crystals { get; } = Field("Effect/Fx_Cristal_Shock", 2.5f, reach: 10, live: (0.15f, 2.1f));
    public static SkillPiece Chains { get; } = Field("Effect/FX_NoMercyChain", 2.5f, reach: 10, live: (0.15f, 2.1f));
    public static SkillPiece Meteors { get; } = Field("PC_Obj/Skill_Meteor", 4.2f, reach: 10, live: (0.66f, 3.5f));
    public static SkillPiece Rift { get; } = Field("PC_Obj/Skill_DarkWarp", 4.7f, reach: 9, live: (0.7f, 4.2f));

    public static SkillPiece Souls { get; } =
        Field("Effect/FX_DarkSouls", 3, reach: 8, live: (0.2f, 2.6f)) with
        {
            IsAtCaster = true,
        };

    public static SkillPiece Bats { get; } =
        Field("PC_Obj/Skill_Bat", 3.2f, reach: 8, live: (0.2f, 2.8f), HitName.Bat) with
        {
            IsAtCaster = true,
        };

    public static SkillPiece Roar { get; } =
        Field("Effect/FX_Roaring", 2, reach: 8, live: (0.34f, 1.6f), HitName.Roaring) with
        {
            IsAtCaster = true,
        };

    public static void Register(Catalog catalog)
    {
        foreach (
            var piece in new[]
            {
                SwordRain,
                Thorns,
                GiantSword,
                Lightning,
                Crystals,
                Chains,
                Meteors,
                Rift,
                Souls,
                Bats,
                Roar,
            }
        )
            catalog.AddTemplate(piece.Path, piece.Build);
    }

    /// <summary>The effect of the template's own name, which harms all within its reach to either side.</summary>
    static SkillPiece Field(
        string path,
        float seconds,
        float reach,
        (float From, float To) live,
        string hitName = HitName.Skill
    ) =>
        new(
            path,
            seconds,
            root =>
            {
                root.AddEffect(path[(path.LastIndexOf('/') + 1)..]);
                TimedHit.AddTo(root, hitName, Box.From(-reach, -1, 2 * reach, 8), live);
            }
        );
}
