using System.Text;
using System.Text.RegularExpressions;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Graphics;
using Emberlorn.Tools.Faces;

namespace Emberlorn.Game.Tests.Data.Tables;

public sealed partial class TextFileTests
{
    public static TheoryData<string> Files => [.. Shipped.Content.List("Data").Where(file => file.Contains("/TEXT_"))];

    [Fact]
    public void Every_language_that_can_be_chosen_ships_its_own_table()
    {
        Assert.All(
            Language.All,
            language => Assert.True(Shipped.Content.Exists(LocalizeMgr.FileOf(language.Code)), language.Name)
        );
        Assert.Equal(Language.All.Count, Files.Count);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_language_has_each_English_key_once_with_its_markup_placeholders_and_breaks_and_no_commas(string file)
    {
        var (texts, repeated) = Shipped.Texts(file);

        Assert.Empty(repeated);
        Assert.Empty(Shipped.English.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(Shipped.English.Keys));
        Assert.All(Shipped.Content.ReadText(file).TrimEnd('\n').Split('\n'), line => Assert.Equal(1, line.Count(',')));
        Assert.All(
            texts,
            text => Assert.Equal((text.Key, Marks(Shipped.English[text.Key])), (text.Key, Marks(text.Value)))
        );
        Assert.All(texts, text => Assert.Equal(text.Value.Trim(), text.Value));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_character_of_a_language_and_of_its_own_name_is_drawn_by_a_face_that_comes_with_the_game(
        string file
    )
    {
        var language = file["Data/TEXT_".Length..^".csv".Length];
        var characters = Shipped
            .Texts(file)
            .Texts.Values.Append(Language.All.Single(known => known.Code == language).OwnName)
            .SelectMany(text => text.EnumerateRunes())
            .Where(character => !Rune.IsControl(character))
            .ToHashSet();

        Assert.All(
            (Font[])[Font.Regular, Font.Bold],
            font => Assert.Equal("", string.Concat(characters.Where(character => !font.Ships(character, language))))
        );
    }

    [Fact]
    public void Every_character_that_the_code_writes_out_itself_is_drawn_by_each_face_that_comes_with_the_game()
    {
        Assert.Superset(
            Language
                .All.Where(language => language.OwnName.Any(character => character > 0x2E80))
                .Select(language => language.OwnName)
                .ToHashSet(),
            CodeTexts.All.ToHashSet()
        );
        Assert.All(
            FacesCommand.Cuts,
            cut =>
                Assert.All(
                    (Font[])[Font.Regular, Font.Bold],
                    font =>
                        Assert.Equal(
                            (cut.Language, ""),
                            (
                                cut.Language,
                                string.Concat(
                                    CodeTexts.Characters(font).Distinct().Where(c => !font.Ships(c, cut.Language))
                                )
                            )
                        )
                )
        );
    }

    [Fact]
    public void The_check_sees_a_lost_colour_a_lost_break_and_a_lost_placeholder()
    {
        const string english = "[ffd24a]Q[-] heals {0} in {1:00}\nor not";

        Assert.All(
            [
                "Q heals {0} in {1:00}\nor not",
                "[ffd24a]Q[-] heals {0} in {1:00} or not",
                "[ffd24a]Q[-] heals in {1:00}\nor not",
                "[ffd24a]Q[-] heals {0} in {1}\nor not",
                "[ff0000]Q[-] heals {0} in {1:00}\nor not",
            ],
            translated => Assert.NotEqual(Marks(english), Marks(translated))
        );
        Assert.Equal(Marks(english), Marks("{1:00}で{0}\n[ffd24a]Q[-] は治す"));
    }

    /// <summary>What a translation must keep: colour tags, placeholders and line breaks, in any order.</summary>
    static string Marks(string text) =>
        string.Join(
            " ",
            Mark.Matches(text).Select(match => match.Value.Replace("\n", "\\n")).Order(StringComparer.Ordinal)
        );

    [GeneratedRegex(@"\[[0-9a-fA-F]{6}\]|\[-\]|\{\d+(:[^}]*)?\}|\n")]
    private static partial Regex Mark { get; }
}
