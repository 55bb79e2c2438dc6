using Emberlorn.Game.LobbyFrame;

namespace Emberlorn.Game.Shell;

/// <summary>Fits what no anchor can: the figures keep their share of the width, and their feet on the ground.</summary>
sealed class ScreenSetBtn_Lobby : LobbyComponent
{
    const float HeroShare = -0.235f;

    /// <summary>Farther from the screen's edge than any wing or blade reaches.</summary>
    const float Offstage = 420;

    /// <summary>Where the hero stands.</summary>
    public float Panel_PC_PosX => Extent.X * HeroShare;

    /// <summary>How far from the middle a figure waits, unseen, for its entrance.</summary>
    public float OffstageX => Extent.X / 2 + Offstage;

    Vector2 Extent => Screen.m_UICamera.Extent;

    public void Fit()
    {
        // The backdrop grows to cover a taller view, which carries its ground downwards.
        var drop = LobbyScreen.GroundY * (Extent.Y / Platform.Screen.InterfaceHeight - 1);
        Screen.m_PanelPC.LocalY = Screen.m_PanelNpc.LocalY = drop;
    }
}
