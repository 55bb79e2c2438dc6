/*
 * Defines what the attack skills call into the field and registers each definition as a template
 * under its path. A piece is built in one of two ways: the sword and thorn pieces hand over the
 * Build of a BladePiece class, while the rest go through Show, which adds an effect and lets a
 * Barrage or a Field hang the harming volumes on it. SkillPiece.Call instantiates by path, so
 * Register belongs before the first cast. Each piece's last hit window closes before its Seconds
 * run out.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The pieces of the attack skills. Most are one effect file, and volumes that are live while it shows its force.</summary>
static class SkillPieces
{
    /// <summary>
    /// Must stand above Lightning: static initialisers run in textual order, and Bolts.AddTo binds
    /// to this instance there. The same holds for Stones and Meteors.
    /// </summary>
    static readonly Barrage Bolts = new(
        "Hero/Thunderbolt",
        Reach: 3.5f,
        Live: (0, 0.3f),
        [
            new(0.05f, X: 1),
            new(0.2f, X: 6.5f, Width: -1),
            new(0.4f, X: -6.5f),
            new(0.75f, X: -2, Width: -1),
            new(1.1f, X: 3.5f),
            new(1.45f, X: -1, Width: 1.2f),
            new(1.8f, X: 5.5f, Width: -1.3f),
            new(1.95f, X: -6, Width: 1.2f),
        ]
    );

    /// <summary>Each lands on one of the skill's thuds.</summary>
    static readonly Barrage Stones = new(
        "Hero/Meteor",
        Reach: 4.5f,
        Live: (0.5f, 0.8f),
        [
            new(0.16f, X: 1),
            new(0.49f, X: 6, Width: 0.9f),
            new(0.82f, X: -6.5f, Width: 0.9f),
            new(1.15f, X: 3.5f, Width: 1.1f),
            new(1.81f, X: -2),
            new(2.14f, X: 7),
            new(2.47f, X: -7, Width: 0.9f),
            new(2.8f, X: 1.5f, Width: 1.3f),
        ]
    );

    public static SkillPiece SwordRain { get; } = new("Effect/Fx_RaingSword_Multi", 4.1f, Skill_RaingSword.Build);
    public static SkillPiece Thorns { get; } = new("Effect/Fx_PinStick_Multi", 5.4f, Skill_RisingPinStick.Build);
    /// <summary>
    /// Needs AtCaster because its volume reaches 12 forward and only 1 back, so it has to start at
    /// the caster and turn with him.
    /// </summary>
    public static SkillPiece GiantSword { get; } =
        new SkillPiece("Effect/Fx_SmashSword", 2.7f, Skill_SmashSword.Build).AtCaster();
    public static SkillPiece Lightning { get; } = Show("Effect/Fx_LightningStrike", 2.5f, Bolts.AddTo);
    /// <summary>
    /// A stone harms from 0.5 seconds after its cue, so the first, at 0.16, strikes at 0.66, which
    /// is the first pause of skill 114's echo. Shift one and the other must follow.
    /// </summary>
    public static SkillPiece Meteors { get; } = Show("PC_Obj/Skill_Meteor", 4.2f, Stones.AddTo);
    public static SkillPiece Crystals { get; } = Show("Effect/Fx_Cristal_Shock", 2.5f, Field(10, (0.15f, 2.1f)));
    public static SkillPiece Chains { get; } = Show("Effect/FX_NoMercyChain", 2.5f, Field(10, (0.15f, 2.1f)));
    public static SkillPiece Rift { get; } = Show("PC_Obj/Skill_DarkWarp", 4.7f, Field(9, (0.7f, 4.2f)));
    public static SkillPiece Souls { get; } = Show("Effect/FX_DarkSouls", 3, Field(8, (0.2f, 2.6f))).AtCaster();
    public static SkillPiece Bats { get; } =
        Show("PC_Obj/Skill_Bat", 3.2f, Field(8, (0.2f, 2.8f), HitName.Bat)).AtCaster();
    public static SkillPiece Roar { get; } =
        Show("Effect/FX_Roaring", 2, Field(8, (0.34f, 1.6f), HitName.Roaring)).AtCaster();

    public static void Register(Catalog catalog)
    {
        // A piece added above must be listed here too, or its path gets no template.
        SkillPiece[] all =
        [
            SwordRain,
            Thorns,
            GiantSword,
            Lightning,
            Meteors,
            Crystals,
            Chains,
            Rift,
            Souls,
            Bats,
            Roar,
        ];
        foreach (var piece in all)
            catalog.AddTemplate(piece.Path, piece.Build);
    }

    /// <summary>The effect of the template's own name, with whatever does its harm.</summary>
    static SkillPiece Show(string path, float seconds, Action<SceneObject> arm) =>
        new(path, seconds, root => arm(root.AddEffect(path[(path.LastIndexOf('/') + 1)..])));

    /// <summary>Harms all within its reach to either side, for an effect that covers that ground.</summary>
    static Action<SceneObject> Field(float reach, (float From, float To) live, string hitName = HitName.Skill) =>
        root => TimedHit.AddTo(root, hitName, Box.From(-reach, -1, 2 * reach, 8), live);
}
