using Emberlorn.Platform;

namespace Emberlorn.Tools.Gallery;

/// <summary>The gallery's pictures of one area of the game. Every class of this tool that implements it is found and used.</summary>
interface IGalleryPage
{
    IEnumerable<GalleryEntry> Entries(Studio studio);
}

/// <summary>
/// One picture: its file name without ".png", and how to bring a run to the moment shown, at its window's size.
/// <paramref name="OwnWords"/> tells that the words it shows are written in the page, the same in every language.
/// </summary>
sealed record GalleryEntry(string Name, Func<Run> Prepare, bool OwnWords = false);
