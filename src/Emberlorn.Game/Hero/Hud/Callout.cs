using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>A piece of the HUD that makes its entrance when called, stays a moment, and fades.</summary>
sealed class Callout(SceneObject piece, float seconds) : Component
{
    const float FadeSeconds = 0.3f;

    /// <summary>A holder of that name for a hidden piece.</summary>
    public static Node Of(string name, Node piece, float seconds) =>
        Group(name, piece.Named("Obj").Hidden()).With(made => new Callout(made.Child("Obj"), seconds));

    public void Show()
    {
        StopAll();
        Start(Linger());
    }

    protected override void OnDisable() => piece.Active = false;

    IEnumerator<Wait> Linger()
    {
        piece.Active = false;
        (piece.Active, Object.Alpha) = (true, 1);
        yield return Wait.Seconds(seconds);
        for (var left = FadeSeconds; left > 0; left -= Time.Delta)
        {
            Object.Alpha = left / FadeSeconds;
            yield return Wait.Frame;
        }
        piece.Active = false;
    }
}
