using Emberlorn.Game.Combat;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>
/// The Archer's attack: one arrow at a time, shot without breaking stride and through all but a boss. His bow stays in
/// his hand through every skill: the sword's volume still carries a skill's hits, but nothing of the sword shows.
/// </summary>
sealed class Bow(Fighter fighter) : BasicAttacks(fighter)
{
    public const string ArrowTemplate = "Projectile_Obj/PlayerArrow";

    const int Arrow_Max = 10;
    const float Range = 15;
    const float FlightSeconds = 0.2f;
    const float ReturnSeconds = 0.22f;

    /// <summary>From a shot until he draws again, in time to be ready when the reload is over.</summary>
    const float NockSeconds = 0.36f;

    /// <summary>
    /// From the ankle to over the head, so that it misses neither what crawls nor what hovers. Its tail is as long as
    /// two frames' flight, or it would be past an enemy at point-blank range before the first physics step.
    /// </summary>
    static readonly Box ArrowBounds = Box.From(-2.5f, -0.5f, 3.1f, 2.4f);

    Pool pool_Arrow = null!;
    Animator bow = null!;
    Renderer[] sword = [];
    SceneObject flash = null!;
    SceneObject? flying;
    Routine shot;
    double nocksAt;

    bool IsAiming => Fighter.IsFree || Fighter.Footwork.IsJumpUp;

    public static void BuildArrow(SceneObject arrow)
    {
        arrow.AddEffect("Hero/Arrow").Add(new SpentArrow());
        arrow.AddChild(HitName.PiercingArrow).Add(new Volume(ArrowBounds));
    }

    public override void Disarm()
    {
        shot.Stop();
        TakeBack();
    }

    protected override void OnCreate()
    {
        pool_Arrow = new(Arrow_Max, () => Scene.Instantiate(ArrowTemplate).ArmedFor(Fighter));
        flash = Object.AttachEffect("Hero/Bow");
        flash.Active = false;
        bow = Object.Get<Animator>(HeroAvatar.BowPath);
        sword = [.. Figure.m_PcBullet.FindAll<Renderer>()];
        bow.Object.Get<SpriteRenderer>("BowGlow").Tint = Fighter.Sheet.Glow;
        OnFrame();
    }

    protected override void OnFrame()
    {
        (bow.Object.Active, Figure.m_PcBullet.Active) = (true, Fighter.IsSkillAll);
        foreach (var part in sword)
            part.Visible = false;
        bow.SetBool("IsDrawn", IsAiming && Time.Now >= nocksAt);
    }

    protected override void Attack()
    {
        if (!shot.IsRunning)
            shot = Start(Atk_A());
    }

    IEnumerator<Wait> Atk_A()
    {
        var left = Fighter.FacesLeft;
        (flash.Turned, nocksAt) = (left, Time.Now + NockSeconds);
        flash.Replay();
        Sound.Play("Arrow_Shot");
        if ((flying = pool_Arrow.Take()) is { } arrow)
        {
            (arrow.LocalPosition, arrow.Turned, arrow.Active) = (Object.LocalPosition, left, true);
            arrow.MoveXTo(arrow.LocalX + (left ? -Range : Range), FlightSeconds);
        }
        yield return Seconds(ReturnSeconds);
        TakeBack();
        yield return Seconds(Atkdelay_Time);
    }

    void TakeBack()
    {
        if (flying is null)
            return;
        flying.CancelTweens();
        pool_Arrow.Return(flying);
        flying = null;
    }

    sealed class SpentArrow : Component, IProjectile
    {
        public void Spend() => Object.Active = false;
    }
}
