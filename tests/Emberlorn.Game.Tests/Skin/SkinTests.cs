/*
 * Checks two promises of the skin's building blocks by building small views into a bare Run,
 * without the whole game. One test presses a pop-up's close button through real pointer input; the
 * other changes the language under labels that are shown, hidden or rewritten by code. Both read
 * the result from the built objects.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Skin.Controls;
using static Emberlorn.Game.Skin.Frames;
using static Emberlorn.Game.Skin.Wording;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Game.Tests.Skin;

public class SkinTests
{
    [Fact]
    public void A_pop_up_is_modal_until_its_close_button_hides_it()
    {
        using var run = new Run(new() { Content = new(ContentLibrary.FindFolder()) });
        var root = View("UI", 0, Button("Behind", null).At(-560, 300), PopUp("Ask", null, (500, 300)).Closable())
            .Build(run.Scene);
        var (areas, behind) = (run.Pointer.Areas, root.Get<HitArea>("Behind"));
        root.Child("Ask").Active = true;

        // FindPointOn gives null when no point of the button can be hit. The open pop-up has to
        // block it although the button stands well to the side.
        Assert.Null(areas.FindPointOn(behind));
        var close = areas.FindPointOn(root.Get<HitArea>("Ask/Close_Btn"))!.Value;
        run.Input.Point(PointerAction.Down, close);
        run.Input.Point(PointerAction.Up, close);
        run.Step();

        Assert.Empty(run.Scene.WithTag(Tags.PopUp));
        Assert.NotNull(areas.FindPointOn(behind));
        Assert.Empty(run.Misses.All);
    }

    [Fact]
    public void Texts_follow_the_language_shown_or_hidden_unless_code_rewrote_them()
    {
        var files = new Dictionary<string, string>
        {
            [LocalizeMgr.FileOf("ENG")] = "Key,Text\nYES,Yes",
            [LocalizeMgr.FileOf("GER")] = "Key,Text\nYES,Ja",
        };
        using var run = new Run(new() { Content = new(files) });
        static Node Yes(string name) => Text(name, "YES", Styles.Body, 100, 30);
        var root = Group("UI", Yes("Shown"), Yes("Hidden").Hidden(), Yes("Rewritten")).Build(run.Scene);
        // Once its text differs from the localized one, the label belongs to the code and must
        // keep "12" when the language changes.
        root.LabelAt("Rewritten").Text = "12";

        run.Get<DataMgr>().LANGUAGE = "German";
        run.Get<LocalizeMgr>().Init();
        root.Child("Hidden").Active = true;

        Assert.Equal(["Ja", "Ja", "12"], root.FindAll<Label>().Select(label => label.Text));
    }
}
