using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.ItemViews;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Game.Tests.Data.Tables;

/// <summary>The gallery shows a few items in each language; every name must fit where any item's name is shown.</summary>
public sealed class NamesFitTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_item_at_a_level_of_three_digits_fits_on_the_item_pop_up(string language)
    {
        var game = new TestGame(new() { ChosenLanguage = language });
        game.Data.Init();
        View("UI_Camera", 0, ItemPopUpLayout.Of("PopUp", ItemPopUpParts.Comparison)).Build(game.Scene);
        var name = game.Find("UI_Camera").Get<Label>("PopUp/Info/Label_Name");

        foreach (var item in game.Run.Get<HeroItemTableMgr>().Rows.Keys)
        {
            game.Data.WriteName(name, item, level: 199);
            _ = name.TextArea;
        }

        Assert.Empty(game.Run.Misses.All);
    }
}
