using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Animation;

/// <summary>The control of a jointed figure, on the object that its bones hang from.</summary>
public sealed class Puppet : Component
{
    public const string Folder = "Puppets";

    /// <summary>The scale of a fighter's root: the world units in one rig unit.</summary>
    public const float RootScale = 0.06f;

    /// <summary>The rig units in one pixel of a puppet's art, which makes 100 pixels one world unit.</summary>
    public const float Pixel = 1f / 6;

    Puppet() { }

    /// <summary>Whether the bones, with their volumes, face the other way than they are drawn.</summary>
    public bool Mirrored
    {
        get => Object.Turned;
        set => Object.Turned = value;
    }

    /// <summary>The clips that a puppet file names as its own.</summary>
    public static IReadOnlyList<Clip> ClipsOf(ContentLibrary content, string name) =>
        Rig.Load(content, name, accent: null).Clips is { } clips ? ClipSet.Load(content, clips).Clips : [];

    /// <summary>Builds a figure's bones below an object, which also gets the figure's animator if it has clips.</summary>
    /// <param name="name">The name of a file in content/Puppets.</param>
    /// <param name="accent">The colour of its lights, in place of the file's own.</param>
    /// <param name="clips">The name of a file in content/Clips, in place of the file's own.</param>
    public static Puppet AddTo(SceneObject owner, string name, Colour? accent = null, string? clips = null)
    {
        var rig = Rig.Load(owner.Run.Content, name, accent);
        owner.Add(new SortGroup());
        foreach (var bone in rig.Bones)
            bone.Build(owner);
        if ((clips ?? rig.Clips) is { } animation)
            Animator.AddTo(owner, animation, Pixel);
        return owner.Add(new Puppet());
    }
}
