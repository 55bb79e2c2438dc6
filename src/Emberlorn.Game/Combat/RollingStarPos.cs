using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Combat;

/// <summary>Keeps the stars of a stun over a fighter's head.</summary>
sealed class RollingStarPos(SceneObject head) : Component
{
    /// <summary>In front of all fighters.</summary>
    const float Depth = -1;

    /// <summary>Makes the stars. Whoever asked destroys them when the stun ends.</summary>
    public static SceneObject Over(SceneObject head)
    {
        var stars = head.Run.Scene.Instantiate("Effect/Fx_RollingStar");
        stars.Add(new RollingStarPos(head));
        return stars;
    }

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame() => Object.Position = head.Position with { Z = Depth };
}
