using System.Text.RegularExpressions;

namespace Emberlorn.Game.Tests.Data.Tables;

public sealed partial class TextFileTests
{
    public static TheoryData<string> Files => [.. Shipped.Content.List("Data").Where(file => file.Contains("/TEXT_"))];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_language_has_each_English_key_once_with_its_placeholders_and_no_commas(string file)
    {
        var (texts, repeated) = Shipped.Texts(file);

        Assert.Empty(repeated);
        Assert.Empty(Shipped.English.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(Shipped.English.Keys));
        Assert.All(Shipped.Content.ReadText(file).TrimEnd('\n').Split('\n'), line => Assert.Equal(1, line.Count(',')));
        Assert.All(texts, text => Assert.Equal(Placeholders(Shipped.English[text.Key]), Placeholders(text.Value)));
    }

    static IEnumerable<string> Placeholders(string text) =>
        Placeholder.Matches(text).Select(match => match.Value).Distinct().Order();

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }
}
