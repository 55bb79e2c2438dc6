using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery;

/// <summary>The windows in which every screen must hold.</summary>
static class Windows
{
    /// <summary>Pictures of one screen at 16:9, 4:3 and 21:9, and in Korean.</summary>
    public static IEnumerable<GalleryEntry> Each(string name, Func<TestSetup, TestGame> play) =>
        [
            new(name, () => play(new()).Run),
            new($"{name} 4x3", () => play(new() { WindowSize = new(1024, 768) }).Run),
            new($"{name} 21x9", () => play(new() { WindowSize = new(1680, 720) }).Run),
            new($"{name} Korean", () => play(new() { Language = "ko" }).Run),
        ];
}
