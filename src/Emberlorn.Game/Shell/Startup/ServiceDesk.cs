using Emberlorn.Game.Data;

namespace Emberlorn.Game.Shell;

/// <summary>
/// Answers for the game service, on "ORVEK": it has a standing notice, issues no coupons and shows no one a victory.
/// </summary>
sealed class ServiceDesk : GameComponent
{
    public void ShowNotice() =>
        Scene.Send(
            Overlay.ObjectName,
            nameof(EscMgr.EscShowMsgBox),
            LocalizeMgr.Format("Notice_Standing", BuildSettings.Version)
        );

    public void CouponCode_Use() => Overlay.Show("Coupon_NoneIssued");

    public void ShowPopUP_StageClear_Orvek() => Overlay.Show("Share_NotKept");
}
