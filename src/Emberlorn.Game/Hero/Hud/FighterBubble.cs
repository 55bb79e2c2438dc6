using Emberlorn.Game.Combat;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>What a fighter shouts, beside his head, on the side of the screen that has more room.</summary>
sealed class FighterBubble(SceneObject speaker, SceneObject camera, SceneObject bubble) : Component
{
    const float Widest = 340;
    const float Height = 46;
    const float Margin = 22;

    /// <summary>From his head to the bubble's nearer end, so that it hides nothing that rises over him.</summary>
    const float Clearance = 44;

    /// <summary>It changes sides when he has run this many world units past the middle of the view.</summary>
    const float Overshoot = 2;

    /// <summary>From the fighter's root to the top of his head, in world units.</summary>
    static readonly Vector3 Crown = new(0, 2.3f, 0);

    int side;

    /// <summary>How far the middle of the view lies to the speaker's right, in world units.</summary>
    float Room => camera.LocalX - speaker.LocalX;

    public static FighterBubble Over(SceneObject speaker, SceneObject anchor, SceneObject camera)
    {
        var bubble = SpeechBubble("Bubble", Widest, Height)
            .Edit(
                "Label",
                label =>
                    label
                        .Fill(Margin, 6)
                        .Set<Label>(text => text.Style = text.Style with { Size = 20, Bold = true, Wraps = false })
            )
            .PopsIn(0.6f)
            .Hidden();
        var root = Group("Panel_bubble", bubble).Depth(-1).Build(anchor);
        root.Add(
            new WorldFollower(camera.Get<Camera>())
            {
                Target = speaker,
                Offset = Crown,
                KeepsBelow = BattleOverlay.HudShare,
            }
        );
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

    protected override void OnFrame()
    {
        if (bubble.Active && side * Room < -Overshoot)
            TakeSide();
    }

    IEnumerator<Wait> ToShowBubble(string text, float seconds)
    {
        bubble.LabelAt("Label").Text = text;
        TakeSide();
        bubble.Active = true;
        yield return Wait.Seconds(seconds);
        bubble.Active = false;
    }

    void TakeSide()
    {
        side = Room > 0 ? 1 : -1;
        var (half, tail) = (bubble.LabelAt("Label").TextArea.Width / 2 + Margin, bubble.Child("Tail"));
        bubble.Get<Image>().Width = 2 * half;
        (tail.LocalX, tail.Turned) = (-side * (half - 1.5f * Margin), side < 0);
        bubble.LocalPosition = new(side * (half + Clearance), Height * 0.75f, 0);
    }
}
