using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Monsters;

/// <summary>The body of a monster or boss, with what shows on it: smoke, ice and the stars of a stun.</summary>
sealed class EnemyFigure : FighterFigure
{
    public const string SmokeName = "Fx_DieSmoke";

    const string HeadBone = "HeadObj";
    const float BarClearance = 0.22f;

    public static readonly Colour Frost = new(0, 1, 1);

    readonly SceneObject head;
    SceneObject? ice;
    SceneObject? stars;
    float lifted;

    public EnemyFigure(SceneObject root)
        : base(root, Team.Enemy)
    {
        head = Bone(HeadBone);
        Height = head.Position.Y - root.Position.Y + BarClearance;
        Crown = root.AddChild(nameof(Crown));
        Crown.LocalY = Height / root.LocalScale.Y;
        Heart = root.AddChild(nameof(Heart));
        Heart.LocalY = Body.Bounds.Centre.Y;
    }

    /// <summary>Where its bar hangs.</summary>
    public SceneObject Crown { get; }

    /// <summary>The middle of its body.</summary>
    public SceneObject Heart { get; }

    public SceneObject Smoke => Root.Child(SmokeName);

    /// <summary>From its root to just above its head, in world units.</summary>
    public float Height { get; }

    public bool Iced
    {
        set => ice?.Active = value;
    }

    public bool Dazed
    {
        set
        {
            stars?.Destroy();
            stars = value ? RollingStarPos.Over(head) : null;
        }
    }

    /// <summary>Raises where it can be hit so many world units off the ground. Its bar keeps clear of its head.</summary>
    public void Lift(float height)
    {
        var rise = new Vector2(0, (height - lifted) / Root.LocalScale.Y);
        Body.Bounds = new(Body.Bounds.Min + rise, Body.Bounds.Max + rise);
        (lifted, Heart.LocalY) = (height, Body.Bounds.Centre.Y);

        var overHead = head.Position.Y - Root.Position.Y + BarClearance;
        Crown.LocalY = Math.Clamp(overHead, Height, Height + height) / Root.LocalScale.Y;
    }

    /// <summary>Makes the block of ice that <see cref="Iced"/> shows.</summary>
    public void PrepareIce(string template)
    {
        if (ice is not null)
            return;
        ice = Root.Run.Scene.Instantiate(template, Root.Position);
        ice.SetParent(Root);
        ice.Active = false;
    }
}
