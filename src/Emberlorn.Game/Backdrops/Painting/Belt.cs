namespace Emberlorn.Game.Backdrops.Painting;

/// <summary>Things of one kind along a layer, between two heights. It draws given the width at which it repeats.</summary>
sealed record Belt(float Bottom, float Top, Action<Sketch, float> Draw)
{
    /// <summary>Nothing above this is ever seen, even at the top of a leap.</summary>
    public const float Ceiling = 13;

    /// <summary>How far below its horizon a layer goes on before the mist has swallowed it.</summary>
    public const float Foot = -1.3f;

    const float RoofLine = 9.2f;
    const float EdgeStep = 0.125f;

    static Vector2 Rim => new(0.03f, 0.022f);

    /// <summary>Unevenly spread motifs, between the given height and two thirds of it.</summary>
    public static Belt Scatter(Motif motif, int count, float height, float lean = 0, float lift = 0) =>
        new(
            lift,
            lift + height,
            (sketch, width) =>
            {
                foreach (var x in Uneven(sketch, count, width))
                    sketch.Place(
                        motif,
                        new(x, lift * sketch.Roll(0.6f, 1)),
                        height * sketch.Roll(0.66f, 1),
                        sketch.Spread(lean),
                        Rim
                    );
            }
        );

    /// <summary>Evenly spaced motifs of one height.</summary>
    public static Belt Rank(Motif motif, int count, float height, float lift = 0) =>
        new(
            lift,
            lift + height,
            (sketch, width) =>
            {
                for (var i = 0; i < count; i++)
                    sketch.Place(motif, new((i + 0.5f) * width / count, lift), height, rim: Rim);
            }
        );

    /// <summary>One motif, at a distance from the middle of the view at the start of the course.</summary>
    public static Belt Landmark(Motif motif, float x, float height, float lift = 0, float lean = 0) =>
        new(lift, lift + height, (sketch, _) => sketch.Place(motif, new(x, lift), height, lean, Rim));

    /// <summary>Motifs upside down, coming from above the view and reaching up to so far into it.</summary>
    public static Belt Hanging(Motif motif, int count, float reach, float from = RoofLine) =>
        new(
            RoofLine - reach,
            Ceiling,
            (sketch, width) =>
            {
                foreach (var x in Uneven(sketch, count, width))
                    sketch.Place(motif, new(x, from), RoofLine - from - reach * sketch.Roll(0.45f, 1), rim: Rim);
            }
        );

    /// <summary>Small things lying on the ground, larger as they come nearer.</summary>
    public static Belt Strewn(Motif motif, int count, float height) =>
        new(
            0,
            0,
            (sketch, width) =>
            {
                foreach (var x in Uneven(sketch, count, width))
                {
                    var depth = MathF.Pow(sketch.Roll(0.15f, 1), 2) * 2.2f;
                    sketch.Place(motif, new(x, -height - depth), height * (0.6f + depth * 0.5f));
                }
            }
        );

    /// <summary>Rolling land from the bottom up to about a height.</summary>
    public static Belt Bank(float height, float roll, float bottom = Foot) =>
        new(bottom, height + roll, (sketch, width) => Land(sketch, width, height, roll, bottom));

    /// <summary>The roof of a cave.</summary>
    public static Belt Vault(float roll) =>
        new(RoofLine - 2 * roll, Ceiling, (sketch, width) => Land(sketch, width, RoofLine - roll, roll, Ceiling + 1));

    /// <summary>An unbroken wall of bays; the motif draws one bay, one unit wide, with its left edge at -0.5.</summary>
    public static Belt Wall(Motif bay, int count, float height) =>
        new(
            0,
            height,
            (sketch, width) =>
            {
                for (var i = 0; i < count; i++)
                    sketch.Place(bay, new(i * width / count, 0), height, width: width / count);
            }
        );

    static IEnumerable<float> Uneven(Sketch sketch, int count, float width)
    {
        var shift = sketch.Roll(0, 1);
        return Enumerable.Range(0, count).Select(i => ((i + shift + sketch.Spread(0.38f)) / count - 0.5f) * width);
    }

    // Whole numbers of waves, so that the two ends of the layer meet.
    static void Land(Sketch sketch, float width, float height, float roll, float back)
    {
        int[] counts = [2, 3, 7, 13, 29];
        var waves = Array.ConvertAll(counts, count => (Count: count, Phase: sketch.Roll(0, MathF.Tau)));
        var reach = width / 2 + EdgeStep;
        Vector2[] edge =
        [
            .. Sketch
                .Steps(-reach, reach, (int)(2 * reach / EdgeStep))
                .Select(x => new Vector2(
                    x,
                    height
                        + roll * 0.85f * waves.Sum(w => MathF.Sin(w.Phase + MathF.Tau * w.Count * x / width) / w.Count)
                )),
        ];
        sketch.Polygon(
            Ink.Rim,
            [
                .. edge.Select(point => point + new Vector2(0, Rim.Y)),
                .. Enumerable.Reverse(edge).Select(point => point - new Vector2(0, Rim.Y)),
            ]
        );
        sketch.Polygon(Ink.Body, [.. edge, new(reach, back), new(-reach, back)]);
    }
}
