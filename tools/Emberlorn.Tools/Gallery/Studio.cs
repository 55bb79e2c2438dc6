using Emberlorn.Game;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Emberlorn.Tools.Gallery;

/// <summary>Makes the runs that the gallery photographs, with the game's content and templates, in memory.</summary>
sealed class Studio(ContentLibrary content)
{
    static readonly Vector2 SheetSize = new(1920, 1080);
    static readonly Colour Dusk = Colour.Hex("7f9c9a");

    readonly Catalog catalog = GameCatalog.Create();

    public ContentLibrary Content => content;

    /// <summary>A run with an empty scene.</summary>
    public Run NewRun(int width = 1280, int height = 720) =>
        new(
            new RunSetup
            {
                Catalog = catalog,
                Content = content,
                Clock = new FakeTimeProvider(),
                WindowSize = new(width, height),
            }
        );

    /// <summary>
    /// A run that shows a grid of captioned square cells, and has not yet played a frame. <paramref name="fill"/> gets
    /// each cell's object and number; the object is at the cell's centre and <paramref name="cellUnits"/> across.
    /// </summary>
    public Run Sheet(
        IReadOnlyList<string> captions,
        float cellUnits,
        Action<SceneObject, int> fill,
        Colour? background = null
    )
    {
        var run = NewRun((int)SheetSize.X, (int)SheetSize.Y);
        var columns = Enumerable.Range(1, captions.Count).MaxBy(PixelsAcross);
        var cell = PixelsAcross(columns);
        var pixel = cellUnits / cell;
        var camera = run.Scene.Create("Main Camera").Add(new Camera { Size = SheetSize.Y / 2 * pixel });
        camera.Object.LocalPosition = new(SheetSize / 2 * new Vector2(pixel, -pixel), -10);

        for (var i = 0; i < captions.Count; i++)
        {
            var place = run.Scene.Create($"Cell {i}");
            place.LocalPosition = new((i % columns + 0.5f) * cellUnits, -(i / columns + 0.5f) * cellUnits, 0);
            var paper = place.AddChild("Paper");
            paper.LocalScale = new(pixel);
            paper.Add(new DrawGroup { Depth = -1 });
            paper.Add(new SheetCell(captions[i], cell) { Tint = background ?? Dusk });
            var number = i;
            run.Scene.Together(() => fill(place, number));
        }
        return run;

        int PixelsAcross(int columns) =>
            (int)Math.Min(SheetSize.X / columns, SheetSize.Y / ((captions.Count + columns - 1) / columns));
    }
}
