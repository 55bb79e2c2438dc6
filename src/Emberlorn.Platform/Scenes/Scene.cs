using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Scenes;

/// <summary>All objects of a run: those of the loaded scene, and the lasting ones.</summary>
public sealed class Scene
{
    const string CloneSuffix = "(Clone)";

    readonly Catalog catalog;
    readonly List<(SceneObject Target, double Due)> doomed = [];
    string? pending;
    long made;

    internal Scene(Run run, Catalog catalog) => (Run, this.catalog) = (run, catalog);

    /// <summary>Raised when the old scene is gone and the new one has its name, before it is built.</summary>
    public event Action? Changing;

    public Run Run { get; }

    /// <summary>The loaded scene's name; empty before the first load.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Frames played since the scene was built. At 0 no first-frame hook has run, so it is not fit to show.</summary>
    public long Age { get; private set; }

    /// <summary>
    /// How many of the cores that its own art and frames do not use the scene leaves to painting ahead for later scenes:
    /// none in a fight until it is over, one in a new scene, and more in one that shows little while it waits.
    /// </summary>
    public int SpareCores { get; set; } = 1;

    /// <summary>Set after giving hidden objects large art, to have a window paint it before it is needed.</summary>
    public bool WantsRehearsal { get; set; }

    /// <summary>Objects given new art while hidden, whose art a window paints before they show, as it would the scene's.</summary>
    internal HashSet<SceneObject> PartsToRehearse { get; } = [];

    public bool IsLoadPending => pending is not null;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
    internal TagIndex Tags { get; } = new();

    /// <summary>The templates that this scene expects to build, in the order of need.</summary>
    internal List<string> Foreseen { get; } = [];

    internal List<Sprite> ForeseenArt { get; } = [];

    /// <summary>Large art that a later scene shows, in the order of need, until a window takes it.</summary>
    internal Queue<Sprite> ForeseenStills { get; } = [];

    public SceneObject Create(string name, SceneObject? parent = null) => new(Run, made++, name, parent);

    /// <summary>Makes an object and fills it. No creation hook runs until all of it exists.</summary>
    public SceneObject Create(string name, Action<SceneObject> build, SceneObject? parent = null)
    {
        var root = Create(name, parent);
        Together(() => build(root));
        return root;
    }

    /// <summary>Builds the template at a path, if asked under a parent and at a local position.</summary>
    public SceneObject Instantiate(string path, Vector3? position = null, SceneObject? parent = null)
    {
        var template = catalog.TemplateAt(path);
        return Create(string.Concat(path.AsSpan(path.LastIndexOf('/') + 1), CloneSuffix), Build, parent);

        void Build(SceneObject root)
        {
            template(root);
            root.LocalPosition = position ?? root.LocalPosition;
        }
    }

    /// <summary>Says that a template may be built later in this scene, so that a window has its art painted by then.</summary>
    public void Foresee(string path)
    {
        if (!Foreseen.Contains(path))
            Foreseen.Add(path);
    }

    /// <summary>
    /// Says that a later scene may show this art, so that a window parses it in the background meanwhile. It is then ready
    /// for as long as the content library keeps it.
    /// </summary>
    public void Foresee(Sprite art)
    {
        if (!ForeseenArt.Contains(art))
            ForeseenArt.Add(art);
    }

    /// <summary>
    /// Says that a later scene may show this large art, as large as art of the same frame, or else of a frame as wide, was
    /// shown or foreseen last, so that a window that keeps its paintings paints it ahead while it is idle, in the order
    /// named. The art need not be kept meanwhile.
    /// </summary>
    public void ForeseeStill(Sprite art)
    {
        if (!ForeseenStills.Contains(art))
            ForeseenStills.Enqueue(art);
    }

    /// <summary>
    /// Has a window rehearse an object and all below it, hidden things too, after giving it new art that it is about to
    /// show: lighter than <see cref="WantsRehearsal"/>, which rehearses all of the scene.
    /// </summary>
    public void Rehearse(SceneObject part) => PartsToRehearse.Add(part);

    /// <summary>Holds back the creation hooks of all that <paramref name="build"/> makes until it returns.</summary>
    public void Together(Action build)
    {
        Run.Hooks.Hold();
        try
        {
            build();
        }
        finally
        {
            Run.Hooks.Release();
        }
    }

    /// <summary>Lets a top-level object outlive scene loads.</summary>
    public void Keep(SceneObject root) => root.IsLasting = true;

    /// <summary>The lasting object of that name, built only if there is none yet.</summary>
    public SceneObject Lasting(string name, Action<SceneObject> build)
    {
        var root = RootList.Find(root => root.IsLasting && root.Name == name) ?? Create(name, build);
        Keep(root);
        return root;
    }

    /// <summary>An active object by name or by a path that starts at one; shallow before deep, old before new.</summary>
    public SceneObject? Find(string name)
    {
        var slash = name.IndexOf('/');
        var found = Search(CollectionsMarshal.AsSpan(RootList), slash < 0 ? name : name.AsSpan(0, slash));
        return slash < 0 ? found
            : found?.FindChild(name.AsSpan(slash + 1)) is { ActiveInHierarchy: true } child ? child
            : null;
    }

    /// <summary>Like <see cref="Find"/>, for an object whose absence is a miss.</summary>
    public SceneObject Get(string name) => Find(name) ?? throw new MissException(MissKind.Child, name);

    public SceneObject? FindWithTag(string tag) => Tags[tag] is [var first, ..] ? first : null;

    /// <summary>The active objects that have a tag right now, oldest first.</summary>
    public ImmutableArray<SceneObject> WithTag(string tag) => Tags[tag];

    /// <summary>Sends a message to the object of that name, if there is one.</summary>
    public void Send(string receiver, string message, object? argument = null) =>
        Find(receiver)?.Send(message, argument);

    /// <summary>Replaces the scene at the end of this frame. The last request wins.</summary>
    public void Load(string name) => pending = name;

    internal void DestroyLater(SceneObject target, float after) => doomed.Add((target, Run.Time.Now + after));

    internal void Announce(Action<Component> call)
    {
        foreach (var component in RootList.SelectMany(root => root.FindAll<Component>()).ToList())
            if (component.IsLive)
                Run.Misses.Guard(component, call);
    }

    internal void EndFrame()
    {
        Age++;
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            if (due > Run.Time.Now + GameTime.Tolerance && !target.IsDestroyed)
                continue;
            doomed.RemoveAt(i--);
            target.DestroyNow();
        }

        if (pending is { } name)
        {
            pending = null;
            Run.Misses.Guard((scene: this, name), static load => load.scene.Replace(load.name));
        }
    }

    void Replace(string name)
    {
        var build = catalog.SceneNamed(name);
        while (RootList.FindLast(root => !root.IsLasting) is { } root)
            root.DestroyNow();
        (Name, Age, SpareCores) = (name, 0, 1);
        Foreseen.Clear();
        ForeseenArt.Clear();
        ForeseenStills.Clear();
        PartsToRehearse.Clear();
        Run.Screen.Refit();
        Changing?.Invoke();
        Together(() => build(this));
    }

    static SceneObject? Search(ReadOnlySpan<SceneObject> siblings, ReadOnlySpan<char> name)
    {
        foreach (var candidate in siblings)
            if (candidate.ActiveInHierarchy && name.SequenceEqual(candidate.Name))
                return candidate;
        foreach (var candidate in siblings)
            if (candidate.ActiveInHierarchy && Search(candidate.ChildSpan, name) is { } found)
                return found;
        return null;
    }
}
