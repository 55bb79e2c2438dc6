namespace Emberlorn.Game.Stage;

/// <summary>A line over a picture; either may be missing. A picture that the next slide shares stays up between them.</summary>
/// <param name="Line">A text key.</param>
/// <param name="Picture">A file in the illustrations' folder.</param>
/// <param name="Hold">Seconds from the start of its fade-in to the start of its fade-out.</param>
sealed record Slide(string? Line, string? Picture, float FadeIn = 2, float Hold = 5, float FadeOut = 0.8f);

/// <summary>A slide show, with the seconds of darkness before and after it.</summary>
sealed record Story(IReadOnlyList<Slide> Slides, float Lead = 0.5f, float Tail = 0)
{
    const int Chapters = 4;
    const float LastFade = 1;

    public static Story Opening { get; } = Illustrated("Tutorial_001", "opening_0");

    public static Story Sanctuary { get; } = Illustrated("Update2.0_Event", "friend_0") with { Tail = 1 };

    /// <summary>Four slides, whose lines and pictures are numbered from 1.</summary>
    static Story Illustrated(string linePrefix, string picturePrefix)
    {
        var slides = Enumerable.Range(1, Chapters).Select(n => new Slide(linePrefix + n, picturePrefix + n)).ToArray();
        slides[^1] = slides[^1] with { FadeOut = LastFade };
        return new(slides);
    }
}
