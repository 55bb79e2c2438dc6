namespace Emberlorn.Platform.Audio.Synthesis;

/// <summary>What a patch is asked to play: its pitches are multiples of the frequency.</summary>
readonly record struct Tone(float Frequency, float Seconds)
{
    const int ConcertKey = 69;
    const float ConcertPitch = 440;

    /// <summary>For effects and drums, whose pitches are then plain hertz.</summary>
    public static Tone Unpitched => new(1, 0);

    public static Tone OfKey(int key, float seconds) => new(ConcertPitch * Ratio(key - ConcertKey), seconds);

    public static float Ratio(float semitones) => float.Exp2(semitones / 12);
}
