/*
 * Runs the options pop-up that OptionsLayout builds. Show fills in the account and the switches
 * before it makes the pop-up visible. The switch handlers change the values in DataMgr, and for
 * music and effects the Sound settings as well, while ShowSwitches draws the labels and icons from
 * DataMgr. Web pages are opened through a message to OrvekMgr.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The options pop-up, with its switches, its links and the credits.</summary>
sealed class OptionsMenu : LobbyComponent
{
    const int FirstVibration = 3;
    const int LastVibration = 5;
    /// <summary>
    /// Stands for vibration switched off, and lies outside the grades 3 to 5 that a tap steps
    /// through.
    /// </summary>
    const int NoVibration = 100;

    SceneObject m_Panel_Option => PopUpNamed(OptionsLayout.Name);

    public static Node Opener() => RoundButton("Option_Btn", Glyphs.Gear, 54).OnClick(Lobby, nameof(Option_MenuClick));

    public void Option_MenuClick()
    {
        Show();
    }

    public void Show()
    {
        // An empty ID means that nobody is signed in: the label is then blank and the copy button
        // hidden.
        var account = AppleGameCenter.Account_ID;
        m_Panel_Option.LabelAt("ID_Label").Text = account == "" ? "" : $"ID : {account}";
        m_Panel_Option.Child("COPY_Btn").Active = account != "";
        ShowSwitches();
        m_Panel_Option.Active = true;
    }

    public void BGM_OnOff()
    {
        // IS_BGM is true while the music is off, so its old value is the new state of the music.
        // From true, a tap stores false, enables the music at volume 1 and starts the track.
        var on = DataMgr.IS_BGM;
        (DataMgr.IS_BGM, Sound.MusicEnabled, Sound.MusicVolume) = (!on, on, on ? 1 : 0);
        if (on)
            Sound.PlayMusic(SceneNames.Main);
        ShowSwitches();
    }

    public void FxSound_OnOff()
    {
        // Inverted like IS_BGM: true means that the effects are off.
        var on = DataMgr.IS_SOUND;
        (DataMgr.IS_SOUND, Sound.EffectsEnabled) = (!on, on);
        if (on)
            ShowSwitches();
    }

    public void Vibration_Click()
    {
        // Taps go 3, 4, 5, 100 and back to 3. Any other stored value goes up by one.
        DataMgr.DROP_VIBRATION = DataMgr.DROP_VIBRATION switch
        {
            LastVibration => NoVibration,
            NoVibration => FirstVibration,
            var grade => grade + 1,
        };
        ShowSwitches();
    }

    public void PrologueAgain()
    {
        Scene.Load(SceneNames.Tutorial);
    }

    public void OptionPopUp_CloseClick() => m_Panel_Option.Active = false;

    public void Credit_Btn_Click()
    {
        m_Panel_Option.Child("PopUP_Credits").Active = true;
    }

    public void CreditsPopUp_CloseClick() => m_Panel_Option.Child("PopUP_Credits").Active = false;

    public void MoreGame_Btn_Click() => Visit(BuildSettings.StorePage);

    public void Facebook_Link_Click() => Visit(BuildSettings.SocialPage);

    void Visit(string address)
    {
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.Go_Web_URL_Click), address);
    }

    void ShowSwitches()
    {
        ShowSwitch("BGM_Btn", "UI_OPT_BGM_BTN", !DataMgr.IS_BGM);
        ShowSwitch("Sound_Btn", "UI_OPT_SOUND_BTN", !DataMgr.IS_SOUND);

        var vibrates = DataMgr.DROP_VIBRATION != NoVibration;
        ShowSwitch("Vibration_Btn", "VIBRATION", vibrates);
        // Grade 4 reads VIBRATION_4; a stored grade of 0 or less takes the general text.
        m_Panel_Option.LabelAt("Item_Panel/Vibration_Btn/Label_Dec").Text = LocalizeMgr.GetText(
            vibrates && DataMgr.DROP_VIBRATION > 0 ? $"VIBRATION_{DataMgr.DROP_VIBRATION}" : "VIBRATION_ALL"
        );
    }

    /// <summary>
    /// The key stem gets _ON or _OFF, as in VIBRATION_ON, so both texts must exist for each stem.
    /// </summary>
    void ShowSwitch(string name, string keyStem, bool on)
    {
        var button = m_Panel_Option.Child("Item_Panel").Child(name);
        button.LabelAt("Label").Text = LocalizeMgr.GetText(keyStem + (on ? "_ON" : "_OFF"));
        button.Child("Label").Alpha = on ? 1 : 0.5f;
        button.ImageAt("Icon").Tint = on ? Palette.Gold : Palette.Quiet.Faded(0.35f);
    }
}
