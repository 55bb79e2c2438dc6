using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;

namespace Emberlorn.Game.Tests.Shell.Lobby;

public sealed class NoticeTests
{
    const string Notice = LobbyNotices.UniqueNotice;

    /// <summary>A returning player arriving in the lobby, who has not yet answered what greets him.</summary>
    static TestGame Arriving(Action<TestGame>? prepare = null)
    {
        var game = TestGame.BeforeLobby();
        (game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS) = (1, 1);
        prepare?.Invoke(game);
        game.Open(SceneNames.Main);
        string[] greetings = [$"{Notice}/Close_Btn", $"{WheelLayout.Name}/Btn_Go", "ButtonGroup/Start_Btn"];
        game.WaitFor(() => greetings.Any(game.CanClick));
        return game;
    }

    static void OwnTheFifthSet(TestGame game) =>
        Array.ForEach([505, 605, 705, 805, 905], item => game.Data.AddMyList(item));

    [Fact]
    public void The_fifth_set_is_announced_when_the_roulette_is_locked_and_again_when_it_closes_until_the_set_is_owned()
    {
        using (var game = Arriving())
        {
            Assert.True(game.Shows(Notice));
            Assert.Equal(game.Say("BERSERKER_SET"), game.TextOf($"{Notice}/Label_Title"));
            Assert.Equal(game.Say("5th_UNIQUE"), game.TextOf($"{Notice}/Label_Title_Sub"));
            game.Click($"{Notice}/Close_Btn");
            Assert.True(game.CanClick("ButtonGroup/Start_Btn"));
        }

        using (var game = Arriving(game => game.Data.Store.Set(DailyRoulette.RouletteWaitTime, null)))
        {
            Assert.False(game.Shows(Notice));
            game.SpinTheRoulette();
            Assert.True(game.CanClick($"{Notice}/Close_Btn"));
        }

        using (var game = Arriving(OwnTheFifthSet))
            Assert.False(game.Shows(Notice));
    }

    [Theory]
    [InlineData("GoShop_Btn", LimitedShop.Name)]
    [InlineData("Shop_Btn", "Panel_Shop")]
    [InlineData("UniqueReview_Btn", SetPreview.Name)]
    public void Each_way_out_of_the_notice_hides_it_and_a_fallen_hero_is_told_he_can_do_nothing(
        string button,
        string opens
    )
    {
        using (var game = Arriving())
        {
            game.Click($"{Notice}/{button}");
            game.Play(0.5f);
            Assert.Equal((false, true), (game.Shows(Notice), game.Shows(opens)));
        }

        using (var game = Arriving(game => game.Data.IS_HARDCORE = game.Data.IS_HARDCORE_DIE = true))
        {
            game.Click($"{Notice}/{button}");
            game.AssertTold("HardCore_Die_Do_Nothing");
            Assert.Equal((true, false), (game.Shows(Notice), game.Shows(opens)));
        }
    }

    [Fact]
    public void The_fifth_set_waits_while_the_pet_is_being_named()
    {
        using var game = TestGame.InLobby();
        game.Scene.Send(Overlay.ObjectName, "PetNameChangePanelEnable");
        game.Play(0.5f);
        game.Find(MainMenuMgr.ObjectName).Get<LobbyNotices>().Show_Notice();
        Assert.False(game.Shows(Notice));
    }

    [Theory]
    [InlineData("Btn_Notice_FriendFullPack", LobbyNotices.FriendFullPackNotice)]
    [InlineData("Btn_Notice_SkillUpdate", LobbyNotices.SkillUpdateNotice)]
    public void The_pack_notices_open_from_the_lobby_and_lead_to_the_limited_shop(string opener, string notice)
    {
        using var game = TestGame.InLobby();
        game.Click(opener);
        Assert.True(game.Shows(notice));
        game.Click($"{notice}/Close_Btn");
        Assert.False(game.Shows(notice));

        game.Click(opener);
        game.Click($"{notice}/GoShop_Btn");
        Assert.Equal((false, true), (game.Shows(notice), game.Shows(LimitedShop.Name)));
    }

    [Fact]
    public void The_companions_pack_is_no_longer_announced_once_it_is_bought()
    {
        using var game = TestGame.InLobby();
        game.Click("Btn_Notice_FriendFullPack");
        game.Click($"{LobbyNotices.FriendFullPackNotice}/GoShop_Btn");
        game.Click("Item_Friends_FullPack/Buy_Btn");
        game.Click("Store_Dialog/Buy_Btn");
        game.Play(2);

        Assert.True(game.Data.IS_FRIENDS_FULL_PACK_BUY);
        Assert.False(game.Shows("Btn_Notice_FriendFullPack"));
    }
}
