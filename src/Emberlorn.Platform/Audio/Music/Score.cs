using Emberlorn.Platform.Audio.Synthesis;

namespace Emberlorn.Platform.Audio.Music;

/// <summary>A looping piece of music, with all times in seconds.</summary>
sealed record Score(float Seconds, float ReverbSeconds, IReadOnlyList<Track> Tracks);

/// <summary>What one instrument plays, and its place in the mix: decibels, -1 (left) to 1, and share of reverb.</summary>
sealed record Track(Patch Instrument, float Level, float Pan, float Reverb, List<Note> Notes);

readonly record struct Note(float Start, Tone Tone, float Strength);
