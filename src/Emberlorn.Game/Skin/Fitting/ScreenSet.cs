using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>
/// Fits an interface camera to the aspect of each scene: the narrower the screen, the more it sees, so that the width
/// of a layout always shows. It starts from the authored size every time, so a lasting camera does not drift.
/// </summary>
sealed class ScreenSet(InterfaceCamera view) : GameComponent
{
    const float AuthoredAspect = 1.78f;
    const float Slack = 0.07f;

    readonly float authoredSize = view.Camera.Size;

    public void Fit()
    {
        view.Camera.Size = Math.Max(1, authoredSize + (AuthoredAspect - Run.Screen.Aspect) - Slack);
        view.FitAnchors();
    }

    protected override void OnCreate() => Scene.Changing += Fit;

    protected override void OnDestroy() => Scene.Changing -= Fit;
}
