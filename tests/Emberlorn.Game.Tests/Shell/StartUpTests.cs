/*
 * Follows the game from its launch to the first battle: logo, sign-in, title, story and loading
 * screen. Most waits are checked from both sides, with a Play that ends just before the change and
 * a WaitForScene that allows only a little more. SilentSignIn gives no answer until a test sets
 * one, which lets the tests choose between silence, a late answer and a failure. The last test
 * looks up post codes by language and kind.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void The_logo_leads_through_the_sign_in_to_the_title_and_the_lasting_objects_stay_single()
    {
        using var game = TestGame.Launch();
        game.Play(2.9f);
        Assert.Equal(SceneNames.Logo, game.Scene.Name);
        game.WaitForScene(SceneNames.Title, seconds: 0.3f);
        Assert.Equal("local-player", game.Run.Get<AppleGameCenter>().Account_ID);

        // A second pass through the start scene is where a lasting object could be created twice.
        // Each name must still have one root.
        game.Open(SceneNames.GameData).WaitForScene(SceneNames.Title);

        Assert.All(
            ["GameData", "ORVEK", "UI Root_ESC", "ShopMgr"],
            name => Assert.Single(game.Scene.Roots, root => root.Name == name)
        );
    }

    [Theory]
    [InlineData(true, GameDataSceneMgr.SignInTimeout)]
    [InlineData(false, GameDataSceneMgr.OfflineWait)]
    public void A_silent_sign_in_is_given_up_on_and_its_late_answer_changes_no_scene(bool online, float wait)
    {
        var signIn = new SilentSignIn();
        using var game = new TestGame(new() { Services = new() { SignIn = signIn } });
        game.Device.IsOnline = online;
        // Stops 0.2 seconds short of the limit. The back key must not cut the wait short.
        game.Open(SceneNames.GameData).Play(wait - 0.2f);
        game.Press(Key.Escape);
        Assert.Equal(SceneNames.GameData, game.Scene.Name);
        game.WaitForScene(SceneNames.Title, seconds: 0.4f);

        signIn.Answer.SetResult(new("late", "Late"));
        game.Play(1);

        Assert.Equal("late", game.Run.Get<AppleGameCenter>().Account_ID);
        // The answer arrived with the title open and a second was played since. Had it opened the
        // title again, the scene's age would have started over and be too small.
        Assert.True(game.Scene.Age >= GameTime.FramesPerSecond);
    }

    [Fact]
    public void A_sign_in_that_fails_opens_the_title_at_once()
    {
        var signIn = new SilentSignIn();
        // The failure is set before the game starts, so the sign-in fails as soon as it is awaited
        // and the time limit plays no part.
        signIn.Answer.SetException(new IOException());
        using var game = new TestGame(new() { Services = new() { SignIn = signIn } }).Open(SceneNames.GameData);

        game.WaitForScene(SceneNames.Title, seconds: 0.2f);
        game.GiveConsent();

        Assert.Equal("", game.Run.Get<AppleGameCenter>().Account_ID);
    }

    [Fact]
    public void The_story_tells_four_slides_by_itself_and_loads_the_first_battle_without_a_tip()
    {
        using var game = TestGame.BeforeLobby().Open(SceneNames.Tutorial);
        var (began, pictures) = (game.Run.Time.Now, new List<string>());
        var picture = game.Find("BG_Img").Get<Image>();

        // The condition also collects: each time it is asked it notes the picture on show, so the
        // list holds the slides in the order they appeared.
        game.WaitFor(() =>
        {
            pictures.Add(picture.SpriteName);
            return game.Scene.Name == SceneNames.Loading;
        });

        // The whole story with no click takes about 23.9 seconds.
        Assert.Equal(23.9, game.Run.Time.Now - began, tolerance: 0.2);
        // Repeated samples of one slide fall together, and the empty name from moments without a
        // picture is left out.
        Assert.Equal(
            Enumerable.Range(1, 4).Select(slide => $"Illustrations/opening_0{slide}"),
            pictures.Distinct().Where(name => name != "")
        );
        Assert.Equal(("", SceneNames.Stage), (game.TextOf("Label_TIP"), game.Data.m_NextScene));
        Assert.True(game.Run.Get<TutorialDataMgr>().m_bTutorial);
    }

    [Fact]
    public void A_slide_can_be_turned_only_once_it_has_shown_for_a_second()
    {
        using var game = TestGame.BeforeLobby().Open(SceneNames.Tutorial);
        for (var slide = 1; slide <= 4; slide++)
        {
            // At 0.95 seconds the button is still dead, and the click that follows may wait up to
            // one more second for it.
            game.Play(0.95f);
            Assert.False(game.CanClick("Btn_Skip"));
            game.Click("Btn_Skip", patience: 1);
            Assert.Equal(game.Run.Get<LocalizeMgr>().GetText($"Tutorial_001{slide}"), game.TextOf("DilogLabel"));
        }
        game.WaitForScene(SceneNames.Loading, seconds: 1.1f);
    }

    [Fact]
    public void The_loading_screen_draws_on_every_tip_and_cannot_be_backed_out_of()
    {
        using var game = TestGame.BeforeLobby();
        game.Data.m_NextScene = SceneNames.MapSelect;
        // The query is lazy: the 300 loading screens are opened only when Distinct and Count run
        // through it. So many draws make it very unlikely that a tip is missed.
        var tips = Enumerable.Range(0, 300).Select(_ => game.Open(SceneNames.Loading).TextOf("Label_TIP"));
        Assert.Equal(Loading.TipTotal, tips.Distinct().Count());

        // The back key is pressed early and must neither leave the screen nor shorten its stay of
        // about two seconds.
        game.Press(Key.Escape);
        game.Play(1.9f);
        Assert.Equal(SceneNames.Loading, game.Scene.Name);
        game.WaitForScene(SceneNames.MapSelect, seconds: 0.2f);
    }

    /// <summary>
    /// Country 2 with STATE gives the key Jpn_STATE. Country 5 is unknown, and even a kind that
    /// spells out a whole key must not get past that. A null key stands for the answer none.
    /// </summary>
    [Theory]
    [InlineData(2, "STATE", "Jpn_STATE")]
    [InlineData(5, "Clear", null)]
    [InlineData(5, "Kor_Clear", null)]
    [InlineData(1, "Item", null)]
    public void A_post_code_needs_a_known_language_and_kind(int country, string kind, string? key)
    {
        using var game = new TestGame();

        var code = game.Run.Get<LanguageMgr>().GetPostCode(country, kind);

        Assert.Equal(key is null ? "none" : new BuildSettings().PostCodes[key], code);
    }
}
