using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>What buffs give.</summary>
[Flags]
enum Boons
{
    Shield = 1,
    Speed = 2,
    Power = 4,
    PerfectCritical = 8,
    InstantDeath = 16,
}

/// <summary>A skill that gives its caster boons and an aura for a while, and leaves him free to fight.</summary>
/// <param name="Aura">The name of an effect.</param>
sealed record BuffSkill(int Number, Boons Boons, string Aura, Notice? Notice = null) : HeroSkill(Number)
{
    /// <summary>The middle of his body, in rig units. An aura stays upright there while he tumbles.</summary>
    const float AuraHeight = 14;

    public string? Sound { get; init; }

    /// <summary>Its speed comes on top of any that he has already been given.</summary>
    public bool Stacks { get; init; } = true;

    public override string Template => Effects.TemplateFolder + Aura;

    /// <returns>The aura.</returns>
    public SceneObject Begin(Cast cast)
    {
        var fighter = cast.Fighter;
        if (!Stacks)
            fighter.Pace.EndHaste();
        if (Boons.HasFlag(Boons.Speed))
            fighter.Pace.Hasten();

        cast.Shout(this);
        if (Notice is not null)
            fighter.Stage?.ShowCCLabel(Notice);
        if (Sound is not null)
            cast.Play(Sound);
        var aura = fighter.Object.AttachEffect(Aura);
        aura.LocalY = AuraHeight;
        return aura;
    }

    public void End(Fighter fighter, SceneObject aura)
    {
        aura.Destroy();
        if (Boons.HasFlag(Boons.Speed))
            fighter.Pace.EndHaste();
    }
}
