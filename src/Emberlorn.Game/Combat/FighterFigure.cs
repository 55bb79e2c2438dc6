using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Combat;

/// <summary>The body of a monster, boss or companion: a puppet drawn facing left, and its volumes.</summary>
class FighterFigure
{
    public const string RigName = "Global_CTRL";

    /// <summary>The bone whose volume, as it is at rest, says where the fighter can be hit.</summary>
    const string HurtBone = "Hurtbox";

    const float ShadowSpread = 1.7f;
    const float DeadBrightness = 0.4f;
    const float DimmingSeconds = 0.8f;

    readonly Puppet puppet;
    readonly Renderer[] parts;
    readonly SpriteRenderer[] bodyParts;

    public FighterFigure(SceneObject root, Team team)
    {
        var rig = root.Child(RigName);
        (Root, puppet, Animator) = (root, rig.Get<Puppet>(), rig.Get<Animator>());
        Animator.EventTarget = root;

        var hurt = Bone(HurtBone).Get<Volume>();
        Matrix3x2.Invert(root.World, out var toRoot);
        Body = root.Add(new Volume(hurt.Bounds.Transformed(hurt.Object.World * toRoot)).AsBody(team));
        Hitboxes =
        [
            .. rig.FindAll<Volume>().Where(volume => volume != hurt).Select(volume => volume.AsAttack(team).Object),
        ];
        parts = [.. rig.FindAll<Renderer>().Append(root.Add(new GroundShadow(Body.Bounds.Width * ShadowSpread)))];
        bodyParts = [.. parts.OfType<SpriteRenderer>().Where(part => part.Tint == Colour.Black)];
    }

    public Animator Animator { get; }
    public Volume Body { get; }

    /// <summary>The objects of its attack volumes.</summary>
    public IReadOnlyList<SceneObject> Hitboxes { get; }

    /// <summary>The one animator flag that is raised.</summary>
    public string Flag { get; private set; } = "";

    /// <summary>-1 when it faces left, 1 when it faces right.</summary>
    public int Facing
    {
        get => puppet.Mirrored ? 1 : -1;
        set
        {
            if (value == Facing)
                return;
            puppet.Mirrored = value > 0;
            Body.Bounds = Body.Bounds.Transformed(Matrix3x2.CreateScale(-1, 1));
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

    /// <summary>How bright its eyes, runes and gear are, from 0 to 1.</summary>
    public float Brightness
    {
        set
        {
            foreach (var part in parts)
                (part as SpriteRenderer)?.TrimBrightness = value;
        }
    }

    protected SceneObject Root { get; }

    /// <summary>No flag at all, which lets a state that was played directly run.</summary>
    public const string NoFlag = "None";

    /// <summary>Raises a flag and lowers the one before. The speed is that of the clip which the flag leads to.</summary>
    public void Raise(string flag, float speed = 1)
    {
        if (flag == Flag && Animator.GetBool(flag))
            return;
        Animator.Speed = speed;
        Animator.SetBool(Flag, false);
        Flag = flag;
        if (flag != NoFlag)
            Animator.SetBool(flag, true);
    }

    /// <summary>The bone of that name, wherever it hangs.</summary>
    public SceneObject Bone(string name) =>
        Root.FindBelow(name) ?? throw new MissException(MissKind.Child, $"{name} in {Root}");

    /// <summary>Stands it as it was built: at the start of its first clip, facing left, lit and untinted.</summary>
    public void Rewind()
    {
        Flag = "";
        Animator.Rewind();
        (Facing, Brightness) = (-1, 1);
        Tint(Colour.Black);
    }

    public void Tint(Colour colour)
    {
        foreach (var part in bodyParts)
            part.Tint = colour;
    }

    /// <summary>Lets its lights go out as it falls.</summary>
    public IEnumerator<Wait> GoDark()
    {
        for (var elapsed = 0f; elapsed < DimmingSeconds; )
        {
            yield return Wait.Frame;
            elapsed += Root.Run.Time.Delta;
            Brightness = float.Lerp(1, DeadBrightness, Math.Min(1, elapsed / DimmingSeconds));
        }
    }

    /// <summary>Hides and shows it so many times, each for some seconds.</summary>
    public IEnumerator<Wait> Blink(int times, float seconds)
    {
        for (var i = 0; i < 2 * times; i++)
        {
            Visible = i % 2 == 1;
            yield return Wait.Seconds(seconds);
        }
    }
}
