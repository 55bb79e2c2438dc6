using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The overlay's short message. A new one cuts off the one that shows.</summary>
sealed class Toast(SceneObject m_MsgPanel) : GameComponent
{
    const float FadeTime = 0.2f;
    const float ShowTime = 1.5f;
    const float Delay = 1;

    public void EscShowMsg(string text)
    {
        FixedText_EscShowMsg(text);
        Start(ShowMsg());
    }

    public IEnumerator<Wait> ShowMsg_Delay(string text)
    {
        yield return Wait.Seconds(Delay);
        EscShowMsg(text);
    }

    /// <summary>Hides the message and changes its text.</summary>
    public void FixedText_EscShowMsg(string text)
    {
        Stop(nameof(ShowMsg));
        (m_MsgPanel.Active, m_MsgPanel.Alpha) = (false, 0);
        m_MsgPanel.LabelAt("Label").Text = text;
    }

    // In real time, or a message would stay up through a pause and linger in slow motion.
    IEnumerator<Wait> ShowMsg()
    {
        m_MsgPanel.Active = true;
        m_MsgPanel.FadeTo(1, FadeTime);
        yield return Wait.RealSeconds(ShowTime);
        m_MsgPanel.FadeTo(0, FadeTime);
        yield return Wait.RealSeconds(FadeTime);
        m_MsgPanel.Active = false;
    }
}
