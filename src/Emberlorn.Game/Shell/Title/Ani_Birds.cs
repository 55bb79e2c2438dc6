/*
 * Moves a group of birds across a picture, over and over, with a random pause between flights.
 * Flock lays out the hidden birds and attaches the component; ShowBird slides the group as a
 * whole, while the birds only switch on one after another.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>A flock that crosses a picture now and then.</summary>
sealed class Ani_Birds : GameComponent
{
    /// <summary>
    /// Bird n trails by 21 * n, with y at 4.8 * n if odd and -7.2 * n if even: bird 3 is at (-63,
    /// 14.4), bird 4 at (-84, -28.8).
    /// </summary>
    const int BirdCount = 10;
    const float FlightTime = 8;
    const float Stagger = 0.08f;
    /// <summary>
    /// With the 0.8 seconds of staggering, a round lasts at least 10.8 seconds. Keep that above
    /// FlightTime, or the flock jumps back in mid-flight.
    /// </summary>
    const float ShortestPause = 10;
    const float LongestPause = 24;

    static readonly Vector2 From = new(-1000, -60);
    static readonly Vector2 To = new(1250, 330);

    /// <summary>The birds fly in a wedge. They appear one by one, which keeps their wings out of step.</summary>
    public static Node Flock(Colour colour) =>
        Group(
                "Birds",
                Numbered(
                    BirdCount,
                    number =>
                        Image($"Bird{number}", "Bird")
                            .Tint(colour)
                            .At(-number * 21, (number % 2 * 2 - 1.2f) * number * 6)
                            .Swings(TweenChannel.Scale, new(0.6f), new(0.52f, -0.35f, 0, 0), 0.26f)
                            .Hidden()
                )
            )
            .With(() => new Ani_Birds());

    protected override void OnFirstFrame() => Start(ShowBird());

    IEnumerator<Wait> ShowBird()
    {
        while (true)
        {
            Object.LocalPosition = new(From, 0);
            Object.SlideTo(To.X, To.Y, FlightTime);
            foreach (var bird in Object.Children)
                bird.Active = false;
            foreach (var bird in Object.Children)
            {
                bird.Active = true;
                yield return Wait.Seconds(Stagger);
            }
            yield return Wait.Seconds(Run.Random.Range(ShortestPause, LongestPause));
        }
    }
}
