/*
 * Works the lobby's options panel through its buttons: sound, vibration, language, nickname,
 * coupon, account services and links. The constructor enters the lobby and opens the panel, so
 * each test begins with it open. The test framework makes a new instance for each case, so no
 * settings carry over from one to another. Tests compare what the player sees with what is stored,
 * and where a choice must be confirmed or paid for they also check that a refusal changes nothing.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shell;

public sealed class OptionsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the lobby is ready when the
    /// constructor clicks the options button.
    /// </summary>
    readonly TestGame game = TestGame.InLobby();

    public OptionsTests() => game.Click("Option_Btn");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_and_sound_switch_at_once_and_are_stored_as_one_for_off()
    {
        var sound = game.Run.Get<SoundManager>();
        // The theme is remembered while it plays, because it reads as null once the music is off
        // and could not be compared afterwards.
        var theme = sound.Theme;
        Assert.NotNull(theme);
        (int, int) Stored() => (game.Run.Settings.GetInt("BGM", -1), game.Run.Settings.GetInt("SOUND", -1));

        // A stored 1 means off and 0 means on. Stored reads with -1 as the default, so a setting
        // that was never written cannot pass for either.
        game.ClickEach("BGM_Btn", "Sound_Btn");
        Assert.Equal(((1, 1), (string?)null, false), (Stored(), sound.Theme, sound.EffectsEnabled));
        Assert.Equal(game.Say("UI_OPT_BGM_BTN_OFF"), game.TextOf("BGM_Btn/Label"));

        game.ClickEach("BGM_Btn", "Sound_Btn");
        Assert.Equal(((0, 0), theme, true), (Stored(), sound.Theme, sound.EffectsEnabled));
        Assert.Equal(1, sound.MusicGain);
    }

    [Fact]
    public void The_vibration_threshold_joins_its_cycle_from_any_value()
    {
        game.Data.DROP_VIBRATION = 0;
        // Seven clicks from 0 climb through 1 and 2 into the cycle 3, 4, 5, 100. After 100 comes 3
        // again, so 1 and 2 are met only on the way in.
        foreach (var expected in (int[])[1, 2, 3, 4, 5, 100, 3])
        {
            game.Click("Vibration_Btn");
            Assert.Equal(expected, game.Data.DROP_VIBRATION);
        }
    }

    [Fact]
    public void A_language_takes_hold_only_when_confirmed_and_renames_the_items()
    {
        var sword = game.Data.Definition(11101).Name;
        game.ClickEach("Language_Btn", "Btn_Korean");
        // Korean is picked but the pop-up is left without confirming. When it is opened again the
        // single check mark must still be on English.
        game.Press(Key.Escape);
        game.Click("Language_Btn");
        Assert.Equal("Btn_English", Assert.Single(game.All("Check")).Parent!.Name);

        game.ClickEach("Btn_German", "PopUP_Language/Confirm_Btn");
        // Confirming opens the lobby anew, so the test waits until the options can be used again
        // before reading any text.
        game.WaitFor(() => game.CanClick("Panel_Option/Close_Btn"));

        Assert.Equal(("German", "In den Kampf"), (game.Data.LANGUAGE, game.TextOf("Start_Btn/Label")));
        Assert.NotEqual(sword, game.Data.Definition(11101).Name);
    }

    [Fact]
    public void A_new_language_opens_the_lobby_on_the_pack_tab_and_the_options_that_were_open()
    {
        // The constructor left the options open. They are closed so that the pack can be opened on
        // its third tab first, and the options over it.
        game.Press(Key.Escape);
        game.ClickEach("Inven_Btn", "Tab3", "Option_Btn", "Language_Btn", "Btn_Korean", "PopUP_Language/Confirm_Btn");
        game.WaitFor(() => game.CanClick("Panel_Option/Close_Btn"));

        Assert.True(game.Shows("Panel_PC_Info"));
        var pack = game.Scene.Get(Game.Shell.MainMenuMgr.ObjectName).Get<Game.LobbyHero.InventoryPanel>();
        Assert.Equal(Game.LobbyHero.InventoryTab.Accessories, pack.m_HeroSelTab);

        game.Press(Key.Escape);
        // An ordinary opening of the lobby brings back neither panel, so what was remembered for
        // the change of language serves that one return.
        game.Open(SceneNames.Main);
        game.WaitForLobby();
        Assert.False(game.Shows("Panel_PC_Info") || game.Shows("Panel_Option"));
    }

    /// <summary>
    /// The first case is one gem short of the price of 30. The other two can pay but are refused
    /// for the name, once because it is empty and once for the bar in it.
    /// </summary>
    [Theory]
    [InlineData(29, "Ash", "DarkSoul_Low_DoNot")]
    [InlineData(30, "", "INPUT_NICKNAME")]
    [InlineData(30, "A|sh", "Nickname_Refused")]
    public void A_refused_name_costs_nothing(int gems, string name, string reason)
    {
        game.Data.TOTAL_GEM = gems;
        game.Click("Nickname_Change_Btn");
        game.EnterName(name);

        game.AssertTold(reason);
        Assert.Equal((gems, "Wren"), (game.Data.TOTAL_GEM, game.Data.MY_NICKNAME));
    }

    [Fact]
    public void A_new_name_costs_30_gems_and_is_never_read_as_markup()
    {
        // Exactly 30 gems are enough and leave 0.
        game.Data.TOTAL_GEM = 30;
        game.Click("Nickname_Change_Btn");
        game.Settle();
        game.EnterName("[ff0000]Ash");

        Assert.Equal(("0", "[ff0000]Ash"), (game.TextOf("Label_MyJwel"), game.Data.MY_NICKNAME));
        // A copy made as if the game had been killed now must hold both the payment and the new
        // name, so the two are already saved.
        using (var killed = game.KilledCopy())
            Assert.Equal((0, "[ff0000]Ash"), (killed.Data.TOTAL_GEM, killed.Data.MY_NICKNAME));
        var plate = game.Find("ExpPer/Label").Get<Label>();
        var letters = plate.LetterCount;
        plate.Text = "Lv.1 Ash";
        // The tag is eight characters long. If it were read as a colour, those letters would
        // vanish from the plate and the count would be no larger than for plain "Lv.1 Ash".
        Assert.True(letters >= plate.LetterCount + "[ff0000]".Length);
    }

    /// <summary>
    /// Four characters are turned away as invalid; five get through, and the answer is then that no
    /// such coupon was issued.
    /// </summary>
    [Theory]
    [InlineData("1234", "Invalid_code")]
    [InlineData("12345", "Coupon_NoneIssued")]
    public void Only_a_code_of_five_characters_or_more_reaches_the_service(string code, string answer)
    {
        game.Click("Coupon_Btn");
        game.EnterName(code);
        game.AssertTold(answer);

        game.Press(Key.Escape);
        game.Click("Coupon_Btn");
        Assert.Equal("", game.Find("InPut").Get<TextInput>().Value);
    }

    [Fact]
    public void The_account_services_need_an_account()
    {
        Assert.False(game.Shows("COPY_Btn"));
        game.ClickEach("Cloud_Btn", "Cloud_PopUp/Save_Btn");
        game.AssertTold("Need_Google_Login");
        // Both refusals give the same text, so two seconds pass between them.
        game.Play(2);
        game.Click("Ranking_Btn");
        game.AssertTold("Need_Google_Login");

        game.Run.Get<AppleGameCenter>().SetUserID("wren-0451");
        // The copy button was hidden without an account, and the panel is closed and opened again
        // for it to appear.
        game.ClickEach("Panel_Option/Close_Btn", "Option_Btn", "COPY_Btn");
        Assert.Equal("wren-0451", game.Run.Services.Clipboard.Text);

        game.ClickEach("Cloud_Btn", "Cloud_PopUp/Save_Btn");
        game.WaitFor(() => game.TextOf("Msg_Panel/Label").Contains(game.Say("Save_Complete")), seconds: 1);
    }

    [Fact]
    public void Each_of_the_options_pop_ups_closes_alone_and_a_closed_coupon_forgets_its_code()
    {
        foreach (
            var (opener, popUp) in new[]
            {
                ("Credit_Btn", "PopUP_Credits"),
                ("Language_Btn", "PopUP_Language"),
                ("Cloud_Btn", "Cloud_PopUp"),
                ("Nickname_Change_Btn", "NickName_InPut_PopUp"),
                ("Coupon_Btn", "Coupon_InPut_PopUp"),
            }
        )
        {
            game.Click(opener);
            // The name is passed as the message, so a failure in the loop tells which pop-up it
            // was.
            Assert.True(game.Shows(popUp), popUp);
            game.Click($"{popUp}/Close_Btn");
            Assert.Equal((false, true), (game.Shows(popUp), game.Shows("Panel_Option")));
        }

        game.Click("Coupon_Btn");
        var code = game.Find("Coupon_InPut_PopUp/InPut").Get<TextInput>();
        code.Value = "ABCDE";
        game.Click("Coupon_InPut_PopUp/Close_Btn");
        // The input is held from before the close, so its value can be read although its pop-up is
        // hidden.
        Assert.Equal("", code.Value);

        game.Click("Panel_Option/Close_Btn");
        Assert.False(game.Shows("Panel_Option"));
    }

    [Fact]
    public void The_links_the_credits_and_the_prologue_lead_where_they_say()
    {
        var build = new BuildSettings();
        game.ClickEach("Social_Btn", "MoreGame_Btn", "Guide_Btn", "Credit_Btn", "PopUP_Credits/Close_Btn");
        // Two pages are opened, in the order of the clicks; the support address goes to the
        // clipboard instead.
        Assert.Equal([new(build.SocialPage), new Uri(build.StorePage)], game.Device.Opened);
        Assert.Equal(build.SupportAddress, game.Run.Services.Clipboard.Text);

        // The prologue comes last because it leaves the lobby.
        game.Click("Prologue_Btn");
        game.WaitForScene(SceneNames.Tutorial);
    }
}
