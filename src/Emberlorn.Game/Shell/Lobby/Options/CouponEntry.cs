/*
 * Collects a typed code in a lobby pop-up and passes it on as a message. CouponUse_Click opens the
 * pop-up empty, and Coupon_ConfirmClick checks the length and sends the text by method name to
 * OrvekMgr's object, for ServiceDesk.CouponCode_Use. Confirming leaves the pop-up open with its
 * text in place; CouponPopupReset is what clears and closes it.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Takes a coupon's code, and hands it to the game service.</summary>
sealed class CouponEntry : LobbyComponent
{
    const string Name = "Coupon_InPut_PopUp";
    const int ShortestCode = 5;
    const int LongestCode = 20;

    TextInput Input => PopUpNamed(Name).Get<TextInput>("InPut");

    public static Node Layout() =>
        PopUp(
                Name,
                "UI_OPT_COUPON_BTN",
                (600, 340),
                Text("Label", "UI_OPT_CODE_INPUT", Styles.Body, 520, 44).At(0, 88),
                InputField("InPut", width: 460, LongestCode).At(0, 22),
                Button("Confirm_Btn", "OK", Primary)
                    .Dock(Side.Bottom, 0, 74)
                    .OnClick(Lobby, nameof(Coupon_ConfirmClick))
            )
            .Closable(Lobby, nameof(Coupon_PopUp_CloseClick))
            .ConfirmsOnEnter();

    public void CouponUse_Click()
    {
        Input.Value = "";
        PopUpNamed(Name).Active = true;
    }

    public void Coupon_PopUp_CloseClick() => CouponPopupReset();

    /// <summary>Empties the code, so that the next opening starts afresh, and closes the pop-up.</summary>
    public void CouponPopupReset()
    {
        Input.Value = "";
        PopUpNamed(Name).Active = false;
    }

    public void Coupon_ConfirmClick()
    {
        // Four characters bring up the message and five are sent on. The upper limit of 20 is not
        // tested here, as Layout gives it to the input field.
        if (Input.Value.Length < ShortestCode)
            Overlay.Show("Invalid_code");
        else
            Scene.Send(OrvekMgr.ObjectName, nameof(ServiceDesk.CouponCode_Use), Input.Value);
    }
}
