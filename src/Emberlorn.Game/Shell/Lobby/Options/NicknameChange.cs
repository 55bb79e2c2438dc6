/*
 * Charges gems for a new nickname typed into a pop-up. Nickname_Change_Btn_Click opens it with an
 * empty field, and Nickname_ConfirmClick either shows an objection and leaves everything as it
 * was, or takes the price, stores the name, closes the pop-up and has HeroLine refresh the hero's
 * details.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Sells the player a new name.</summary>
sealed class NicknameChange : LobbyComponent
{
    const string Name = "NickName_InPut_PopUp";
    /// <summary>
    /// In gems. Layout prints the same constant on the button, so the price shown and the price
    /// taken agree.
    /// </summary>
    const int Price = 30;

    SceneObject m_NicknamePopup => PopUpNamed(Name);
    TextInput Input => m_NicknamePopup.Get<TextInput>("InPut");

    public static Node Layout() =>
        PopUp(
                Name,
                "Nickname_Changed_Btn",
                (600, 340),
                Text("Label", "INPUT_NICKNAME", Styles.Body, 520, 44).At(0, 88),
                InputField("InPut").At(0, 22),
                Button("Confirm_Btn", "Nickname_Changed_Btn", Primary, 340, 68)
                    .Edit("Label", label => label.Size(196, 44).FontSize(24).At(-54, 0))
                    .Add(
                        CurrencyPill("Price", "gem", 104)
                            .Edit("Label", price => price.Set<Label>(made => made.Show($"{Price}")))
                            .At(104, 0)
                    )
                    .Dock(Side.Bottom, 0, 74)
                    .OnClick(Lobby, nameof(Nickname_ConfirmClick))
            )
            .Closable(Lobby, nameof(NickName_InPut_PopUp_CloseClick))
            .ConfirmsOnEnter();

    public void Nickname_Change_Btn_Click()
    {
        Input.Value = "";
        m_NicknamePopup.Active = true;
    }

    public void NickName_InPut_PopUp_CloseClick() => m_NicknamePopup.Active = false;

    public void Nickname_ConfirmClick()
    {
        // The gems are checked first, so the name's rules are asked only when the player can pay:
        // 29 gems are refused, 30 are enough and leave 0. A null objection means that the name is
        // accepted.
        if ((DataMgr.TOTAL_GEM < Price ? "DarkSoul_Low_DoNot" : NicknameRules.Objection(Input.Value)) is { } objection)
        {
            Overlay.Show(objection);
            return;
        }
        DataMgr.TOTAL_GEM -= Price;
        DataMgr.MY_NICKNAME = Input.Value;
        // Flushed once, after both the gems and the name have changed.
        Run.Settings.Flush();
        m_NicknamePopup.Active = false;
        Feature<HeroLine>().SetHeroInfo();
        Overlay.Show("Nickname_Changed");
    }
}
