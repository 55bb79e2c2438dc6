/*
 * Checks which quads Mesh.JoinBatches brings together, and in what order the batches then stand. A
 * case lists its quads as text in drawing order, Parse turns each into a page, an opacity and a
 * box, and the joined batches are written back in the same notation to be compared as one string.
 * Quads are ten high, so tops less than ten apart overlap where their widths meet: 35 and 40 do,
 * while 0, 10 and 20 only touch.
 */
using System.Globalization;
using Emberlorn.Platform.Graphics.Rendering;

namespace Emberlorn.Platform.Tests.Graphics;

public sealed class MeshTests
{
    /// <summary>
    /// Shared instances, so that all quads naming a page carry the same texture object.
    /// </summary>
    static readonly Page Far = new("far"),
        Near = new("near");

    /// <summary>Quads as (page, opaque, left, top, width), each ten pixels high; a page marked * is drawn from the nearest texel.</summary>
    [Theory]
    [InlineData(
        "far 0 0 0 100, far 1 0 20 100, far 0 0 40 100, far 1 0 60 100",
        "far 0 0 0, far 0 0 40 | far 1 0 20, far 1 0 60"
    )]
    [InlineData(
        "far 0 0 0 100, far 1 0 35 100, far 0 0 40 100, far 1 0 60 100",
        "far 0 0 0 | far 1 0 35, far 1 0 60 | far 0 0 40"
    )]
    [InlineData("far 0 0 0 100, far 1 0 10 100, far 0 0 20 100", "far 0 0 0, far 0 0 20 | far 1 0 10")]
    [InlineData("far 0 0 0 100, near 0 50 0 100, far 0 50 5 100", "far 0 0 0 | near 0 50 0 | far 0 50 5")]
    [InlineData("far 0 0 0 100, near 0 500 0 100, far 0 0 40 100", "far 0 0 0, far 0 0 40 | near 0 500 0")]
    [InlineData(
        "far 0 0 0 500, far* 0 0 20 500, near 0 0 40 100, far 0 0 60 500",
        "far 0 0 0, far 0 0 60 | far* 0 0 20 | near 0 0 40"
    )]
    public void A_batch_joins_the_last_like_it_only_past_quads_that_it_does_not_overlap(string drawn, string batches)
    {
        var mesh = new Mesh();
        foreach (var quad in drawn.Split(", "))
        {
            var (page, isOpaque, left, top, width) = Parse(quad);
            var polygon = new Polygon(Box.From(left, top, width, 10), Vector2.Zero, Vector2.One);
            mesh.Add(polygon, uint.MaxValue, page, isOpaque, isNearestAlike: quad.Contains('*'));
        }

        // Joining comes after all quads are added and before vertices or batches are read, since a
        // joined batch must be one unbroken run of quads.
        mesh.JoinBatches();

        // FirstQuad and Quads count quads, not vertices, hence the chunks of four. The first
        // corner carries the left and top that the case gave.
        var quads = mesh.Vertices.Chunk(4).ToArray();
        Assert.Equal(
            batches,
            string.Join(
                " | ",
                mesh.Batches.ToArray()
                    .Select(batch =>
                        string.Join(
                            ", ",
                            quads
                                .Skip(batch.FirstQuad)
                                .Take(batch.Quads)
                                .Select(corners =>
                                    $"{batch.Texture}{(batch.IsNearest ? "*" : "")} {(batch.IsOpaque ? 1 : 0)} {corners[0].Position.X} {corners[0].Position.Y}"
                                )
                        )
                    )
            )
        );
    }

    /// <summary>
    /// Drops the star from the page name, as the caller looks for it itself. Text without exactly
    /// five fields throws.
    /// </summary>
    static (Page, bool, float, float, float) Parse(string quad) =>
        quad.Split(' ') is [var page, var opaque, var left, var top, var width]
            ? (
                page.TrimEnd('*') == "far" ? Far : Near,
                opaque == "1",
                float.Parse(left, CultureInfo.InvariantCulture),
                float.Parse(top, CultureInfo.InvariantCulture),
                float.Parse(width, CultureInfo.InvariantCulture)
            )
            : throw new FormatException(quad);

    sealed class Page(string name) : ITexture
    {
        public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels) { }

        public void Dispose() { }

        public override string ToString() => name;
    }
}
