/*
 * Turns the scene tree into a sorted list of turns, one for each renderer to be shown, and plays
 * them into a DrawList. Paint and the Rehearse overloads all end in Fill, which gathers the
 * cameras, walks the tree with Visit, sorts the turns and draws them. On the way down, Apply folds
 * components into a Setting that is passed by value, so siblings do not affect each other. Each
 * Fill overwrites the fields, so a renderer must not call back into the same painter while it
 * draws.
 */
using System.Runtime.InteropServices;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// Walks a scene and has its renderers draw, back to front: by camera depth, then <see cref="DrawGroup"/> depth, then
/// (not in the interface) far before near and sort order, and last in tree order.
/// </summary>
public sealed class ScenePainter
{
    readonly List<Camera> cameras = [];
    readonly List<Turn> turns = [];
    bool isRehearsal;
    IReadOnlySet<SceneObject>? parts;

    /// <summary>Replaces the list's commands with what the scene shows now.</summary>
    public void Paint(Scene scene, DrawList list) => Fill(scene, list, rehearse: false);

    /// <summary>Replaces the list's commands with all that the scene could show, hidden things too, unclipped.</summary>
    public void Rehearse(Scene scene, DrawList list) => Fill(scene, list, rehearse: true);

    /// <summary>The same for some objects of the scene alone, each where it stands, with all below it.</summary>
    public void Rehearse(Scene scene, IReadOnlySet<SceneObject> parts, DrawList list) =>
        Fill(scene, list, rehearse: true, parts: parts);

    /// <summary>The same for a template alone, in the middle of the view. It is never active, so the game cannot notice it.</summary>
    public void Rehearse(Scene scene, string template, DrawList list)
    {
        var wings = scene.Create(nameof(Rehearse));
        // FindCameras passes over inactive objects, so a camera inside the template cannot become
        // the main one.
        wings.Active = false;
        scene.Run.Misses.Guard(() => scene.Instantiate(template, parent: wings));
        Fill(scene, list, rehearse: true, only: wings);
        wings.DestroyNow();
    }

    void Fill(
        Scene scene,
        DrawList list,
        bool rehearse,
        SceneObject? only = null,
        IReadOnlySet<SceneObject>? parts = null
    )
    {
        (isRehearsal, this.parts) = (rehearse, parts);
        cameras.Clear();
        turns.Clear();
        // The span looks straight into the scene's list, so no root may be added or removed until
        // the walk is over.
        var roots = CollectionsMarshal.AsSpan(scene.RootList);
        // This needs a pass of its own before the walk, because a SeenBy may name a camera that
        // comes later in the tree.
        FindCameras(roots);
        var main = cameras.Find(static camera => camera.Projection == Projection.Orthographic);
        only?.Position = main?.Object.Position ?? default;
        foreach (var root in only is null ? roots : [only])
            Visit(root, new Setting(main, Alpha: 1), isInside: parts is null);
        // List.Sort is not stable, so equal depths keep their tree order only because the key ends
        // in tree orders.
        turns.Sort();

        list.Clear();
        list.Sight = Box.Around(Vector2.Zero, scene.Run.Screen.InterfaceSize);
        foreach (var (renderer, setting, _, _) in turns)
        {
            (list.View, list.Alpha, list.Clip) = (
                setting.Camera!.ViewAt(renderer.Object.Position.Z),
                setting.Alpha,
                setting.Clip
            );
            if (rehearse)
                scene.Run.Misses.Guard((renderer, list), static turn => turn.renderer.Rehearse(turn.list));
            else
                scene.Run.Misses.Guard((renderer, list), static turn => turn.renderer.Draw(turn.list));
        }
    }

    void FindCameras(ReadOnlySpan<SceneObject> siblings)
    {
        foreach (var node in siblings)
        {
            if (!node.Active)
                continue;
            if (node.Find<Camera>() is { Enabled: true } camera)
                cameras.Add(camera);
            FindCameras(node.ChildSpan);
        }
    }

