using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Bosses;

/// <summary>A boss whose clips carry it into the air. Where it can be hit goes up with it.</summary>
abstract class Dragon : SpacingAwareBoss
{
    SceneObject hip = null!;
    float standingHeight;

    protected sealed override string IceTemplate => "Frozen_Obj/Frozen_Size3";

    float HipHeight => hip.Position.Y - Object.Position.Y;

    protected sealed override void OnCreate()
    {
        base.OnCreate();
        hip = Figure.Bone("Hip");
        standingHeight = HipHeight;
    }

    protected sealed override void OnLateFrame() => Figure.Lift(Math.Max(0, HipHeight - standingHeight));
}
