/*
 * Tests the title screen's gates in the order a player meets them: consent, the choice of a
 * Chinese script, the cloud offer, the nickname and the start label. Restart carries the saved
 * state into a new run, which shows what is remembered and what is asked again. Uploaded prepares
 * a player with a cloud copy for the tests about returning players. The last test covers the stat
 * points that opening the title grants to old saves.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shell;

public class TitleTests
{
    [Fact]
    public void Nothing_starts_before_the_consent_is_ticked_and_confirmed()
    {
        using var game = TestGame.AtTitle();
        game.Data.MY_NICKNAME = "Wren";
        // Neither waiting, nor the back key and its panel, nor reading the linked page may count
        // as consent.
        game.Play(5);
        game.Press(Key.Escape);
        game.Click("EscPanel/Restart_Btn");
        game.Click("Link_Btn");
        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("WEB_PAGE_OPENED"), game.TextOf("Msg_Panel/Label"));
        game.Click("Check_Btn");
        // The second click takes the tick away again, so the confirm button must be dead.
        game.Click("Check_Btn");

        Assert.Equal(new BuildSettings().PrivacyPolicy, Assert.Single(game.Device.Opened).ToString());
        Assert.True(game.Shows("Label_Start"));
        // The start label is visible behind the consent window but takes no click.
        Assert.False(game.CanClick("Label_Start") || game.CanClick("GDPR_PopUp/Confirm_Btn") || game.Data.GDPR_Check);

        game.GiveConsent();
        // The consent has to survive the restart. With a name already set, the label then leads
        // straight to the story.
        using var again = game.Restart();
        again.Click("Label_Start");
        again.WaitForScene(SceneNames.Tutorial);
    }

    /// <summary>
    /// The bar would split the record and is refused, while colour markup is kept letter by letter.
    /// A refused name leaves the nickname empty and the start label hidden.
    /// </summary>
    [Theory]
    [InlineData("", "INPUT_NICKNAME")]
    [InlineData("a|b", "Nickname_Refused")]
    [InlineData("[ff0000]Wren", null)]
    public void A_name_is_taken_as_typed_unless_it_is_empty_or_would_split_the_cloud_record(
        string name,
        string? objection
    )
    {
        using var game = TestGame.AtTitle();
        game.GiveConsent();

        game.EnterName(name);

        Assert.Equal(objection is null ? name : "", game.Data.MY_NICKNAME);
        Assert.Equal(objection is null, game.Shows("Label_Start"));
        if (objection is not null)
            Assert.Equal(game.Run.Get<LocalizeMgr>().GetText(objection), game.TextOf("Msg_Panel/Label"));
    }

    [Fact]
    public void A_returning_player_is_offered_nothing_keeps_their_silence_and_goes_to_the_lobby()
    {
        using var before = Uploaded();
        (before.Data.IS_SOUND, before.Data.IS_BGM) = (true, true);
        using var game = before.Restart();

        game.Play(3.4f);
        Assert.False(game.Shows("DataLoad_PopUp") || game.Shows("Label_Start"));
        // Both flags were set to true before the restart, and here that means silence: effects are
        // off and no theme plays.
        Assert.Equal((false, null), (game.Run.Get<SoundManager>().EffectsEnabled, game.Run.Get<SoundManager>().Theme));
        game.Click("Label_Start", patience: 0.3f);

        game.WaitForScene(SceneNames.Main);
    }

    [Theory]
    [InlineData("Confirm_Btn")]
    [InlineData("Close_Btn")]
    [InlineData(null)]
    public void The_cloud_offer_can_be_accepted_declined_or_backed_out_of(string? button)
    {
        using var before = Uploaded();
        (before.Data.APP_ACTION_COUNT, before.Data.MY_NICKNAME) = (0, "");
        // With no actions counted and no name the save looks like that of a new player, which is
        // when the cloud copy is offered.
        using var game = before.Restart();
        game.WaitFor(() => game.CanClick("DataLoad_PopUp/Confirm_Btn"));

        if (button is null)
            game.Press(Key.Escape);
        else
            game.Click("DataLoad_PopUp/" + button);
        // Either ending will do here. A restored save has a name and shows the start label, while
        // the others are asked for one.
        game.WaitFor(() => game.Shows("Label_Start") || game.Shows("InPut"));

        var accepted = button == "Confirm_Btn";
        // Only the accepted copy brings back stage 142. Closing the window and the back key both
        // count as declining.
        Assert.Equal((accepted, accepted), (game.Data.STAGE_RECORD == 142, game.Shows("Label_Start")));
        Assert.False(game.Shows("DataLoad_PopUp") || game.Shows("Panel_Loading"));
    }

    [Fact]
    public void A_Chinese_player_chooses_a_script_at_the_second_start_and_never_again()
    {
        using var first = TestGame.AtTitle(new() { Language = "zh-TW" });
        first.GiveConsent();
        // The script is asked for at the second start, after the consent was given in the first.
        using var second = first.Restart();
        var items = second.Run.Get<HeroItemTableMgr>().Rows;

        // Chosen after the pet's panels were written in English.
        second.Play(3);
        second.Click("TW_Btn");
        second.EnterName("Wren");

        var texts = second.Run.Get<LocalizeMgr>();
        Assert.Equal("TW", texts.LOCAL_INDEX);
        // The pet's panel already had its text when the script was chosen, so it must be written
        // again in the new language.
        Assert.Equal(
            texts.GetText("PET_MAIN_DEC"),
            second.Scene.Get("Anchor_ESC").Child("Pet/Panel_Egg/Label_Dec").Get<Label>().Text
        );
        // A different object proves that the item table was loaded again and not kept from the
        // former language.
        Assert.NotSame(items, second.Run.Get<HeroItemTableMgr>().Rows);
        using var third = second.Restart();
        // A script or name window would block this click, so its success shows that neither came
        // back.
        third.Click("Label_Start");
    }

    [Fact]
    public void Levels_beyond_the_old_cap_earn_their_stat_points_once_and_unreadable_experience_is_passed_over()
    {
        using var game = TestGame.BeforeLobby();
        var data = game.Data;
        var exp = game.Run.Get<HeroEXpTableMgr>().GetExpInfo(144).Total_Exp;
        // Written straight to the store, past the code that grants points for a level gained, as
        // an old save would have it.
        data.Store.Set(SaveKeys.Exp.Text, GameMode.Normal, exp);
        // Text that is no number must be passed over without stopping the title, and the hardcore
        // hero's points must not change.
        game.Run.Settings.SetText("LONG_EXP_HARDCORE", "many");
        (data.IS_HARDCORE, data.IS_MaxLv150_UPDATE) = (true, false);
        var (normal, hardcore) = Points();

        game.Open(SceneNames.Title).WaitFor(() => game.Shows("Label_Start"));

        var migrated = Points();
        // At least one level's worth of 5 points and at most 5 * 8 = 40.
        Assert.InRange(migrated.Normal - normal, 5, 5 * 8);
        Assert.Equal(hardcore, migrated.Hardcore);
        // Opening the title again must add nothing, since the points are granted once.
        game.Open(SceneNames.Title).WaitFor(() => game.Shows("Label_Start"));
        Assert.Equal(migrated, Points());

        (int Normal, int Hardcore) Points()
        {
            // The title has to leave the mode as it found it. The sums below run from left to
            // right, so the hardcore one comes last and sets the flag back to true.
            Assert.True(data.IS_HARDCORE);
            return (Sum(hardcore: false), Sum(hardcore: true));
        }

        int Sum(bool hardcore)
        {
            data.IS_HARDCORE = hardcore;
            // Adds up eight consecutive options, starting with Power, for the mode just selected.
            return Enumerable.Range((int)ItemOption.Power, 8).Sum(stat => data.HERO_STATUS.In((ItemOption)stat));
        }
    }

    /// <summary>A player at stage 142 who has just saved to the cloud.</summary>
    static TestGame Uploaded()
    {
        var game = TestGame.BeforeBattle();
        // The same id that the local sign-in gives, so the next run finds this copy under its own
        // account.
        game.Run.Get<AppleGameCenter>().SetUserID("local-player");
        game.Data.STAGE_RECORD = 142;
        game.Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.SaveDataButton));
        // The message marks the end of the upload. Restarting earlier could miss the cloud copy.
        game.WaitFor(() => game.Shows("Msg_Panel"));
        return game;
    }
}
