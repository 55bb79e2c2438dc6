/*
 * Draws the puppets found in the content folder, one portrait each and then sheets of moments from
 * their clips. Portrait and Moments first call Extent, which builds the puppet in a run of its own
 * to measure it, and then size the sheet's cells by the result. Stand builds the puppet for all
 * three, frozen in its first pose; Moments then moves each copy to its own clip and time. The
 * clips are read while the entries are listed, the pictures made only when an entry is run.
 */
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>Every puppet file: large in its first pose, and in sheets of moments from all its clips, with live volumes.</summary>
sealed class Puppets : IGalleryPage
{
    /// <summary>
    /// The exact number of times TimesOf returns for a clip, so a full sheet has 4 * 8 = 32 cells.
    /// </summary>
    const int MomentsOfClip = 8;
    const int ClipsOnSheet = 4;
    /// <summary>
    /// The height of the ground in the puppet's own space, before a cell is centred on it.
    /// </summary>
    const float Ground = -0.7f;
    const float GroundDepth = 0.06f;

    static readonly Colour Sky = Colour.Hex("b4c4a8");

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        studio.Content.NamesIn(Puppet.Folder, ".svg").SelectMany(name => EntriesOf(studio, name));

    /// <summary>
    /// Nine clips, for example, make three sheets of 4, 4 and 1, numbered from 1. A puppet without
    /// readable clips gets its portrait alone.
    /// </summary>
    static IEnumerable<GalleryEntry> EntriesOf(Studio studio, string name)
    {
        yield return new($"Puppets/{name}", () => Portrait(studio, name));
        foreach (var (index, clips) in ClipsOf(studio, name).Chunk(ClipsOnSheet).Index())
            yield return new($"Puppets/{name}_clips{index + 1}", () => Moments(studio, name, clips));
    }

    /// <summary>A broken file must not hide the other pictures; its own portrait reports the mistake.</summary>
    static IReadOnlyList<Clip> ClipsOf(Studio studio, string name)
    {
        try
        {
            return Puppet.ClipsOf(studio.Content, name);
        }
        catch (Exception exception) when (exception is ContentException or MissException)
        {
            return [];
        }
    }

    /// <summary>
    /// Centres the cell on the measured puppet and leaves 15 per cent over its larger side.
    /// </summary>
    static Run Portrait(Studio studio, string name)
    {
        var extent = Extent(studio, name);
        return studio.Sheet(
            [name],
            1.15f * Math.Max(extent.Width, extent.Height),
            (cell, _) => Stand(cell, name, extent.Centre),
            Sky
        );
    }

    static Run Moments(Studio studio, string name, Clip[] clips)
    {
        var extent = Extent(studio, name);
        var moments = clips.SelectMany(clip => TimesOf(clip).Select(time => (Clip: clip, Time: time))).ToList();
        // The extent is that of the first pose only, so the cells are made wider than a
        // portrait's, to leave room for limbs that swing out.
        var side = 1.65f * Math.Max(extent.Width, extent.Height);
        return studio.Sheet(
            [.. moments.Select(moment => FormattableString.Invariant($"{moment.Clip.Name} {moment.Time:0.00}"))],
            side,
            (cell, i) =>
            {
                // Puts the lowest point of the first pose 0.36 of a side below the cell's centre,
                // leaving more room above. With Min.Y = -0.7 and a height of 3 as the larger side,
                // side is 4.95 and the centre lies at -0.7 + 1.782 = 1.082.
                var rig = Stand(cell, name, new(extent.Centre.X / 2, extent.Min.Y + side * 0.36f));
                var (clip, time) = moments[i];
                // A clip that shares its name with a variant is shown on that variant, in place of
                // the first one that Stand put on.
                if (EnemyTemplates.VariantsOf(rig).Contains(clip.Name))
                    EnemyTemplates.Equip(rig, clip.Name);
                // Stand has set the animator's speed to 0, so the clip stays at this time. The
                // outlines are added after it, with the pose already chosen.
                rig.Get<Animator>().Play(clip.Name, time);
                VolumeOutlines.AddTo(rig);
            },
            Sky
        );
    }

    /// <summary>The clip's keys, where its extremes are, and the middles of the longest gaps between them.</summary>
    static IEnumerable<float> TimesOf(Clip clip)
    {
        // The key times must be in ascending order and at least two, as the filling below works on
        // the gaps between neighbours.
        List<float> times = [.. clip.KeyTimes];
        while (times.Count < MomentsOfClip)
        {
            // Of equal gaps the first is taken. Keys at 0 and 1 gain 0.5, 0.25, 0.75, 0.125, 0.375
            // and 0.625, in that order, which makes eight.
            var gap = Enumerable.Range(1, times.Count - 1).MaxBy(i => times[i] - times[i - 1]);
            times.Insert(gap, (times[gap - 1] + times[gap]) / 2);
        }
        // Thins a longer list evenly and keeps its first and last time: with 10 times the places
        // taken are 0, 1, 2, 3, 5, 6, 7 and 9. With exactly eight, all are kept.
        return Enumerable.Range(0, MomentsOfClip).Select(i => times[i * (times.Count - 1) / (MomentsOfClip - 1)]);
    }

    /// <summary>
    /// Builds the puppet so that the given point of its space falls on the cell's centre. The
    /// ground is a child of the cell and not of the puppet, which keeps it out of what Extent
    /// measures.
    /// </summary>
    static SceneObject Stand(SceneObject cell, string name, Vector2 centre)
    {
        var line = cell.AddChild("Ground");
        (line.LocalY, line.LocalScale) = (Ground - centre.Y - GroundDepth / 2, new(3, GroundDepth));
        line.Add(new SpriteRenderer(Sprite.White) { Tint = Colour.Black.Faded(0.4f) });

        var rig = cell.AddChild(name);
        (rig.LocalPosition, rig.LocalScale) = (new(-centre, 0), new(Puppet.RootScale));
        Puppet.AddTo(rig, name);
        // Min gives null when the puppet has no variants, and it is then left as it was built.
        if (EnemyTemplates.VariantsOf(rig).Min() is { } first)
            EnemyTemplates.Equip(rig, first);
        rig.Find<Animator>()?.Speed = 0;
        return rig;
    }

    /// <summary>
    /// Measures in a run that is disposed on return, with the puppet's origin at the cell's. Parts
    /// that are hidden or have no sprite do not count, and at least one must be left, as joining
    /// the boxes has no starting value.
    /// </summary>
    static Box Extent(Studio studio, string name)
    {
        using var run = studio.NewRun();
        return Stand(run.Scene.Create("Cell"), name, Vector2.Zero)
            .FindAll<SpriteRenderer>()
            .Where(part => part is { Sprite: not null, Object.ActiveInHierarchy: true })
            .Select(part => part.Sprite!.Bounds.Transformed(part.Object.World))
            .Aggregate((left, right) => left.Union(right));
    }
}
