namespace Emberlorn.Platform.Audio;

/// <summary>
/// How loud the game is, as home-platform games are mastered: the whole at −23 LUFS over play, and no peak, even
/// between samples, above −1 dBTP. The themes and the effects each play separately, so each has its share of the room.
/// </summary>
public static class Mastering
{
    /// <summary>The integrated loudness of the game as heard over play, in LUFS.</summary>
    public const double Target = -23;

    /// <summary>Within this of the target, the game is on target.</summary>
    public const double Tolerance = 2;

    /// <summary>No sample of the output, nor any peak between two samples, rises above this, in dBTP.</summary>
    public const double TruePeakCeiling = -1;

    /// <summary>Every theme's integrated loudness: a little under the target, so that a battle's effects bring the whole to it.</summary>
    public const double ThemeLoudness = Target - 0.5;

    /// <summary>
    /// The loudness, over the last moment, that all the effects sounding together are held to: a few hits pass whole, and
    /// a brawl is turned down to them, so that a battle lands on the target however many fight in it.
    /// </summary>
    public const double CrowdLoudness = -28;

    /// <summary>The highest sample of a theme, which leaves the rest of the room under the ceiling to the effects.</summary>
    public const float ThemeCeiling = 0.3f;

    /// <summary>
    /// The highest sample of all the effects sounding together: what the themes leave under the true-peak ceiling, less
    /// a little for the peaks between samples.
    /// </summary>
    public const float EffectCeiling = 0.54f;
}
