using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery;

/// <summary>The windows and languages in which every screen must hold.</summary>
static partial class Windows
{
    static readonly ConcurrentDictionary<(Font, Rune), bool> Shipped = [];

    /// <summary>The languages, by name, that every screen is shown in instead of its usual pictures; none unless asked.</summary>
    public static IReadOnlyList<string> Languages { get; set; } = [];

    /// <summary>Pictures of one screen at 16:9, 4:3 and 21:9, and in Korean; or else in each of <see cref="Languages"/>.</summary>
    public static IEnumerable<GalleryEntry> Each(string name, Func<TestSetup, TestGame> play) =>
        Languages.Count > 0
            ? InEachLanguage(name, setup => play(setup).Run)
            :
            [
                new(name, () => play(new()).Run),
                new($"{name} 4x3", () => play(new() { WindowSize = new(1024, 768) }).Run),
                new($"{name} 21x9", () => play(new() { WindowSize = new(1680, 720) }).Run),
                new($"{name} Korean", () => play(new() { Language = "ko" }).Run),
            ];

    /// <summary>One picture at 16:9 in the device's language; or else one in each of <see cref="Languages"/>.</summary>
    public static IEnumerable<GalleryEntry> Once(string name, Func<TestSetup, Run> play) =>
        Languages.Count > 0 ? InEachLanguage(name, play) : [new(name, () => play(new()))];

    /// <summary>Whether an entry is one of the pictures made for <see cref="Languages"/>.</summary>
    public static bool IsInALanguage(GalleryEntry entry) =>
        Languages.Any(language => entry.Name.EndsWith(' ' + language, StringComparison.Ordinal));

    /// <summary>
    /// The words that a run shows on its labels, with their places. A picture that shows any is made by
    /// <see cref="Each"/> or <see cref="Once"/>, so that it is laid out in every language, unless its words are its own.
    /// </summary>
    public static IEnumerable<string> Words(Run run) =>
        from root in run.Scene.Roots
        from label in root.FindAll<Label>()
        where label.Object.ActiveInHierarchy && label.Enabled && label.Visible && HasLetters(label.Text)
        select $"\"{label.Text}\" in {label.Object.Path}";

    /// <summary>
    /// The characters of a run's labels that no face of the game draws, each with its place: on a machine without fonts
    /// of its own they would show as boxes. Only what a player typed may need the machine's fonts.
    /// </summary>
    public static IEnumerable<string> Boxes(Run run) =>
        from root in run.Scene.Roots
        from label in root.FindAll<Label>()
        where !label.Literal
        let font = label.Style.Bold ? Font.Bold : Font.Regular
        let lacking = string.Concat(label.Text.EnumerateRunes().Where(character => !Ships(font, character)))
        where lacking.Length > 0
        select $"{lacking} of \"{label.Text}\" in {label.Object.Path}";

    static bool Ships(Font font, Rune character) =>
        Rune.IsControl(character)
        || Shipped.GetOrAdd(
            (font, character),
            static key => Language.All.Any(language => key.Item1.Ships(key.Item2, language.Code))
        );

    static bool HasLetters(string text) => ColourTag.Replace(text, "").EnumerateRunes().Any(Rune.IsLetter);

    static IEnumerable<GalleryEntry> InEachLanguage(string name, Func<TestSetup, Run> play) =>
        Languages.Select(language => new GalleryEntry(
            $"{name} {language}",
            () => play(new() { ChosenLanguage = language })
        ));

    [GeneratedRegex(@"\[[0-9a-fA-F]{6}\]|\[-\]")]
    private static partial Regex ColourTag { get; }
}
