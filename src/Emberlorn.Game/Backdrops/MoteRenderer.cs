/*
 * Draws a field of drifting motes around the middle of the view. The constructor rolls a start, a
 * nearness and a phase for each, and Draw works out its place afresh from these, the clock and the
 * eye, keeping nothing between frames. Places wrap round within a window of 30 by 11 units, so a
 * fixed number of motes covers any position of the view.
 */
using Emberlorn.Game.Backdrops.Painting;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops;

/// <summary>A backdrop's weather. Each mote's place follows from the time alone, so there is nothing to simulate.</summary>
sealed class MoteRenderer : Renderer
{
    const float FieldWidth = 30;
    public const float FieldHeight = 11;
    const float FadeHeight = 0.8f;

    static readonly Sprite Mote = Sprite.Paint(
        nameof(Mote),
        new SKRect(-1, -1, 1, 1),
        canvas =>
        {
            canvas.Bloom(SKPoint.Empty, 1, 1, SKColors.White.Faded(0.6f));
            canvas.Bloom(SKPoint.Empty, 0.4f, 0.4f, SKColors.White);
            canvas.Bloom(SKPoint.Empty, 0.4f, 0.4f, SKColors.White);
        }
    );

    readonly Weather weather;
    readonly (Vector2 Start, float Nearness, float Phase)[] motes;

    public MoteRenderer(Backdrop backdrop)
        : this(backdrop.Weather)
    {
        var colour = weather.Glows ? backdrop.Palette.Glow : backdrop.Palette.Light;
        Tint = new Colour(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f);
    }

    public MoteRenderer(Weather weather)
    {
        this.weather = weather;
        // Seeding with the count gives the same field each time for weathers of equal count.
        var dice = new RandomSource(weather.Count);
        motes = new (Vector2, float, float)[weather.Count];
        foreach (ref var mote in motes.AsSpan())
            mote = (
                new(dice.Range(0, FieldWidth), dice.Range(0, FieldHeight)),
                dice.Range(0.5f, 1.2f),
                dice.Range(0, MathF.Tau)
            );
    }

    public override void Draw(DrawList list)
    {
        var world = Object.World;
        var eye = list.Visible(world).Centre.X;
        var time = Run.Time.Now;
        // The stretch comes before the turn, so the streak lies along the direction of travel.
        var shape =
            Matrix3x2.CreateScale(weather.Size * weather.Streak, weather.Size)
            * Matrix3x2.CreateRotation(MathF.Atan2(weather.Velocity.Y, weather.Velocity.X));
        foreach (var (start, nearness, phase) in motes)
        {
            // The eye is taken off here in proportion to nearness and added back whole below. A
            // mote of nearness 1 thus stays put in the world as the view moves, while one of 0.5
            // follows it half the way and seems farther off.
            var x =
                start.X
                + nearness * (weather.Velocity.X * time - eye)
                + weather.Wander * Math.Sin(time * 0.7 * nearness + phase);
            var y = start.Y + nearness * weather.Velocity.Y * time + weather.Wander * Math.Cos(time * 0.5 + 2 * phase);
            var place = new Vector2(eye + Wrap(x, FieldWidth) - FieldWidth / 2, Wrap(y, FieldHeight));
            var flicker = weather.Glows
                ? 0.7f + 0.3f * (float)Math.Sin(time * 2.5 * nearness + phase)
                : 0.75f * nearness;
            // Motes fade within 0.8 of the top and bottom, at 0.4 to half, which hides their jump
            // from one edge to the other.
            var alpha = flicker * MathF.Min(1, MathF.Min(place.Y, FieldHeight - place.Y) / FadeHeight);
            list.Draw(
                Mote,
                shape * Matrix3x2.CreateScale(nearness) * Matrix3x2.CreateTranslation(place) * world,
                Tint.Faded(alpha)
            );
        }
    }

    /// <summary>
    /// Floor, unlike a remainder, brings negative values into range too: -1 with a period of 30
    /// gives 29.
    /// </summary>
    static float Wrap(double value, float period) => (float)(value - Math.Floor(value / period) * period);
}
