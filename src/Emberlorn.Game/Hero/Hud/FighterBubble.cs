using Emberlorn.Game.Skin;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>What a fighter shouts, over his head and on the side of the screen that has more room.</summary>
sealed class FighterBubble(SceneObject speaker, SceneObject camera, SceneObject bubble) : Component
{
    const float Width = 270;
    const float Height = 60;
    const float TailInset = 90;

    /// <summary>From the fighter's root to the tip of the tail, in world units.</summary>
    static readonly Vector3 Mouth = new(0, 2.9f, 0);

    public static FighterBubble Over(SceneObject speaker, SceneObject anchor, SceneObject camera)
    {
        var bubble = SpeechBubble("Bubble", Width, Height)
            .Edit(
                "Label",
                label => label.Set<Label>(text => text.Style = text.Style with { Bold = true, Wraps = false })
            )
            .PopsIn(0.6f)
            .Hidden();
        var root = Group("Panel_bubble", bubble).Depth(-1).Build(anchor);
        root.Add(new WorldFollower(camera.Get<Camera>()) { Target = speaker, Offset = Mouth });
        return root.Add(new FighterBubble(speaker, camera, root.Child("Bubble")));
    }

    public void Show(string text, float seconds)
    {
        Hide();
        Start(ToShowBubble(text, seconds));
    }

    public void Hide()
    {
        StopAll();
        bubble.Active = false;
    }

    IEnumerator<Wait> ToShowBubble(string text, float seconds)
    {
        var side = camera.LocalX > speaker.LocalX ? 1 : -1;
        var tail = bubble.Child("Tail");
        (tail.LocalX, tail.Turned) = (-side * TailInset, side < 0);
        bubble.LabelAt("Label").Text = text;
        (bubble.LocalPosition, bubble.Active) = (new(side * (TailInset + 20), Height * 0.75f, 0), true);
        yield return Wait.Seconds(seconds);
        bubble.Active = false;
    }
}
