namespace Emberlorn.Platform.Scenes;

/// <summary>How to build each scene, by name, and each template, by path. Filled once, before any run uses it.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Action<Scene>> scenes = [];
    readonly Dictionary<string, Action<SceneObject>> templates = [];
    readonly Dictionary<string, Action<SceneObject, string>> families = [];

    public void AddScene(string name, Action<Scene> build) => scenes.Add(name, build);

    /// <summary>Adds a template: <paramref name="build"/> fills a fresh root object.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) => templates.Add(path, build);

    /// <summary>
    /// Adds all templates below a folder such as "Effect/" that have no entry of their own. <paramref name="build"/>
    /// also gets the rest of the path.
    /// </summary>
    public void AddFamily(string folder, Action<SceneObject, string> build) => families.Add(folder, build);

    internal Action<Scene> SceneNamed(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new MissException(MissKind.Resource, $"scene {name}");

    internal Action<SceneObject> TemplateAt(string path) => templates.GetValueOrDefault(path) ?? FromFamily(path);

    Action<SceneObject> FromFamily(string path)
    {
        for (var slash = path.LastIndexOf('/'); slash > 0; slash = path.LastIndexOf('/', slash - 1))
        {
            var name = path[(slash + 1)..];
            if (families.TryGetValue(path[..(slash + 1)], out var build))
                return root => build(root, name);
        }
        throw new MissException(MissKind.Resource, path);
    }
}
