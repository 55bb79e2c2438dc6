/*
 * Animates a coin that Spoils creates once the gold has been added to the battle's total, so
 * nothing here decides the amount. Build puts the sprite on a child and the behaviour on the root.
 * Tumble then runs two hops one after the other, rests, and starts the climb to the counter
 * without waiting for it, so that the counter is told while the coin is still in flight.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Monsters;

/// <summary>A dropped coin: it pops away from the hero, bounces once, and flies up to the gold counter.</summary>
sealed class CoinMove : GameComponent
{
    public const string Template = "Item/CoinObj";

    const float Ground = -0.7f;
    const float Depth = -0.6f;
    const float FadeSeconds = 1.2f;

    public static void Build(SceneObject root)
    {
        // The depth belongs to the child, because the flights write a z of 0 to the root.
        var coin = root.AddChild("Coin");
        coin.Add(new SpriteRenderer(root.Run.Get<Sprites>().Get("coin")));
        (coin.LocalPosition, coin.LocalScale) = (new(0, 0.3f, Depth), new(0.007f));
        root.Add(new CoinMove());
    }

    protected override void OnFirstFrame() => Start(Tumble());

    IEnumerator<Wait> Tumble()
    {
        // With the hero at 5 and the coin at 3 this gives -1, to the left. Without a hero the
        // comparison with null is false and the coin goes right.
        var away = Scene.FindWithTag(Tags.Player)?.LocalX > Object.LocalX ? -1 : 1;
        yield return Wait.For(Start(Hop(away * 4, apex: 1.2f)));
        yield return Wait.For(Start(Hop(away * 2, apex: 0.6f)));
        yield return Wait.Seconds(1);

        Start(GetCoin_Action());
        // Counted from the start of the climb, so it must outlast FadeSeconds.
        Object.Destroy(after: 2);
        yield return Wait.Seconds(0.6f);
        Scene.Send(IBattle.ObjectName, BattleMessage.SetAddGold);
    }

    IEnumerator<Wait> Hop(float distance, float apex)
    {
        var start = Object.LocalPosition.AsVector2();
        var arc = new FlightArc(start, new(start.X + distance, Ground), apex, secondsToApex: 0.2f);
        for (var t = 0f; t < arc.Seconds; t += Time.Delta)
        {
            Object.LocalPosition = new(arc.At(t), 0);
            yield return Wait.Frame;
        }
        // The loop ends before a frame that would pass the end of the arc, so the landing point is
        // set here for the next hop to start from.
        Object.LocalPosition = new(arc.At(arc.Seconds), 0);
    }

    IEnumerator<Wait> GetCoin_Action()
    {
        var (start, camera, coin) = (
            Object.LocalPosition.AsVector2(),
            Scene.Get(BattleView.MainCamera),
            Object.Child("Coin")
        );
        var climb = new FlightArc(start, start with { Y = Ground }, apex: 10, secondsToApex: 1.5f);
        for (var t = 0f; t < FadeSeconds; t += Time.Delta)
        {
            // Aimed anew each frame, so that it follows the camera.
            var travel = -(44 + 8 * (start.X - camera.LocalX));
            // A coin 2 units right of the camera has a travel of -60, spread over the whole arc,
            // of which the fade shows the first 1.2 seconds.
            Object.LocalPosition = new(start.X + travel * t / climb.Seconds, climb.At(t).Y, 0);
            coin.Alpha = 1 - t / FadeSeconds;
            yield return Wait.Frame;
        }
        coin.Active = false;
    }
}
