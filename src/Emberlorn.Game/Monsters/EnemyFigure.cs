using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Monsters;

/// <summary>The body of a monster or boss: its puppet, its volumes, and what shows on it.</summary>
sealed class EnemyFigure
{
    public const string RigName = "Global_CTRL";
    public const string SmokeName = "Fx_DieSmoke";

    /// <summary>The bone whose volume, as it is at rest, says where the enemy can be hit.</summary>
    const string HurtBone = "Hurtbox";

    const string HeadBone = "HeadObj";
    const float BarClearance = 0.45f;
    const float ShadowSpread = 1.7f;

    public static readonly Colour Frost = new(0, 1, 1);

    readonly SceneObject root;
    readonly Puppet puppet;
    readonly Volume body;
    readonly SceneObject head;
    readonly Renderer[] parts;
    readonly Renderer[] bodyParts;
    SceneObject? ice;
    SceneObject? stars;

    public EnemyFigure(SceneObject root)
    {
        this.root = root;
        var rig = root.Child(RigName);
        (puppet, Animator) = (rig.Get<Puppet>(), rig.Get<Animator>());
        Animator.EventTarget = root;
        head = Bone(HeadBone);
        Height = head.Position.Y - root.Position.Y + BarClearance;

        var hurt = Bone(HurtBone).Get<Volume>();
        Matrix3x2.Invert(root.World, out var toRoot);
        body = root.Add(new Volume(hurt.Bounds.Transformed(hurt.Object.World * toRoot)).AsBody(Team.Enemy));
        parts = [.. rig.FindAll<Renderer>(), root.Add(new GroundShadow(body.Bounds.Width * ShadowSpread))];
        bodyParts = [.. parts.Where(part => part is SpriteRenderer && part.Tint == Colour.Black)];
        Heart = root.AddChild(nameof(Heart));
        Heart.LocalY = body.Bounds.Centre.Y;
        Hitboxes =
        [
            .. rig.FindAll<Volume>()
                .Where(volume => volume != hurt)
                .Select(volume => volume.AsAttack(Team.Enemy).Object),
        ];
    }

    public Animator Animator { get; }

    /// <summary>The objects of its attack volumes, in the order of the puppet's file.</summary>
    public IReadOnlyList<SceneObject> Hitboxes { get; }

    /// <summary>The middle of its body.</summary>
    public SceneObject Heart { get; }

    public SceneObject Smoke => root.Child(SmokeName);

    /// <summary>From its root to just above its head, in world units.</summary>
    public float Height { get; }

    public bool FacesRight
    {
        get => puppet.Mirrored;
        set
        {
            if (value == puppet.Mirrored)
                return;
            puppet.Mirrored = value;
            body.Bounds = body.Bounds.Transformed(Matrix3x2.CreateScale(-1, 1));
        }
    }

    public bool Visible
    {
        set
        {
            foreach (var part in parts)
                part.Visible = value;
        }
    }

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

    /// <summary>The bone of that name, wherever it hangs.</summary>
    public SceneObject Bone(string name) =>
        root.Tree().FirstOrDefault(bone => bone.Name == name)
        ?? throw new MissException(MissKind.Child, $"{name} in {root}");

    public void Tint(Colour colour)
    {
        foreach (var part in bodyParts)
            part.Tint = colour;
    }

    /// <summary>Makes the block of ice that <see cref="Iced"/> shows.</summary>
    public void PrepareIce(string template)
    {
        if (ice is not null)
            return;
        ice = root.Run.Scene.Instantiate(template, root.Position);
        ice.SetParent(root);
        ice.Active = false;
    }
}
