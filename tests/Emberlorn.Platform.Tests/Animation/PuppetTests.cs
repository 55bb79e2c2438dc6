/*
 * Checks how a puppet is built from its SVG drawing and its clips file: volumes, draw order,
 * colours, included plans, planted feet, and the messages for faulty files. Most tests build a
 * Stagehand, whose drawing is fixed, and vary the clips or the accent; the tests for faulty
 * drawings and for sprite sheets pass in their own SVG. Six units of the Stagehand's drawing make
 * one world unit, and y points up in the world but down in the drawing.
 */
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using SkiaSharp;

namespace Emberlorn.Platform.Tests.Animation;

public class PuppetTests
{
    const string Still = "clip Idle 1 loop";

    /// <summary>
    /// The figure has no tail. The first line lets the pose name one all the same; without it an
    /// unknown bone is an error, as the wing in the faulty clips below shows.
    /// </summary>
    const string Plan = """
        optional tail
        pose raised: arm 40, tail 10
        clip Idle 1 loop
        clip Swing 1
          0.5 raised
          0.5 event Say 1
        """;

    [Fact]
    public void The_mirror_flips_the_volumes_and_not_the_root()
    {
        var figure = Stagehand.With(Still);
        var blade = figure["Weapon"].Get<Volume>();
        // The drawn rectangle runs from 72 to 132 across and from -126 to -114 down. Divided by
        // six and with y turned over, that is x 12, y 19, width 10 and height 2; the mirror
        // carries x 12..22 to -22..-12.
        Assert.Equal(Box.From(12, 19, 10, 2), blade.WorldBounds);

        figure.Object.Get<Puppet>().Mirrored = true;

        Assert.Equal(Box.From(-22, 19, 10, 2), blade.WorldBounds);
        Assert.True(figure.Object.Parent!.World.IsIdentity);
    }

    [Fact]
    public void Bodies_are_exactly_black_and_draw_in_the_order_of_the_file()
    {
        var figure = Stagehand.With(Still);

        var parts = figure.Object.FindAll<SpriteRenderer>().OrderBy(part => part.SortOrder).ToList();

        // The group far is a child of Hip but comes before Hip's own body in the file, so it is
        // drawn first. Order in the file counts, not depth in the tree.
        Assert.Equal(["far", "Hip"], parts.Select(part => part.Object.Name));
        Assert.All(parts, part => Assert.Equal(Colour.Black, part.Tint));
    }

    [Theory]
    [InlineData(null, 0xff00ff00)]
    [InlineData("ff0000", 0xffff0000)]
    public void The_accent_colours_the_trim(string? accent, uint expected)
    {
        var hip = Stagehand.With(Still, accent: accent is null ? null : Colour.Hex(accent))["Hip"];
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);

        // The trim is a small square around the hip's pivot, so enlarging it makes it cover the
        // whole of the single pixel that is read.
        canvas.Scale(10);
        canvas.DrawPicture(hip.Get<SpriteRenderer>().Sprite!.Trim);

