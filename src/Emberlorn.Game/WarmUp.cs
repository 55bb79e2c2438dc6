using System.Collections.Immutable;
using Emberlorn.Game.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Game;

/// <summary>
/// Passes through scenes on a worker thread, in a run of its own that nobody sees. That leaves their code compiled and
/// their tables and art parsed, which is most of what a first visit costs. Each task answers with its misses.
/// </summary>
public static class WarmUp
{
    const float VisitSeconds = 0.05f;
    const string ShotSheets = $"{Sprites.SheetFolder}/Shots_";

    /// <summary>
    /// The sheets whose sprites screens choose by name as they go, which no rehearsal can know: the gear that the shop's
    /// reveals draw, the prizes on the wheels, the treasures, and the companions' portraits on their cards and wheel.
    /// </summary>
    static readonly ImmutableArray<string> ChosenSheets =
    [
        "Swords",
        "Armour",
        "Accessories",
        "Goods",
        "Treasures",
        "Friends",
    ];

    /// <summary>For while the window opens.</summary>
    public static Task<IReadOnlyList<Miss>> Logo(ContentLibrary content) =>
        Start(content, run => Visit(run, foresee: null, SceneNames.Logo));

    /// <summary>
    /// For while the logo shows. With a copy of the player's save, the lobby, map and battle are the player's own: his
    /// hero, his gear, companions and skills, his map's chart and the monsters of his next stage.
    /// </summary>
    /// <param name="window">
    /// The window's size, and what is given the first frame of each scene, drawn at that size, so that their large art,
    /// the lobby's still, the chart, the loading screen's and the battle's backdrop, can be painted before they are first
    /// shown.
    /// </param>
    public static Task<IReadOnlyList<Miss>> MainScenes(
        ContentLibrary content,
        ISaveFolder? player = null,
        (Vector2 Size, Action<DrawList> Foresee)? window = null
    ) =>
        Start(
            content,
            player is null ? new() : MemorySaveFolder.CopyOf(player),
            window?.Size,
            run =>
            {
                LastingObjects.AddTo(run.Scene);
                Visit(
                    run,
                    window?.Foresee,
                    SceneNames.Title,
                    SceneNames.Main,
                    SceneNames.MapSelect,
                    SceneNames.Loading,
                    SceneNames.Stage
                );
                PrepareShapes(run);
            }
        );

    static Task<IReadOnlyList<Miss>> Start(ContentLibrary content, Action<Run> play) =>
        Start(content, new MemorySaveFolder(), windowSize: null, play);

    static Task<IReadOnlyList<Miss>> Start(
        ContentLibrary content,
        MemorySaveFolder folder,
        Vector2? windowSize,
        Action<Run> play
    ) =>
        Task.Factory.StartNew(
            () =>
            {
                var setup = new RunSetup
                {
                    Catalog = GameCatalog.Create(),
                    Content = content,
                    SaveFolder = folder,
                };
                using var run = new Run(windowSize is { } size ? setup with { WindowSize = size } : setup);
                play(run);
                return run.Misses.All;
            },
            TaskCreationOptions.LongRunning
        );

    /// <summary>Any battle may call for any particle or shot at a moment's notice, and a screen for any item or prize.</summary>
    static void PrepareShapes(Run run)
    {
        var sprites = run.Get<Sprites>();
        var sheets = run
            .Content.NamesIn(Effects.Folder, ".svg")
            .Select(name => $"{Effects.Folder}/{name}")
            .Concat(sprites.SheetPaths.Where(path => path.StartsWith(ShotSheets, StringComparison.Ordinal)))
            .Concat(ChosenSheets.Select(name => $"{Sprites.SheetFolder}/{name}"));
        foreach (var sprite in sheets.SelectMany(path => sprites.FindSheet(path)!.All))
            sprite.Prepare();
    }

    static void Visit(Run run, Action<DrawList>? foresee, params ReadOnlySpan<string> scenes)
    {
        var (painter, list) = (new ScenePainter(), new DrawList());
        foreach (var scene in scenes)
        {
            run.Scene.Load(scene);
            run.Play(VisitSeconds);
            if (foresee is not null)
            {
                painter.Paint(run.Scene, list);
                foresee(list);
            }
            painter.Rehearse(run.Scene, list);
            foreach (var command in list.Commands)
                command.Sprite.Prepare();
        }
    }
}
