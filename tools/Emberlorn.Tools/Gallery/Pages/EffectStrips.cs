/*
 * Makes one sheet per effect file, with a cell for each moment in Shares. Strip first has Measure
 * play the effect in a throwaway run to learn its length and the space it covers, then sizes the
 * cells to fit. Finally Seek sets the particles of each cell to that cell's share of the length.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>Every effect file at several moments of its life, before the sky and the ground.</summary>
sealed class EffectStrips : IGalleryPage
{
    const float Ground = -0.7f;
    const float CaptionShare = 0.06f;
    const float LongestShown = 3;
    const float NarrowestCell = 3;
    const float WidestCell = 26;

    static readonly float[] Shares = [0.04f, 0.1f, 0.18f, 0.28f, 0.4f, 0.54f, 0.7f, 0.88f];

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        studio
            .Content.NamesIn(Effects.Folder, Effects.Extension)
            .Select(name => new GalleryEntry($"Effects/{name}", () => Strip(studio, name)));

    static Run Strip(Studio studio, string name)
    {
        var (length, extent) = Measure(studio, name);
        var side = Math.Clamp(Math.Max(extent.Width, extent.Height), NarrowestCell, WidestCell);
        var run = studio.Sheet(
            [.. Shares.Select(share => FormattableString.Invariant($"{name} {share * length:0.00} s, {side:0} units"))],
            side,
            (cell, i) =>
            {
                var ground = cell.AddChild("Ground");
                var bottom = side * (CaptionShare - 0.5f);
                // The effect is moved so that its centre lies mid-cell, and the ground line moves
                // with it. The clamp keeps the ground's height from going negative. With a side of
                // 10 and a centre at height 1, bottom is -4.4 and top -1.7.
                var top = Math.Clamp(Ground - extent.Centre.Y, bottom, 0);
                (ground.LocalY, ground.LocalScale) = ((top + bottom) / 2, new(side, top - bottom));
                ground.Add(
                    new SpriteRenderer(Sprite.White) { Tint = Colour.Hex("16222cd0"), SortOrder = int.MinValue }
                );
                Show(cell.AddChild(name), name).LocalPosition -= new Vector3(extent.Centre, 0);
            }
        );
        // Relies on the cells being the roots that have children, in the order of Shares; a
        // further such root would run past the end of that array.
        foreach (var (i, cell) in run.Scene.Roots.Where(root => root.Children.Count > 0).Index())
            Seek(cell, Shares[i] * length);
        return run;
    }

    static SceneObject Show(SceneObject root, string name)
    {
        // Switches on every node, so that parts which start inactive are measured and shown too.
        foreach (var node in root.AddEffect(name).Tree())
            node.Active = true;
        return root;
    }

    static void Seek(SceneObject root, float seconds)
    {
        foreach (var particles in root.FindAll<ParticleRenderer>())
            particles.Restart(seconds);
    }

    static (float Length, Box Extent) Measure(Studio studio, string name)
    {
        using var run = studio.NewRun();
        var effect = Show(run.Scene.Create(name), name);
        var all = effect.FindAll<ParticleRenderer>().ToList();
        // DefaultIfEmpty makes the length 0 for an effect without particle renderers, where Max
        // alone would throw.
        var length = Math.Min(LongestShown, all.Select(particles => particles.Length).DefaultIfEmpty().Max());
        // One list collects the drawing of all the moments, so the extent covers the whole life
        // and the scale stays the same across the strip.
        var list = new DrawList();
        foreach (var share in Shares)
        {
            Seek(effect, share * length);
            all.ForEach(particles => particles.Draw(list));
        }

        var extent = default(Box);
        foreach (var command in list.Commands)
            extent = extent.Union(command.Sprite.Bounds.Transformed(command.Transform));
        return (length, extent);
    }
}