        Assert.Equal(new SKColor(expected), bitmap.GetPixel(0, 0));
    }

    [Fact]
    public void A_kind_retimes_its_plan_and_replaces_its_poses()
    {
        // The new pose builds on the included one of the same name and adds the hip. The retimed
        // Swing moves its moment 0.5 to 1.5 seconds, which is frame 90: frame 89 is still silent,
        // and by frame 91 the event is heard and the pose reached.
        var figure = Stagehand.With("include Plan\npose raised: raised, Hip 5\nclip Swing 2 = Swing, 0.5 at 1.5", Plan);

        figure.Animator.Play("Swing");
        figure.Play(89);
        Assert.Empty(figure.Heard);
        figure.Play(2);

        Assert.Equal(["1"], figure.Heard);
        Assert.Equal((-40, -5), (figure["arm"].Rotation, figure["Hip"].Rotation));
    }

    [Fact]
    public void A_planted_foot_stays_put_and_flat_while_the_body_moves()
    {
        var figure = Stagehand.With("leg thigh shin foot\nclip Crouch 1\n 1 Hip 25 x-20 y40");
        var (foot, place) = (figure["foot"], figure["foot"].Position);

        figure.Play(45);

        Assert.True(Vector3.Distance(place, foot.Position) < 0.01f);
        // M12 carries the sine of the rotation, so zero means that the foot is level although the
        // hip above it has turned.
        Assert.Equal(0, foot.World.M12, 3);
        // The knee is drawn at 12, which is 2 in the world. Solving the leg can bend it either
        // way, and a value above 2 shows that it went further forward.
        Assert.True(figure["shin"].Position.X > 2, "the knee bends the way it is drawn");
    }

    /// <summary>
    /// Blank lines count towards the line number. In the last case the rename stands in Figure, but
    /// the pose that then asks for a missing claw is in Plan, so Plan's line is the one named.
    /// </summary>
    [Theory]
    [InlineData("include Plan\nclip Idle 1\n 0.5 wing 10", "Figure.clips(3)", "wing")]
    [InlineData("clip Idle 1\n\n 0.5 crouch", "Figure.clips(3)", "crouch")]
    [InlineData("clip Idle 1\n 1.5 arm 10", "Figure.clips(2)", "outside")]
    [InlineData("clip Idle 1\n 0..1 live arm", "Figure.clips(2)", "no volume")]
    [InlineData("clip Idle 1\nIdle -> Run IsRun", "Figure.clips(2)", "Run")]
    [InlineData("include Figure", "Figure.clips(1)", "itself")]
    [InlineData("include Plan\nrename arm claw", "Plan.clips(2)", "claw")]
    public void Bad_clips_name_the_file_and_the_line(string clips, string place, string mistake)
    {
        var error = Assert.Throws<ContentException>(() => Stagehand.With(clips, Plan));

        Assert.Contains(place, error.Message);
        Assert.Contains(mistake, error.Message);
    }

    /// <summary>
    /// The first case is not even well-formed XML, so the parser's own failure must also come out
    /// as a ContentException that names the file and the line.
    /// </summary>
    [Theory]
    [InlineData("<g id='Hip' x=1/>", "")]
    [InlineData("<g id='Hip' transform='skew(3)'/>", "translate")]
    [InlineData("<g id='Hip'><rect class='volume' width='5'/></g>", "volume")]
    [InlineData("<g id='Hip' data-tint='orange'><rect class='body' width='5' height='5'/></g>", "\"orange\"")]
    [InlineData("<g id='Hip' data-pivot='4'/>", "two numbers")]
    public void A_bad_puppet_file_names_itself_and_the_line(string line, string mistake)
    {
        var files = new Dictionary<string, string> { ["Puppets/Bad.svg"] = $"<svg>\n{line}\n</svg>" };
        var rig = new Run(new() { Content = new(files) }).Scene.Create("Rig");

        var error = Assert.Throws<ContentException>(() => Puppet.AddTo(rig, "Bad"));

        Assert.StartsWith("Puppets/Bad.svg(2)", error.Message, StringComparison.Ordinal);
        Assert.Contains(mistake, error.Message);
    }

    [Fact]
    public void A_blurred_shape_keeps_its_extent_in_a_scaled_sprite()
    {
        var sheet = new SpriteSheet(
            "Sheet",
            """
            <svg xmlns="http://www.w3.org/2000/svg" data-scale="0.01">
              <filter id="blur"><feGaussianBlur stdDeviation="2"/></filter>
              <g id="puff"><circle r="50" filter="url(#blur)"/></g>
            </svg>
            """
        );

        // The circle is 100 units wide, which makes 1 at the scale of 0.01. The blur may add only
        // a little to that; a deviation of 2 left unscaled would make the bounds many times wider.
        Assert.InRange(sheet.Find("puff")!.Bounds.Width, 1, 1.3f);
    }
}
