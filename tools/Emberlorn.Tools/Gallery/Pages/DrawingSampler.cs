/*
 * Builds one gallery sheet in which every cell shows a different drawing operation. Prepare turns
 * the inline SVG into sprites, lists pairs of a caption and a draw callback, and lets Studio.Sheet
 * lay out the cells. A Sample renderer in each cell holds its callback and runs it whenever the
 * scene is drawn. The captions also serve as the names of the scene objects, and two cells are
 * found again by them once the sheet exists, to get a clip and a volume outline.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>One of each thing that a draw list can do, for checking the renderer by eye.</summary>
sealed class DrawingSampler : IGalleryPage
{
    /// <summary>
    /// The ids plate, horn and glow are looked up in Prepare with the null check suppressed, so
    /// renaming one here without changing it there fails when the page is opened.
    /// </summary>
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs>
            <linearGradient id="brass" x2="0" y2="1"><stop stop-color="#f3d596"/><stop offset="1" stop-color="#5e3f20"/></linearGradient>
            <filter id="blur" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="12"/></filter>
          </defs>
          <g id="plate" data-box="0 0 48 48" data-border="14">
            <path d="M12 1.5H36L46.5 12V36L36 46.5H12L1.5 36V12Z" fill="#2a2c40" stroke="url(#brass)" stroke-width="3"/>
          </g>
          <g id="horn">
            <path class="body" d="M-40 50Q-50-30 50-60Q0-10 30 50Z"/>
            <path class="trim" d="M-34 30Q-36-26 36-52" fill="none" stroke="#ffb650" stroke-width="3"/>
          </g>
          <g id="glow"><circle r="36" fill="#ff7a2a" filter="url(#blur)"/></g>
        </svg>
        """;

    /// <summary>
    /// The entry carries a delegate, so the SVG is parsed and the sheet built when the entry is
    /// run, not when the pages are listed.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries(Studio studio) => [new("Engine/Drawing", () => Prepare(studio))];

    /// <summary>
    /// Enum.GetValues orders the fill kinds by value, so Skip(1) leaves out the lowest one. A kind
    /// added above it gets a cell of its own, filled to 0.7, without a change here.
    /// </summary>
    static Run Prepare(Studio studio)
    {
        var sheet = new SpriteSheet(nameof(DrawingSampler), Art);
        var (plate, horn, glow) = (sheet.Find("plate")!, sheet.Find("horn")!, sheet.Find("glow")!);
        var (area, white) = (Box.Around(Vector2.Zero, new(220, 170)), Colour.White);
        (string Caption, Action<DrawList, SceneObject> Draw)[] samples =
        [
            ("Nine slices", (list, at) => list.Stretch(plate, at.World, area, white)),
            ("Stretched", (list, at) => list.Stretch(horn, at.World, area, Colour.Black)),
            ("Tiled", (list, at) => list.Tile(plate, at.World, area, new(20, 10), white)),
            .. Enum.GetValues<FillKind>()
                .Skip(1)
                .Select(kind =>
                    (
                        $"{kind} 0.7",
                        (Action<DrawList, SceneObject>)(
                            (list, at) => list.Stretch(plate, at.World, area, white, new(kind, 0.7f))
                        )
                    )
                ),
            (
                "Outline, tint and trim",
                (list, at) =>
                {
                    // The grown copy comes first, so that the plain horn covers its middle and
                    // leaves just the rim of 3 units as an outline.
                    list.Draw(horn.Grown(3), at.World, Colour.Hex("40ffff"));
                    list.Draw(horn, at.World, Colour.Hex("800000"));
                }
            ),
            (
                "Normal and additive",
                (list, at) =>
                {
                    // The shift stands on the left of the product, so it applies in the cell's own
                    // space before the cell is placed. The two glows end up 60 units either side
                    // of the centre.
                    list.Draw(glow, Matrix3x2.CreateTranslation(-60, 0) * at.World, white);
                    list.Draw(glow, Matrix3x2.CreateTranslation(60, 0) * at.World, white, Blend.Additive);
                }
            ),
            (
                "Turned and clipped",
                (list, at) => list.Stretch(plate, Matrix3x2.CreateRotation(0.5f) * at.World, area.Grown(20), white)
            ),
            (
                "Scripts",
                (list, at) =>
                {
                    string[] lines =
                    [
                        "Emberknight à ß ữ",
                        "Привет ▶▼▲ ⅠⅡⅢⅣⅤ",
                        "불씨의 기사 ★ →",
                        "残り火 余烬 餘燼",
                        "ภาษาไทย",
                    ];
                    // Lines run downwards 40 units apart: the first at 90, the fifth at 90 - 160 =
                    // -70.
                    foreach (var (i, line) in lines.Index())
                        list.Text(Font.Regular, line, at.World, new(-130, 90 - 40 * i), 24, Colour.Black);
                }
            ),
            (
                "Sizes",
                (list, at) =>
                {
                    // Gives sizes 10, 13, 16 and 19 at heights 110, 88, 66 and 44, clear of the
                    // large number below.
                    for (var i = 0; i < 4; i++)
                        list.Text(
                            Font.Regular,
                            "The last live coal, 1234",
                            at.World,
                            new(-130, 110 - 22 * i),
                            10 + 3 * i,
                            Colour.Black
                        );
                    list.Text(Font.Bold, "1,284", at.World, new(-110, -70), 80, Colour.Hex("ffd24a"), Colour.Black);
                }
            ),
        ];
        // Captions and callbacks come from the same array, so the index i pairs a cell with its
        // own sample.
        var run = studio.Sheet(
            [.. samples.Select(sample => sample.Caption)],
            360,
            (cell, i) => cell.AddChild(samples[i].Caption).Add(new Sample(samples[i].Draw))
        );
        // The plate is turned by half a radian but the clip is not, and the clip is also 4 units
        // tighter than the plate's box, so the corners are visibly cut. The name must equal the
        // caption above.
        run.Scene.Get("Turned and clipped").Add(new DrawGroup { Clip = area.Grown(16) });
        var outlined = run.Scene.Get("Outline, tint and trim");
        // The volume takes the bounds of the plain horn, not of the grown copy behind it.
        outlined.Add(new Volume(horn.Bounds));
        VolumeOutlines.AddTo(outlined);
        return run;
    }

    sealed class Sample(Action<DrawList, SceneObject> draw) : Renderer
    {
        public override void Draw(DrawList list) => draw(list, Object);
    }
}
