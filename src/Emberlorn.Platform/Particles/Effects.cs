using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Particles;

/// <summary>Builds and tints the effects of content/Effects.</summary>
public static class Effects
{
    public const string Folder = "Effects";
    public const string Extension = ".fx";
    public const string ShapeSheet = $"{Folder}/Shapes";
    public const string TemplateFolder = "Effect/";

    /// <summary>Makes every effect file a template, such as "Effect/Spark".</summary>
    public static void AddEffects(this Catalog catalog) =>
        catalog.AddFamily(TemplateFolder, (root, name) => root.AddEffect(name));

    /// <summary>
    /// Builds an effect on an object, in that object's own units. The file's nodes become its descendants, unless they
    /// are there already.
    /// </summary>
    public static SceneObject AddEffect(this SceneObject root, string name, Colour? tint = null)
    {
        var run = root.Run;
        foreach (var node in run.Content.Derive(name, _ => new EffectReader(run).Read(PathOf(name))))
            node.Build(root, tint);
        return root;
    }

    /// <summary>Gives an object that measures in rig units a child with an effect, at the size it has in the world.</summary>
    public static SceneObject AttachEffect(this SceneObject parent, string name, Colour? tint = null)
    {
        var child = parent.AddChild(name);
        child.LocalScale = new(1 / Puppet.RootScale);
        return child.AddEffect(name, tint);
    }

    /// <summary>Shows an effect from its start, even if it is showing already.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>Tints all the particles on and below an object.</summary>
    public static void TintEffect(this SceneObject root, Colour tint)
    {
        foreach (var particles in root.FindAll<ParticleRenderer>())
            particles.Tint = tint;
    }

    internal static string PathOf(string name) => $"{Folder}/{name}{Extension}";
}
