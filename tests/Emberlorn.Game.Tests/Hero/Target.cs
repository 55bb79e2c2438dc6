/*
 * Gives tests a body on the enemy team that records the game's time at each contact, so that hits
 * can be counted and timed.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Tests.Hero;

/// <summary>An enemy's body that stands still and notes when it is touched.</summary>
sealed class Target : Component
{
    public List<double> Touches { get; } = [];

    /// <summary>
    /// The box starts 0.6 left of x and is 1.2 wide.
    /// </summary>
    public static Target At(Scene scene, float x, float height)
    {
        var body = scene.Create(nameof(Target));
        body.LocalX = x;
        body.Add(new Volume(Box.From(-0.6f, -0.7f, 1.2f, height)).AsBody(Team.Enemy));
        return body.Add(new Target());
    }

    protected override void OnContact(Volume other) => Touches.Add(Time.Now);
}
