using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Data;

/// <summary>Sends its message on every frame for which its hit area is held down.</summary>
sealed class Custom_Button(SceneObject target, string sendMsg) : Component, IPointerListener
{
    bool isPressing;

    public void OnPress(bool down) => isPressing = down;

    protected override void OnDisable() => isPressing = false;

    protected override void OnFrame()
    {
        if (isPressing)
            target.Send(sendMsg);
    }
}
