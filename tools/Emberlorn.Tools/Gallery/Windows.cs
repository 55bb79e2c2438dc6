using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery;

/// <summary>The windows in which every screen must hold.</summary>
static class Windows
{
    /// <summary>The languages, by name, that every screen is shown in instead of its usual pictures; none unless asked.</summary>
    public static IReadOnlyList<string> Languages { get; set; } = [];

    /// <summary>Pictures of one screen at 16:9, 4:3 and 21:9, and in Korean; or else in each of <see cref="Languages"/>.</summary>
    public static IEnumerable<GalleryEntry> Each(string name, Func<TestSetup, TestGame> play) =>
        Languages.Count > 0
            ? Languages.Select(language => new GalleryEntry(
                $"{name} {language}",
                () => play(new() { ChosenLanguage = language }).Run
            ))
            :
            [
                new(name, () => play(new()).Run),
                new($"{name} 4x3", () => play(new() { WindowSize = new(1024, 768) }).Run),
                new($"{name} 21x9", () => play(new() { WindowSize = new(1680, 720) }).Run),
                new($"{name} Korean", () => play(new() { Language = "ko" }).Run),
            ];
}
