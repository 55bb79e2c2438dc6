/*
 * Checks sprite lookup, the errors for faulty sheets, and text measurement. Lookup tests go
 * through a Run holding two small SVG sheets and also inspect its recorded misses, while the error
 * test builds a SpriteSheet directly. Font tests use the shared Font faces, whose language
 * preference is static and outlives a call.
 */
using System.Text;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Tests.Graphics;

public sealed class SpriteAndFontTests
{
    /// <summary>
    /// Sprites in Goods.svg answer to their bare ids, those in Worn/Swords.svg to a path.
    /// </summary>
    readonly Run run = new(
        new()
        {
            Content = new(
                new Dictionary<string, string>
                {
                    ["Sprites/Goods.svg"] =
                        """<svg data-box="0 0 96 48"><g id="coin"><g id="rim"/></g><g id="pin" data-pivot="0 48"/></svg>""",
                    ["Worn/Swords.svg"] =
                        """<svg viewBox="-10 -80 20 100" data-scale="0.5"><symbol id="short" viewBox="-4 -8 8 8"/></svg>""",
                }
            ),
        }
    );

    [Theory]
    [InlineData("coin", -48, -24, 96, 48)]
    [InlineData("pin", 0, 0, 96, 48)]
    [InlineData("Worn/Swords", -5, -10, 10, 50)]
    [InlineData("Worn/Swords/short", -2, 0, 4, 4)]
    public void A_sprite_is_found_by_name_or_path_with_its_box_about_its_pivot(
        string name,
        float x,
        float y,
        float width,
        float height
    )
    {
        // SVG's y runs down and Bounds' y runs up. Without a pivot the box is centred, so coin
        // starts at -48, -24; pin's pivot at its lower left corner gives 0, 0. The sword sheet
        // spans y -80..20, which flips to -20..80 and halves to -10..40.
        Assert.Equal(Box.From(x, y, width, height), run.Get<Sprites>().Get(name)?.Bounds);
        Assert.Empty(run.Misses.All);
    }

    [Theory]
    [InlineData("rim")]
    [InlineData("short")]
    [InlineData("Worn/Swords/long")]
    public void An_unknown_sprite_is_a_miss(string name)
    {
        // "rim" exists but is nested inside another sprite's group, and "short" exists but needs
        // its sheet's path.
        Assert.Null(run.Get<Sprites>().Get(name));
        Assert.Equal(new(MissKind.Sprite, name), Assert.Single(run.Misses.All));
    }

    [Theory]
    [InlineData("<g id='coin'></svg>", "does not match")]
    [InlineData("<g id='coin' data-box='0 0 9'/>", "too few")]
    [InlineData("<g id='coin' data-scale='big'/>", "\"big\"")]
    [InlineData("<g id='coin'/><g id='coin'/>", "two sprites")]
    [InlineData("<g id='coin'><circle r='5' fill='url(#gold)'/></g>", "\"gold\"")]
    public void A_mistake_in_a_sheet_is_told_with_its_file_and_line(string line, string mistake)
    {
        // The faulty text sits on the second line of the sheet, which the expected "(2)" relies
        // on. Parsing, finding and reading Bounds are all inside the lambda, so the error may come
        // from whichever step meets the mistake.
        var error = Assert.Throws<ContentException>(() =>
            new SpriteSheet("Sprites/Bad", $"<svg>\n{line}\n</svg>").Find("coin")!.Bounds
        );

        Assert.StartsWith("Sprites/Bad.svg(2)", error.Message);
        Assert.Contains(mistake, error.Message);
    }

    [Theory]
    [InlineData("Ember", 318.8f)]
    [InlineData("Жар", 215.6f)]
    [InlineData("▶▼▲", 228)]
    [InlineData("ⅠⅤ", 104.2f)]
    [InlineData("불씨火", 300)]
    public void Text_measures_the_same_on_every_machine(string text, float width) =>
        Assert.Equal(width, Font.Regular.Measure(text, 100), tolerance: 0.1f);

    [Fact]
    public void A_language_draws_a_shared_character_with_its_own_face_and_measures_it_the_same()
    {
        var straight = new Rune('直');
        string FaceFor(string language)
        {
            // Prefer has to come before FaceOf, because the face is chosen by the language
            // preferred at that moment.
            Font.Prefer(language);
            return Font.Regular.FaceOf(straight).FamilyName;
        }

        Assert.Equal(
            ("Noto Serif CJK JP", "Noto Serif CJK SC", "Noto Serif CJK TC"),
            (FaceFor("JPN"), FaceFor("CH"), FaceFor("TW"))
        );
        Assert.Equal(100, Font.Bold.Measure("直", 100));
        Assert.True(Font.Bold.Ships(straight, "TW"));
        Assert.False(Font.Bold.Ships(straight, "ENG"));
    }
}
