/*
 * Hides the lobby's parts and brings them back in timed steps. ClearTheStage has to run before
 * NormalStart, which only undoes what it hid. NpcEvent borrows BringInHero and the timings for its
 * own opening.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The lobby's plain opening: the hero comes in, the buttons appear, and only then does it take input.</summary>
sealed class LobbyIntro : LobbyComponent
{
    public const float Pause = 0.5f;
    public const float EntranceTime = 1;

    /// <summary>Leaves only the backdrop on show.</summary>
    public void ClearTheStage()
    {
        var offstage = Feature<ScreenSetBtn_Lobby>().OffstageX;
        (Screen.m_PanelPC.LocalX, Screen.m_PanelNpc.LocalX) = (-offstage, offstage);
        Screen.m_MainInfo.Active = false;
        // Alpha is used here and not Active, so the group can fade in later; SetUpWatchdog also
        // reads an alpha above 0 as a sign that the opening has begun.
        Screen.m_ButtonGroup.Alpha = 0;
        Screen.m_UICamera.InputEnabled = false;
    }

    public void BringInHero() =>
        Screen.m_PanelPC.MoveXTo(Feature<ScreenSetBtn_Lobby>().Panel_PC_PosX, EntranceTime, Ease.ExpoOut);

    public IEnumerator<Wait> NormalStart()
    {
        Run.Settings.Flush();
        yield return Wait.Seconds(Pause);

        BringInHero();
        Screen.m_ButtonGroup.FadeTo(1, EntranceTime);
        yield return Wait.Seconds(EntranceTime);

        Screen.m_MainInfo.Active = true;
        // Input waits for the full entrance, 1.5 seconds after the start, so no press lands on a
        // button that is still fading in.
        Screen.m_UICamera.InputEnabled = true;
        if (Scene.Find("Tutorial_Panel") is null)
            Feature<DailyRoulette>().PotterWheel_Start();
        if (DataMgr.Show2nd_Discount_LimitedPack && !DataMgr.DiscountOfferShown)
            Feature<DiscountOffer>().Discount_LimitedPack_Popup_Show(2);
    }
}
