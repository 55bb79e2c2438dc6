/*
 * Checks what the renderer draws by composing frames on an Easel and reading back colours, quads,
 * batches and uploads. A test hangs drawing callbacks in the scene, composes, then probes points
 * through Colours or ColourAt. ComposeFully is called where all art must be there, and Compose
 * with no time where a frame must go on without waiting for it. The interface has its origin in
 * the middle of a view of 1200 by 800 with y upwards, while art has y downwards, so art at (10,
 * 20) is probed at (10, -20).
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Graphics.Rendering;
using Emberlorn.Platform.Scenes;
using SkiaSharp;

namespace Emberlorn.Platform.Tests.Graphics;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Reaches from -100 to 100 on both axes.
    /// </summary>
    static readonly Box Square = Box.Around(Vector2.Zero, new(200));

    /// <summary>
    /// The arm's translation is its joint, which lands on the origin when drawn, and its scale of 2
    /// makes the body 80 by 40 and puts the trim at 60 to 80 across and 0 to 20 down. The trim
    /// finds its green through a gradient that only refers to another. The plate is a red square of
    /// 30 with a blue middle third, and a border of 10 that leaves just that middle to stretch.
    /// </summary>
    static readonly SpriteSheet Sheet = new(
        "Sheet",
        """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs>
            <linearGradient id="stops"><stop stop-color="#0f0"/><stop offset="1" stop-color="#0f0"/></linearGradient>
            <linearGradient id="green" href="#stops"/>
          </defs>
          <g id="arm" transform="translate(500 500)" data-scale="2">
            <rect class="body" width="40" height="20"/>
            <rect class="trim" x="30" width="10" height="10" fill="url(#green)"/>
          </g>
          <symbol id="plate" viewBox="0 0 30 30" data-border="10">
            <rect width="30" height="30" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#00f"/>
          </symbol>
        </svg>
        """
    );

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so uploads, pages and
    /// misses start from nothing in each.
    /// </summary>
    readonly Easel easel = new();

    public void Dispose() => easel.Dispose();

    [Fact]
    public void A_group_hangs_from_its_joint_with_the_body_tinted_and_the_trim_not()
    {
        easel.Show((list, world) => list.Draw(Sheet.Find("arm")!, world, new(1, 0, 0)));

        easel.Composer.ComposeFully();

        // In order: the body, the trim, the body below the trim, a point above the joint, and one
        // past the right end at 80.
        Assert.Equal(
            ["ff0000", "00ff00", "ff0000", "", ""],
            Colours((10, -10), (70, -10), (70, -30), (10, 10), (90, -10))
        );
    }

    /// <summary>
    /// A body with a clear green trim over its right end and past it, turned a little so that each layer is one quad,
    /// seen over grey at the body alone, the trim over the body, and the trim alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Blend.Normal, 1, 1, "000000 008000 33b333")]
    [InlineData(0, 1, Blend.Normal, 1, 0.4f, "000000 003300 336633")]
    [InlineData(1, 1, Blend.Normal, 2, 1, "ffffff 7fff7f 33b333")]
    [InlineData(0, 0.5f, Blend.Normal, 2, 1, "333333 266626 4c8d4c")]
    [InlineData(0, 1, Blend.Additive, 2, 1, "666666 66e666 66e666")]
    public void Body_and_trim_under_a_black_tint_that_is_not_faded_draw_as_one_quad_that_looks_the_same(
        float grey,
        float alpha,
        Blend blend,
        int quads,
        float trimBrightness,
        string expected
    )
    {
        using var white = new SKPaint { Color = SKColors.White };
        using var green = new SKPaint { Color = SKColors.Lime.WithAlpha(128) };
        // The first painter gives the body, which takes the tint, and the second the trim, which
        // keeps its own colour. The body covers 0 to 40 across and the trim 30 to 50, so they
        // share 30 to 40.
        var part = Sprite.Paint(
            "Part",
            SKRect.Create(0, 0, 50, 20),
            canvas => canvas.DrawRect(0, 0, 40, 20, white),
            canvas => canvas.DrawRect(30, 0, 20, 10, green)
        );
        var turn = Matrix3x2.CreateRotation(0.02f);
        var tint = new Colour(grey, grey, grey, alpha);
        easel.Show((list, world) => list.Draw(part, turn * world, tint, blend, trimBrightness));

        easel.Composer.ComposeFully();

        // A single quad is expected only for a black, unfaded tint under normal blending. A white,
        // a faded or an additive body needs a quad of its own under the trim.
        Assert.Equal(quads, easel.Composer.Mesh.Vertices.Count / 4);
        // These lie on the body alone, on the trim over the body and on the trim alone, and are
        // turned below just as the art is.
        Vector2[] points = [new(10, -10), new(35, -5), new(45, -5)];
        // In the first case the trim covers 128/255, about 0.502. Over the black body its green
        // comes to 0.502, which is 80 in hex. Alone over grey 0.4 it leaves 0.4 * 0.498 = 0.2,
        // which is 33, and its green adds up to 0.7, which is b3.
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                points
                    .Select(point => Vector2.Transform(point, turn))
                    .Select(point => easel.BlendedAt(point.X, point.Y, new Colour(0.4f, 0.4f, 0.4f)))
            )
        );
    }

    [Fact]
    public void Nine_slices_keep_their_border_and_stop_at_the_clip()
    {
        var plate = easel.Show((list, world) => list.Stretch(Sheet.Find("plate")!, world, Square, Colour.White));
        // Only the right side of the clip lies inside the square, so the plate should end at 50
        // instead of 100.
        plate.Add(new DrawGroup { Clip = Square with { Max = new(50, 100) } });

        easel.Composer.ComposeFully();

        // The border stays 10 wide, so red ends at -90 and the point at -80 is blue already. Had
        // the whole plate been scaled, red would run to about -33. The last two points lie on
        // either side of the clip.
        Assert.Equal(
            ["ff0000", "0000ff", "ff0000", "0000ff", ""],
            Colours((-91, 0), (-80, 0), (0, 91), (49, 0), (51, 0))
        );
    }

    /// <summary>
    /// A clockwise fill starts at the top: 0.2 of a turn is 72 degrees, past the top right probe at
    /// about 44 but short of the bottom right one at about 136. At 0.7, or 252 degrees, it has
    /// passed the bottom left at about 224 too, which gives 1110. Anticlockwise mirrors this.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Whole, 0, "1111")]
    [InlineData(FillKind.FromLeft, 0.5f, "0011")]
    [InlineData(FillKind.FromRight, 0.5f, "1100")]
    [InlineData(FillKind.FromBottom, 0.5f, "0110")]
    [InlineData(FillKind.FromTop, 0, "0000")]
    [InlineData(FillKind.Clockwise, 0, "0000")]
    [InlineData(FillKind.Clockwise, 0.2f, "1000")]
    [InlineData(FillKind.Clockwise, 0.7f, "1110")]
    [InlineData(FillKind.Anticlockwise, 0.7f, "0111")]
    [InlineData(FillKind.Anticlockwise, 1, "1111")]
    public void A_fill_shows_these_quarters_clockwise_from_the_top_right(FillKind kind, float amount, string expected)
    {
        easel.Show((list, world) => list.Stretch(Sprite.White, world, Square, Colour.White, new(kind, amount)));

        easel.Composer.ComposeFully();

        // Any colour counts as 1 and nothing drawn as 0, so only the shape of the fill is
        // compared.
        Assert.Equal(
            expected,
            string.Concat(Colours((50, 51), (50, -51), (-50, -51), (-50, 51)).Select(colour => colour == "" ? 0 : 1))
        );
    }

    [Fact]
    public void Tiles_scroll_with_the_offset_and_end_with_the_area()
    {
        // The offset is ten and a half tiles of 30, so the pattern moves by half a tile. A whole
        // number of tiles would look the same as no offset.
        easel.Show((list, world) => list.Tile(Sheet.Find("plate")!, world, Square, new(-315, 0), Colour.White));

        easel.Composer.ComposeFully();

        // Tiles are counted from the bottom left corner. The point at -98 is 2 into the area, and
        // half a tile more makes 17, within the blue of 10 to 20. At -85 it is 15 + 15 = 30, the
        // red start of the next tile. The last point is outside the area.
        Assert.Equal(["0000ff", "ff0000", "0000ff", ""], Colours((-98, -85), (-85, -85), (80, 95), (101, 95)));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.5f, false)]
    public void A_large_layer_skips_its_empty_part_and_blends_its_solid_part_only_when_faded(
        float alpha,
        bool unblended
    )
    {
        using var black = new SKPaint();
        // A band of 1200 by 200 along the bottom with a thin column of 10 by 600 standing on it,
        // so that most of the 1200 by 800 picture is empty.
        var ridge = Sprite.Paint(
            "Ridge",
            SKRect.Create(-600, -400, 1200, 800),
            canvas =>
            {
                canvas.DrawRect(-600, 200, 1200, 200, black);
                canvas.DrawRect(0, -400, 10, 600, black);
            }
        );
        easel.Show((list, world) => list.Draw(ridge, world, Colour.White.Faded(alpha)));

        easel.Composer.ComposeFully();

        var mesh = easel.Composer.Mesh;
        // The length of the cross product of two sides is the area of a quad whose opposite sides
        // are parallel.
        var drawn = mesh
            .Vertices.Chunk(4)
            .Sum(quad =>
                Math.Abs(Vector2.Cross(quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position))
            );
        // The band and the column paint 246,000 of the picture's 960,000. The upper limit allows
        // some empty area around the column, but not a quad over the whole picture.
        Assert.InRange(drawn, 1200 * 200, 1200 * 300);
        Assert.Equal(unblended, mesh.Batches[0].IsOpaque);
        // The top of the column, a point just inside the band's upper edge, and the band's far
        // corner: nothing painted may be lost with the empty part.
        Assert.Equal(["000000", "000000", "000000"], Colours((5, 390), (-590, -201), (590, -390)));
    }

    /// <summary>
    /// Only an opaque layer that spans what lies under it can shorten that to a smaller rectangle.
    /// One that covers just the middle would leave a hole, which a single quad can't show.
    /// </summary>
    [Fact]
    public void An_opaque_layer_leaves_out_or_cuts_back_what_it_covers_and_the_picture_stays()
    {
        using var blue = new SKPaint { Color = SKColors.Blue };
        using var red = new SKPaint { Color = SKColors.Red };
        using var haze = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        var sky = Sprite.Paint("Sky", SKRect.Create(-600, -400, 1200, 800), canvas => canvas.DrawPaint(blue));
        var sun = Sprite.Paint("Sun", SKRect.Create(-60, -60, 120, 120), canvas => canvas.DrawPaint(haze));
        var ground = Sprite.Paint("Ground", SKRect.Create(-600, 100, 1200, 300), canvas => canvas.DrawPaint(red));
        var hill = Sprite.Paint("Hill", SKRect.Create(-200, -300, 400, 200), canvas => canvas.DrawPaint(red));
        // Drawing order is from back to front, so each layer can only cover those before it.
        easel.Show(
            (list, world) =>
            {
                list.Draw(sky, world, Colour.White);
                list.Draw(sun, Matrix3x2.CreateTranslation(300, -250) * world, Colour.White);
                list.Draw(ground, world, Colour.White);
                list.Draw(hill, world, Colour.White);
            }
        );

        easel.Composer.ComposeFully();

        // The sky ends where the ground begins, the sun under the ground is gone, and the hill within the sky cuts nothing.
        var areas = easel.Composer.Mesh.Vertices.Chunk(4).Select(Area).ToArray();
        // The sky keeps 500 of its 800 because the ground starts 100 below the middle. The covered
        // sun still has its four vertices, drawn together to no area, so there are four entries
        // and not three.
        Assert.Equal([1200 * 500, 0, 1200 * 300, 400 * 200], areas);
        // The first two points lie one unit either side of the cut, the third where the sun was,
        // the fourth on the hill and the last on the sky beside it.
        Assert.Equal(
            ["0000ff", "ff0000", "ff0000", "ff0000", "0000ff"],
            Colours((0, -99), (0, -101), (300, -250), (0, 150), (-250, 150))
        );

        // Half the cross product of the diagonals gives the area of a quad even when no sides are
        // parallel, and zero for one that has collapsed.
        static float Area(Vertex[] quad) =>
            Math.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2;
    }

    [Fact]
    public void Opaque_tiles_side_by_side_cover_as_one_and_a_cover_reaches_past_the_edge_of_the_view()
    {
        using var blue = new SKPaint { Color = SKColors.Blue };
        using var red = new SKPaint { Color = SKColors.Red };
        var sky = Sprite.Paint("Sky", SKRect.Create(-800, -400, 1600, 800), canvas => canvas.DrawPaint(blue));
        var tile = Sprite.Paint("Tile", SKRect.Create(-400, 100, 800, 300), canvas => canvas.DrawPaint(red));
        var ridge = Sprite.Paint("Ridge", SKRect.Create(-700, 60, 1400, 40), canvas => canvas.DrawPaint(red));
        var ledge = Sprite.Paint("Ledge", SKRect.Create(-300, 0, 600, 60), canvas => canvas.DrawPaint(red));
        // The view shows -600 to 600 across. The tiles cover -800 to 0 and 0 to 800, the ridge
        // -700 to 700, and the ledge only -800 to -200.
        easel.Show(
            (list, world) =>
            {
                list.Draw(sky, world, Colour.White);
                list.Draw(tile, Matrix3x2.CreateTranslation(-400, 0) * world, Colour.White);
                list.Draw(tile, Matrix3x2.CreateTranslation(400, 0) * world, Colour.White);
                list.Draw(ridge, world, Colour.White);
                list.Draw(ledge, Matrix3x2.CreateTranslation(-500, 0) * world, Colour.White);
            }
        );

        easel.Composer.ComposeFully();

        // Neither tile spans the sky, nor the view, but the two do, and the ridge on them adds its height; the ledge that
        // stops short of the right edge cuts nothing.
        var areas = easel.Composer.Mesh.Vertices.Chunk(4).Select(Area).ToArray();
        // The sky runs from 400 above the middle to the ridge's top at 60 below it, hence 460. It
        // keeps its full width of 1600, though the ridge is narrower than that.
        Assert.Equal([1600 * 460, 800 * 300, 800 * 300, 1400 * 40, 600 * 60], areas);
        // The first two points lie either side of the cut, the next two are beside the seam of the
        // tiles, on a tile and on the ridge, and the last two are on the ledge and on the sky to
        // the right of it.
        Assert.Equal(
            ["0000ff", "ff0000", "ff0000", "ff0000", "ff0000", "0000ff"],
            Colours((599, -59), (599, -61), (1, -101), (-1, -99), (-599, -1), (201, -1))
        );

        static float Area(Vertex[] quad) =>
            Math.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2;
    }

    [Fact]
    public void Soft_art_blown_up_over_the_screen_leaves_out_its_clear_middle()
    {
        using var rim = new SKPaint
        {
            Color = SKColors.Black,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 20,
        };
        // Half of the stroke falls inside the picture, a rim of 10 around a clear middle of 40 by
        // 20. That middle is a third of the picture, so about two thirds of the view should be
        // drawn.
        var vignette = Sprite.Paint(
            "Vignette",
            SKRect.Create(0, 0, 60, 40),
            canvas => canvas.DrawRect(0, 0, 60, 40, rim),
            detail: 0.1f
        );
        easel.Show((list, world) => list.Stretch(vignette, world, Box.Around(Vector2.Zero, Easel.Size), Colour.White));

        easel.Composer.ComposeFully();

        var drawn = easel
            .Composer.Mesh.Vertices.Chunk(4)
            .Sum(quad =>
                Math.Abs(Vector2.Cross(quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position))
            );
        Assert.InRange(drawn, 0.5f * Easel.Size.X * Easel.Size.Y, 0.8f * Easel.Size.X * Easel.Size.Y);
        Assert.Equal(["000000", ""], Colours((-590, 390), (0, 0)));
    }

    [Fact]
    public void Growing_art_shares_a_few_rasters_and_a_scene_change_keeps_only_one_page()
    {
        var arm = easel.Show((list, world) => list.Draw(Sheet.Find("plate")!, world, Colour.White));
        // Takes the plate through some 150 sizes, with a full frame at each.
        for (var scale = 1f; scale < 4; scale += 0.02f)
        {
            arm.LocalScale = new(scale);
            easel.Composer.ComposeFully();
        }
        // So few uploads mean that one raster serves a range of sizes. One raster for each size
        // would make about 150.
        Assert.InRange(easel.Uploads, 3, 6);
        // At 30 times its size the plate is 900 units wide, which is to bring in a further page
        // for the scene change to give up.
        arm.LocalScale = new(30);
        easel.Run.Play(seconds: 1);
        easel.Composer.Compose(TimeSpan.Zero);
        easel.Composer.ComposeFully();
        Assert.True(easel.Textures.Count > 1);

        easel.Run.Scene.Load("Empty");
        easel.Run.Step();

        // The Easel keeps every texture it handed out, so pages that were let go are still in the
        // list and are told apart by IsDisposed.
        Assert.Single(easel.Textures, texture => !texture.IsDisposed);
    }

    /// <summary>Adds a text of the bold face that is not shown, which says whatever the text is when it is drawn.</summary>
    SceneObject ShowHiddenText(Func<string> text)
    {
        // The text is asked for at each drawing, so a test can change what the part says without
        // touching the part.
        var hidden = easel.Show((list, world) => list.Text(Font.Bold, text(), world, default, 30, Colour.White));
        hidden.Active = false;
        return hidden;
    }

    /// <summary>Shows a hidden text, whose art must be on the atlas already: its quad is drawn, and nothing is uploaded.</summary>
    void AssertShownWithNoUpload(SceneObject hidden)
    {
        var uploads = easel.Uploads;
        hidden.Active = true;
        easel.Composer.ComposeFully();
        // Eight vertices are two quads, one a letter, so the text must have two letters and
        // nothing else may be showing.
        Assert.Equal((uploads, 8), (easel.Uploads, easel.Composer.Mesh.Vertices.Count));
    }

    [Fact]
    public void Hidden_art_is_rasterised_before_it_shows()
    {
        var hidden = ShowHiddenText(() => "Hi");
        easel.Run.Step();
        easel.Composer.Compose(TimeSpan.Zero);
        easel.Composer.ComposeFully();
        // One upload for each of the two letters, made while the text is still inactive.
        Assert.Equal(2, easel.Uploads);

        AssertShownWithNoUpload(hidden);
    }

    [Fact]
    public void A_hidden_part_given_new_art_is_rasterised_alone_before_it_shows()
    {
        // The drawing callbacks capture these variables, so assigning to them later changes what
        // the hidden texts say.
        var (mine, others) = ("Hi", "Lo");
        var part = ShowHiddenText(() => mine);
        _ = ShowHiddenText(() => others);
        easel.Run.Play(seconds: 1.1f);
        // Both of the scene's own rehearsals are behind it.
        easel.Composer.Compose(TimeSpan.Zero);
        easel.Composer.Compose(TimeSpan.Zero);
        easel.Composer.ComposeFully();
        // Two letters from each of the two hidden texts.
        Assert.Equal(4, easel.Uploads);

        (mine, others) = ("Ab", "Cd");
        easel.Run.Scene.Rehearse(part);
        easel.Composer.Compose(TimeSpan.Zero);
        easel.Composer.ComposeFully();
        // Only the two letters of the rehearsed part are added. Had the other text been drawn
        // again as well, its new letters would have made it 8.
        Assert.Equal(6, easel.Uploads);

        AssertShownWithNoUpload(part);
    }

    [Fact]
    public void A_frame_whose_first_upload_waits_for_the_driver_takes_the_rest_of_the_painted_art_too()
    {
        const string Letters = "ABCDEFGHIJKL";
        var hidden = ShowHiddenText(() => Letters);
        easel.Run.Step();
        easel.Composer.Compose(TimeSpan.Zero);
        // Gives the letters time to be painted in the background, so that the frames counted below
        // have only uploads left to do.
        Thread.Sleep(TimeSpan.FromMilliseconds(500));

        var isDriverDone = false;
        // Only the first upload of a frame is held up, for 20 milliseconds, because the loop
        // clears the flag before each frame.
        easel.BeforeWrite = () =>
        {
            if (!isDriverDone)
                Thread.Sleep(TimeSpan.FromMilliseconds(20));
            isDriverDone = true;
        };
        var frames = 0;
        // The limit on frames ends the loop even if uploads stall, and the checks after it then
        // fail instead of the test hanging.
        for (; easel.Uploads < Letters.Length && frames < Letters.Length; frames++)
        {
            isDriverDone = false;
            easel.Composer.Compose(TimeSpan.Zero);
        }

        Assert.Equal(Letters.Length, easel.Uploads);
        // Twelve letters in at most four frames is three or more a frame on average. Frames that
        // stopped after their slow first upload would need twelve.
        Assert.InRange(frames, 1, 4);
    }

    [Fact]
    public void A_foreseen_template_is_rasterised_without_coming_to_life()
    {
        List<SpriteRenderer> built = [];
        // Each time the template is built, its renderer is noted, so the test can tell whether one
        // was built and whether it came to life.
        easel.Catalog.AddTemplate("Plate", root => built.Add(root.Add(new SpriteRenderer(Sheet.Find("plate")))));
        var camera = easel.Run.Scene.Create("Main Camera").Add(new Camera(Projection.Orthographic)).Object;
        camera.LocalX = 500;
        easel.Run.Scene.Foresee("Plate");
        easel.Composer.Compose(TimeSpan.Zero);
        easel.Composer.ComposeFully();
        // The template was built once to learn its art, and that art was uploaded, but its
        // renderer was never created in the scene.
        Assert.Equal((1, false), (easel.Uploads, Assert.Single(built).IsCreated));
        // No trace of the rehearsed template is left among the scene's roots.
        Assert.Equal([easel.Root, camera], easel.Run.Scene.Roots);

        easel.Run.Scene.Instantiate("Plate", camera.Position);
        easel.Composer.ComposeFully();

        // The plate now shows with no second upload, so it uses the art that was foreseen.
        Assert.Equal((1, false), (easel.Uploads, easel.Composer.Mesh.Batches.IsEmpty));
    }

    [Fact]
    public void Art_foreseen_for_a_later_scene_is_parsed_in_the_background_and_not_painted()
    {
        using var parsed = new ManualResetEventSlim();
        // The painter only reports that it ran, which tells parsing apart from painting: the
        // signal shows the first and an upload would show the second.
        var chart = Sprite.Paint("Chart", SKRect.Create(0, 0, 40, 40), canvas => parsed.Set());
        easel.Show((list, world) => list.Draw(Sheet.Find("arm")!, world, Colour.White));
        easel.Run.Scene.Foresee(chart);
        // Neither making the sprite nor foreseeing it runs the painter on the spot.
        Assert.False(parsed.IsSet);

        easel.Composer.ComposeFully();
        for (var frame = 0; frame < 3; frame++)
            easel.Composer.Compose(TimeSpan.Zero);

        // Parsing happens on another thread at a time of its own, so the test waits for it, up to
        // ten seconds, rather than looking once.
        Assert.True(parsed.Wait(TimeSpan.FromSeconds(10)));
        // Both uploads are the arm's, one for its body and one for its trim; the chart has added
        // none.
        Assert.Equal(2, easel.Uploads);
    }

    [Fact]
    public void A_hidden_miniature_stands_in_for_large_art_until_that_is_painted()
    {
        // The gate is open at first, so that the small version can be painted while the holder is
        // hidden.
        using var mayPaint = new ManualResetEventSlim(initialState: true);
        var chart = Sprite.Paint(
            "Chart",
            SKRect.Create(-200, -200, 400, 400),
            canvas =>
            {
                mayPaint.Wait();
                canvas.Clear(SKColors.Red);
            }
        );
        var holder = easel.Show((list, world) => list.Draw(chart, world, Colour.White));
        (holder.Active, holder.LocalScale) = (false, new(0.2f));
        easel.Run.Step();
        easel.Composer.Compose(TimeSpan.Zero);
        easel.Composer.ComposeFully();

        // From here a painter blocks until the gate opens, so the full size can't be ready for the
        // next frame.
        mayPaint.Reset();
        (holder.Active, holder.LocalScale) = (true, new(1));
        easel.Composer.Compose(TimeSpan.Zero);
        // Read before the gate opens, so red here can only come from the miniature, stretched to
        // full size.
        var shown = easel.ColourAt(150, 150);
        // This must come before ComposeFully, or a painter it needs would still be held at the
        // gate.
        mayPaint.Set();
        easel.Composer.ComposeFully();

        Assert.Equal(("ff0000", 2), (shown, easel.Uploads));
    }

    [Fact]
    public void Turned_art_loses_its_empty_corners_and_nothing_else()
    {
        // The line is about 402 long and 12 wide, some 4,800 of area in a picture of 80,000.
        var bar = Sprite.Paint(
            "Bar",
            SKRect.Create(-200, -100, 400, 200),
            canvas => canvas.DrawLine(-180, 90, 180, -90, new SKPaint { Color = SKColors.White, StrokeWidth = 12 })
        );
        var turn = Matrix3x2.CreateRotation(0.5f);
        easel.Show((list, world) => list.Draw(bar, turn * world, Colour.White));

        easel.Composer.ComposeFully();

        var corners = easel.Composer.Mesh.Vertices.Select(vertex => vertex.Position).Chunk(4);
        Assert.InRange(
            corners.Sum(quad => Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2),
            4000,
            12_000
        );
        // Two points near the ends of the line and two close to its edges in the middle, so
        // trimming that cut into the art would show.
        Assert.All(
            (Vector2[])[new(-176, -88), new(0, 5), new(0, -5), new(176, 88)],
            point =>
                Assert.NotEqual("", easel.ColourAt(Vector2.Transform(point, turn).X, Vector2.Transform(point, turn).Y))
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_quad_stops_a_texel_past_its_art_within_bounds_that_are_larger(float turn)
    {
        // A clear shape widens the picture's bounds, as an unseen element of a group or a blur's faded edge does.
        using var white = new SKPaint { Color = SKColors.White };
        using var clear = new SKPaint { Color = SKColors.Transparent };
        var badge = Sprite.Paint(
            "Badge",
            SKRect.Create(-200, -200, 400, 400),
            canvas =>
            {
                canvas.DrawRect(SKRect.Create(-150, -150, 300, 300), clear);
                canvas.DrawRect(SKRect.Create(-50, -20, 100, 40), white);
            }
        );
        var turned = Matrix3x2.CreateRotation(turn);
        easel.Show((list, world) => list.Draw(badge, turned * world, Colour.White));

        easel.Composer.ComposeFully();

        var corners = easel.Composer.Mesh.Vertices.Select(vertex => vertex.Position).Chunk(4);
        // The lower limit is the white shape itself and the upper one allows 2 units on each side.
        // Quads that followed the clear shape would cover 90,000.
        Assert.InRange(
            corners.Sum(quad => Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2),
            100 * 40,
            104 * 44
        );
        Assert.All(
            (Vector2[])[new(-49, -19), new(49, 19), new(0, 0)],
            point =>
                Assert.Equal(
                    "ffffff",
                    easel.ColourAt(Vector2.Transform(point, turned).X, Vector2.Transform(point, turned).Y)
                )
        );
    }

    [Fact]
    public void A_glow_takes_only_the_texels_that_it_paints_and_shows_every_one()
    {
        // A glow fades out well inside its box, as the effects' glows and blurred shapes do.
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new(100, -50),
                60,
                [SKColors.White, SKColors.Transparent],
                SKShaderTileMode.Clamp
            ),
        };
        // The sprite and the reference bitmap below share this painter, so they can be compared
        // point by point.
        void Paint(SKCanvas canvas) => canvas.DrawRect(-200, -200, 400, 400, glow);
        var sprite = Sprite.Paint("Glow", SKRect.Create(-200, -200, 400, 400), Paint);
        easel.Show((list, world) => list.Draw(sprite, world, Colour.White));

        easel.Composer.ComposeFully();

        // The glow is a circle of radius 60, whose box is 120 by 120, or 14,400 texels. The whole
        // picture would be 160,000.
        Assert.InRange(easel.Textures.Sum(texture => texture.WrittenTexels), 100 * 100, 150 * 150);
        using var whole = new SKBitmap(400, 400);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            canvas.Translate(200, 200);
            Paint(canvas);
        }
        // Pixel x has its centre at x + 0.5 and the bitmap's middle is at 200, hence x - 199.5,
        // with y turned upwards. Looking at every third pixel each way keeps the search short.
        for (var y = 0; y < whole.Height; y += 3)
        for (var x = 0; x < whole.Width; x += 3)
            if (whole.GetPixel(x, y).Alpha > 0)
                Assert.NotEqual("", easel.ColourAt(x - 199.5f, 199.5f - y));
    }

    [Fact]
    public void Art_that_cannot_be_painted_is_a_miss_and_spares_the_rest()
    {
        var broken = Sprite.Paint(
            "Broken",
            SKRect.Create(10, 10),
            _ => throw new InvalidOperationException("no paint")
        );
        easel.Show((list, world) => list.Draw(broken, world, Colour.White));
        easel.Show((list, world) => list.Rectangle(world, Square, Colour.White));

        easel.Composer.ComposeFully();

        // The painter's exception doesn't leave ComposeFully; it is kept as one miss made of the
        // sprite's name and the message.
        Assert.Equal(new(MissKind.Sprite, "Broken: no paint"), Assert.Single(easel.Run.Misses.All));
        Assert.Equal("ffffff", easel.ColourAt(1, 2));
    }

    /// <summary>A square of 200 units whose colour changes from left to right, and from top to bottom unless level.</summary>
    static Sprite Ramp(bool isLevelDown, float detail = 1) =>
        Sprite.Paint(
            isLevelDown ? "Ramp" : "Slope",
            SKRect.Create(-100, -100, 200, 200),
            canvas =>
            {
                // Made inside the painter, which runs after Ramp has returned, so a paint disposed
                // by Ramp itself would be gone by then.
                using var ramp = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(
                        new(-100, -100),
                        new(100, isLevelDown ? -100 : 100),
                        [SKColors.Red, SKColors.Blue],
                        SKShaderTileMode.Clamp
                    ),
                };
                canvas.DrawPaint(ramp);
            },
            detail: detail
        );

    /// <summary>
    /// Nearest and filtered agree when texels fall exactly on pixels, as for the slope at a whole
    /// position and its own size. A shift of 0.3 matters only along an axis where the colour
    /// changes, so the ramp may move down but not across. White is alike everywhere and may be
    /// moved and scaled, but not turned.
    /// </summary>
    [Theory]
    [InlineData("slope", 0, 0, 1, 0, true)]
    [InlineData("slope", 0.3f, 0, 1, 0, false)]
    [InlineData("slope", 0, 0, 1.5f, 0, false)]
    [InlineData("slope", 0, 0, 1, 30, false)]
    [InlineData("ramp", 0, 0.3f, 1, 0, true)]
    [InlineData("ramp", 0.3f, 0, 1, 0, false)]
    [InlineData("soft ramp", 0, 0, 1, 0, false)]
    [InlineData("white", 0.3f, 0.3f, 1.7f, 0, true)]
    [InlineData("white", 0, 0, 1, 30, false)]
    public void Art_is_drawn_from_the_nearest_texel_only_where_that_draws_what_filtering_would(
        string art,
        float x,
        float y,
        float scale,
        float degrees,
        bool isNearest
    )
    {
        var sprite = art switch
        {
            "slope" => Ramp(isLevelDown: false),
            "ramp" => Ramp(isLevelDown: true),
            "soft ramp" => Ramp(isLevelDown: true, detail: 0.25f),
            _ => Sprite.White,
        };
        // Applied from left to right: scale, then turn, then move, so the shift is in units of the
        // interface and isn't scaled or turned.
        var place =
            Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(x, y);
        easel.Show(
            (list, world) =>
            {
                if (sprite == Sprite.White)
                    list.Rectangle(place * world, Square, Colour.White);
                else
                    list.Draw(sprite, place * world, Colour.White);
            }
        );

        easel.Composer.ComposeFully();

        // Needed because the check of all batches would pass if there were none.
        Assert.NotEmpty(easel.Composer.Mesh.Batches.ToArray());
        Assert.All(easel.Composer.Mesh.Batches.ToArray(), batch => Assert.Equal(isNearest, batch.IsNearest));
    }

    [Fact]
    public void A_small_quad_that_the_nearest_texel_draws_alike_stays_in_the_filtered_batch_before_it()
    {
        var slope = Ramp(isLevelDown: false);
        easel.Show(
            (list, world) => list.Draw(slope, Matrix3x2.CreateTranslation(0.3f, 0) * world, Colour.White.Faded(0.5f))
        );
        easel.Show((list, world) => list.Rectangle(world, Box.Around(new(300, 0), new(20)), Colour.White));
        easel.Show((list, world) => list.Rectangle(world, Box.Around(new(-300, 0), new(100)), Colour.White));

        easel.Composer.ComposeFully();

        // The square of 20 joins the slope's filtered batch, although the nearest texel would suit
        // it, while the larger one of 100 starts a batch of its own.
        Assert.Equal([false, true], easel.Composer.Mesh.Batches.ToArray().Select(batch => batch.IsNearest));
    }

    [Fact]
    public void A_frame_allocates_nothing_once_its_art_is_there()
    {
        var arm = easel.Show((list, world) => list.Draw(Sheet.Find("arm")!, world, Colour.White));
        easel.Show(
            (list, world) =>
                list.Stretch(Sheet.Find("plate")!, world, Square, Colour.White, new(FillKind.Clockwise, 0.7f))
        );
        easel.Show((list, world) => list.Text(Font.Regular, "1,284", world, default, 30, Colour.White, Colour.Black));
        easel.Root.Add(new DrawGroup { Clip = Square });
        easel.Composer.ComposeFully();
        // One more frame of the kind measured below, so that whatever is set up on first use is
        // there before counting.
        easel.Composer.Compose(TimeSpan.Zero);

        // What the runtime does once, at a moment of its choosing, spoils one stretch; what a frame does spoils all.
        Assert.Contains(0, Enumerable.Range(0, 5).Select(_ => BytesOfAStretch()));

        long BytesOfAStretch()
        {
            // Counts this thread's allocations only, so work in the background doesn't disturb the
            // figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                // Turning the arm makes each frame differ from the last, so its quads have to be
                // worked out anew.
                arm.Rotation += 10;
                easel.Composer.Compose(TimeSpan.Zero);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_photograph_packs_its_art_in_the_order_ordered_however_long_each_takes_to_paint()
    {
        using var other = new Easel();

        // No tile has the number -1, so the first easel paints without delay, while in the second
        // the first tile ordered takes 100 milliseconds longer and is likely to finish last.
        Assert.Equal(Packed(easel, slow: -1), Packed(other, slow: 0));

        static Vector2[] Packed(Easel easel, int slow)
        {
            using var red = new SKPaint { Color = SKColors.Red };
            // The widths run from 20 to 70 and are all different, so packing in another order
            // would move the tiles on the page.
            var tiles = Enumerable
                .Range(0, 6)
                .Select(i =>
                    Sprite.Paint(
                        $"Tile {i}",
                        SKRect.Create(0, 0, 20 + 10 * i, 20),
                        canvas =>
                        {
                            if (i == slow)
                                Thread.Sleep(100);
                            canvas.DrawPaint(red);
                        }
                    )
                )
                .ToArray();
            easel.Show(
                (list, world) =>
                {
                    foreach (var (i, tile) in tiles.Index())
                        list.Draw(tile, Matrix3x2.CreateTranslation(80 * i - 300, 0) * world, Colour.White);
                }
            );
            easel.Composer.ComposeFully();
            // The texture coordinates tell where on the page each tile was packed.
            return [.. easel.Composer.Mesh.Vertices.Select(vertex => vertex.Texture)];
        }
    }

    /// <summary>
    /// Keeps the order of the points, with "" for a point where nothing is drawn.
    /// </summary>
    string[] Colours(params (float X, float Y)[] points) =>
        [.. points.Select(point => easel.ColourAt(point.X, point.Y))];
}