    /// <param name="isInside">Whether the node is among what is painted, rather than only above it.</param>
    void Visit(SceneObject node, Setting setting, bool isInside)
    {
        if (!node.Active && !isRehearsal)
            return;
        // The walk starts at the roots even when only some parts are wanted, since they inherit
        // camera, alpha and sort group from above.
        isInside |= parts?.Contains(node) == true;

        // Settings come before renderers, so a renderer sees them wherever it stands among the
        // components.
        foreach (var component in node.ComponentSpan)
            Apply(component, ref setting);

        var childAlpha = 1f;
        foreach (var component in node.ComponentSpan)
        {
            if (component is not Renderer renderer)
                continue;
            // Hidden renderers count here too. The product reaches only the children: at alpha 0.5
            // with a ChildAlpha of 0.5, this node draws at 0.5 and its children at 0.25.
            childAlpha *= renderer.ChildAlpha;
            if (
                isInside
                && setting.Camera is not null
                && (isRehearsal || (renderer.Enabled && renderer.Visible && setting.Alpha > 0))
            )
                turns.Add(
                    setting.Group is { } group
                        ? new Turn(renderer, setting, group, (renderer.SortOrder, turns.Count))
                        : new Turn(renderer, setting, RankOf(node, renderer.SortOrder, setting), (int.MinValue, 0))
                );
        }

        setting.Alpha *= childAlpha;
        foreach (var child in node.ChildSpan)
            Visit(child, setting, isInside);
    }

    void Apply(Component component, ref Setting setting)
    {
        switch (component)
        {
            case Camera camera:
                // A new camera keeps the alpha but drops depth, clip and sort group, including
                // those set by earlier components of the same node. A disabled one leaves no
                // camera, so nothing below is painted until another takes over.
                setting = new Setting(camera.Enabled ? camera : null, setting.Alpha);
                break;
            case SeenBy seenBy:
                setting = new Setting(CameraNamed(seenBy.CameraName), setting.Alpha);
                break;
            case SortGroup group:
                setting.Group ??= RankOf(group.Object, group.SortOrder, setting);
                break;
            case DrawGroup { Enabled: true } group when setting.Camera is { } camera:
                // Nested groups add up: depths 2 and 3 give 5, alphas 0.5 and 0.5 give 0.25.
                setting.Depth += group.Depth;
                setting.Alpha *= group.Alpha;
                if (group.Clip is { } area && !isRehearsal)
                {
                    var clip = area.Transformed(group.Object.World * camera.ViewAt(group.Object.Position.Z));
                    setting.Clip = setting.Clip?.Intersect(clip) ?? clip;
                }
                break;
        }
    }

    Camera? CameraNamed(string name)
    {
        foreach (var camera in cameras)
            if (camera.Object.Name == name)
                return camera;
        return null;
    }

    /// <summary>
    /// Z is negated so that ascending order draws far things first: z 10 gives -10, ahead of -2 for
    /// z 2. The interface goes by tree order alone.
    /// </summary>
    Rank RankOf(SceneObject node, int sortOrder, in Setting setting) =>
        setting.Camera?.Projection == Projection.Interface
            ? new(0, 0, turns.Count)
            : new(-node.Position.Z, sortOrder, turns.Count);

    /// <summary>What an object inherits from those above it.</summary>
    record struct Setting(Camera? Camera, float Alpha, int Depth = 0, Box? Clip = null, Rank? Group = null);

    readonly record struct Rank(float Nearness, int SortOrder, int TreeOrder);

    /// <summary>
    /// Parts of a sort group share its Rank, and InGroup orders them. If 4 turns exist when a group
    /// with 3 parts is reached, all three rank at tree order 4 and the next renderer at 7.
    /// Setting.Depth is compared before Rank, so a DrawGroup inside a sort group can still pull
    /// parts out of it.
    /// </summary>
    readonly record struct Turn(Renderer Renderer, Setting Setting, Rank Rank, (int SortOrder, int TreeOrder) InGroup)
        : IComparable<Turn>
    {
        (int, int, float, int, int, int, int) Key =>
            (
                Setting.Camera!.Depth,
                Setting.Depth,
                Rank.Nearness,
                Rank.SortOrder,
                Rank.TreeOrder,
                InGroup.SortOrder,
                InGroup.TreeOrder
            );

        public int CompareTo(Turn other) => Key.CompareTo(other.Key);
    }
}
