using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Gallery;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Game.Tests.Data.Tables;

/// <summary>What the gallery's lay-out check in every language finds on a screen, besides the misses.</summary>
public sealed class LayOutCheckTests
{
    [Fact]
    public void A_character_that_no_face_of_the_game_draws_is_found_on_any_label_but_a_typed_name()
    {
        using var run = Screen(
            ("Shipped", "검 剣 剑 劍 Меч"),
            ("Unshipped", "검 똠 ก"),
            ("Typed", "똠"),
            ("Dark", "똠")
        );
        run.Scene.Get("Screen/Typed").Get<Label>().Literal = true;
        run.Scene.Get("Screen/Dark").Active = false;

        Assert.Equal(
            ["똠 of \"똠\" in Screen/Dark", "똠ก of \"검 똠 ก\" in Screen/Unshipped"],
            Windows.Boxes(run).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void Words_are_letters_on_a_label_that_shows_and_a_colour_or_a_number_is_none()
    {
        using var run = Screen(("Number", "[ff0000]120[-] / 300"), ("Word", "[ffd24a]Lv[-] 3"), ("Hidden", "Rage"));
        run.Scene.Get("Screen/Hidden").Active = false;

        Assert.Equal(["\"[ffd24a]Lv[-] 3\" in Screen/Word"], Windows.Words(run));
    }

    static Run Screen(params (string Name, string Text)[] labels)
    {
        var run = new Run(new());
        var style = new TextStyle(24, Colour.White);
        View("Screen", 0, [.. labels.Select(label => Label(label.Name, style, 600, 40, label.Text))]).Build(run.Scene);
        return run;
    }
}
