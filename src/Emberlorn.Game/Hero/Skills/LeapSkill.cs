using Emberlorn.Game.Combat;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>The two moments of a leap at which things happen.</summary>
enum Moment
{
    Top,
    Impact,
}

/// <summary>How a leap moves: its clip, how far it carries, and the seconds of each of its parts.</summary>
/// <param name="Crouch">Before he takes aim.</param>
/// <param name="Rise">How long the rise would take to its very top.</param>
/// <param name="Hang">From the start of the rise until the drop.</param>
sealed record Leap(string Clip, float Reach, float Crouch, float Rise, float Hang, float Drop)
{
    /// <summary>Straight up, and down onto one knee.</summary>
    public static Leap Plunge { get; } = new(HeroClip.Leap, Reach: 2, Crouch: 0, Rise: 0.5f, Hang: 0.4f, Drop: 0.2f);

    /// <summary>The plunge in less than half the time.</summary>
    public static Leap Hop { get; } = Plunge with { Rise = 0.15f, Hang = 0.1f, Drop = 0.1f, ClipStart = 0.4f };

    /// <summary>A somersault that ends in a cut.</summary>
    public static Leap Cleave { get; } =
        new(HeroClip.Cleave, Reach: 3.5f, Crouch: 0.25f, Rise: 0.4f, Hang: 0.45f, Drop: 0.2f) { Cuts = true };

    /// <summary>The seconds of its clip that it leaves out.</summary>
    public float ClipStart { get; init; }

    /// <summary>The sword swings on the way down, and he shouts only as he lands.</summary>
    public bool Cuts { get; init; }
}

/// <summary>A sound that is played again and again, each time after its pause.</summary>
sealed record Echo(string Sound, float[] Pauses);

/// <summary>A skill that leaps, strikes the ground, and kneels there while the piece that it called does the harm.</summary>
sealed record LeapSkill(int Number, SkillPiece Piece, string ImpactSound) : AttackSkill(Number)
{
    const float AimSeconds = 0.1f;
    const float RiseFromGround = 5.5f;
    const float RiseFromJump = 4;

    public Leap Leap { get; init; } = Leap.Plunge;

    /// <summary>He turns to the input first, instead of leaping the way he faces.</summary>
    public bool Turns { get; init; }

    public Moment CallsAt { get; init; } = Moment.Impact;
    public Moment? DarkensAt { get; init; } = Moment.Impact;
    public float ShakeSeconds { get; init; } = 2.3f;

    /// <summary>From the impact to the end.</summary>
    public float HoldSeconds { get; init; } = 2.5f;

    /// <summary>What is heard from the moment the piece is called.</summary>
    public Echo? Echo { get; init; }

    public bool HoldsPet { get; init; }

    public override bool WorksInTheAir => true;

    public override string Template => Piece.Path;

    public override IEnumerable<Wait> Steps(Cast cast)
    {
        var (fighter, avatar) = (cast.Fighter, cast.Fighter.Object);
        var rise = fighter.Footwork.IsJumpUp ? RiseFromJump : RiseFromGround;
        fighter.Footwork.Halt();
        cast.Pose(Leap.Clip, HitName.Atk, Leap.ClipStart);
        cast.Play("Attack_Air02");
        if (HoldsPet)
            fighter.Stage?.HoldPet(true);
        if (!Leap.Cuts)
            cast.Shout(this);
        if (Leap.Crouch > 0)
            yield return Wait.Seconds(Leap.Crouch);

        if (Turns && !fighter.m_RoadEnd)
            fighter.Atk_Direction();
        var travel = fighter.InputSide == 0 || fighter.m_RoadEnd ? 0 : Leap.Reach * fighter.Facing;
        yield return Wait.Seconds(AimSeconds);

        avatar.CancelTweens();
        fighter.Slide(travel, Leap.Rise);
        avatar.MoveYTo(avatar.LocalY + rise, Leap.Rise, Ease.ExpoOut);
        yield return Wait.Seconds(Leap.Hang);

        Reach(Moment.Top, cast);
        if (Leap.Cuts)
            fighter.ShowFX(Flash.Slash);
        avatar.MoveYTo(0, Leap.Drop, Ease.ExpoInOut);
        yield return Wait.Seconds(Leap.Drop);

        Reach(Moment.Impact, cast);
        cast.Play(ImpactSound);
        fighter.ShowFX(Flash.Dust);
        fighter.Stage?.Shake(ShakeSeconds);
        if (Leap.Cuts)
            cast.Shout(this);
        yield return Wait.Seconds(HoldSeconds);
    }

    static IEnumerator<Wait> Resound(Echo echo, Cast cast)
    {
        foreach (var pause in echo.Pauses)
        {
            if (pause > 0)
                yield return Wait.Seconds(pause);
            cast.Play(echo.Sound);
        }
    }

    void Reach(Moment moment, Cast cast)
    {
        if (moment == DarkensAt)
            cast.Fighter.Stage?.Darken(true);
        if (moment != CallsAt)
            return;
        Piece.Call(cast.Fighter);
        if (Echo is not null)
            cast.Fighter.Start(Resound(Echo, cast));
    }
}
