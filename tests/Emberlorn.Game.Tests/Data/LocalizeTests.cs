using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;

namespace Emberlorn.Game.Tests.Data;

public sealed class LocalizeTests
{
    static readonly ContentLibrary Content = new(
        new Dictionary<string, string>
        {
            ["Data/TEXT_ENG.csv"] = "Hi,header\nHi,hello\nHi,again\nLines,one\\ntwo {0},dropped\n",
            ["Data/TEXT_KOR.csv"] = "Key,Text\nHi,안녕\n",
            ["Data/TEXT_TW.csv"] = "Key,Text\nHi,你好\n",
        }
    );

    [Theory]
    [InlineData("", "ko-KR", "Korean", "KOR", "안녕")]
    [InlineData("", "zh-TW", "Chinese", "ENG", "hello")]
    [InlineData("", "nl", "English", "ENG", "hello")]
    [InlineData("Chinese_TW", "ko", "Chinese_TW", "TW", "你好")]
    [InlineData("chinese_tw", "ko", "chinese_tw", "ENG", "hello")]
    [InlineData("German", "ko", "German", "GER", "hello")]
    public void The_chosen_language_or_else_the_devices_picks_the_texts(
        string chosen,
        string device,
        string name,
        string code,
        string text
    )
    {
        using var run = new Run(
            new()
            {
                Content = Content,
                Services = new() { Device = new VirtualDevice { Language = device } },
            }
        );
        var (data, texts) = (run.Get<DataMgr>(), run.Get<LocalizeMgr>());
        texts.Init();

        data.LANGUAGE = chosen;
        texts.Init();

        Assert.Equal((name, code, text), (data.LANGUAGE, texts.LOCAL_INDEX, texts.GetText("Hi")));
    }

    [Fact]
    public void Opening_the_data_scene_again_renames_the_items_in_the_saved_language()
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneNames.GameData, GameData.AddTo);
        using var run = new Run(new() { Catalog = catalog, Content = new(ContentLibrary.FindFolder()) });
        string SwordNameIn(string language)
        {
            run.Get<DataMgr>().LANGUAGE = language;
            run.Scene.Load(SceneNames.GameData);
            run.Step();
            return run.Get<HeroItemTableMgr>().GetItemInfo(11101).Name;
        }

        Assert.NotEqual(SwordNameIn("English"), SwordNameIn("Korean"));
    }

    [Fact]
    public void A_text_breaks_lines_and_ends_at_a_comma_and_a_missing_one_is_a_miss()
    {
        using var culture = new CultureScope("de-DE");
        using var run = new Run(new() { Content = Content });
        var texts = run.Get<LocalizeMgr>();

        Assert.Equal("one\ntwo 1.5", texts.Format("Lines", 1.5f));
        Assert.Equal(("nothing", "nothing"), (texts.GetText(""), texts.GetText("hi")));
        Assert.Equal(MissKind.Text, Assert.Single(run.Misses.All).Kind);
    }
}
