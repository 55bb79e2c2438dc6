using Emberlorn.Game.Combat;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>What a fighter's legs do between his actions.</summary>
enum Gait
{
    /// <summary>An action holds the pose.</summary>
    None,
    Idle,
    Walk,
    Run,
    Roll,
}

/// <summary>A fighter's puppet: its poses, its weapon's volume, its colours, and the ice or stars that hold it.</summary>
sealed class AvatarFigure
{
    static readonly Colour Frost = new(0, 1, 1);

    readonly SceneObject avatar;
    readonly Puppet puppet;
    readonly SpriteRenderer[] body;
    readonly SpriteRenderer[] outline;
    SceneObject? stars;
    SceneObject? ice;

    public AvatarFigure(SceneObject avatar, FighterSheet sheet)
    {
        this.avatar = avatar;
        var rig = avatar.Child(HeroAvatar.RigPath);
        (puppet, Animator) = (rig.Get<Puppet>(), rig.Get<Animator>());
        // In a crowd he stays in front of the enemy who shares his depth.
        rig.Get<SortGroup>().SortOrder = 1;
        m_WingAnim = avatar.Run.Get<AvatarDresser>().InstallWing(avatar, sheet.Wing);
        SetLook.Show(avatar, sheet.Set);

        m_PcBullet = avatar.Get<Volume>(HeroAvatar.SwordPath).AsAttack(sheet.Team).Object;
        if (sheet.Team == Team.Enemy)
            avatar.Get<Volume>().AsBody(Team.Enemy);

        var sprites = rig.FindAll<SpriteRenderer>().ToList();
        body = [.. sprites.Where(sprite => sprite.Tint == Colour.Black)];
        outline = [.. sprites.Where(sprite => sprite.Outline > 0)];
        TintOutline(sheet.Outline);
    }

    public Animator Animator { get; }
    public Animator? m_WingAnim { get; }

    /// <summary>The weapon's volume. Its name tells whoever it touches what kind of hit it is.</summary>
    public SceneObject m_PcBullet { get; }

    public bool FacesLeft
    {
        get => puppet.Mirrored;
        set => puppet.Mirrored = value;
    }

    public Gait Gait
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Animator.SetBool("IsIdle", value == Gait.Idle);
            Animator.SetBool("IsWalk", value == Gait.Walk);
            Animator.SetBool("IsRun", value == Gait.Run);
            Animator.SetBool("IsRolling", value == Gait.Roll);
        }
    }

    /// <summary>How fast the clips play. Ice holds them still, whatever is asked.</summary>
    public float Speed
    {
        set => Animator.Speed = Iced ? 0 : value;
    }

    public bool Dazed
    {
        get => stars is not null;
        set
        {
            if (value == Dazed)
                return;
            stars?.Destroy();
            stars = value ? RollingStarPos.Over(avatar.Child(HeroAvatar.OverHeadPath)) : null;
            Animator.SetBool("IsDisable", value);
        }
    }

    public bool Iced
    {
        get => ice is { Active: true };
        set
        {
            if (value == Iced)
                return;
            (ice ??= avatar.AttachEffect("Frozen_PC")).Active = value;
            Speed = 1;
            PcBlack();
        }
    }

    /// <summary>Gives the body its colour at rest.</summary>
    public void PcBlack() => TintBody(Iced ? Frost : Colour.Black);

    public void TintBody(Colour colour) => Tint(body, colour);

    public void TintOutline(Colour colour) => Tint(outline, colour);

    static void Tint(SpriteRenderer[] sprites, Colour colour)
    {
        foreach (var sprite in sprites)
            sprite.Tint = colour;
    }
}
