namespace Emberlorn.Platform.Animation;

/// <summary>A bone as a clip file names it, with the line to blame if the puppet lacks it.</summary>
sealed record BoneName(string Name, bool IsOptional, ScriptLine Line);

/// <summary>Something that windows turn on: a bone's volume, or else the bone's object.</summary>
readonly record struct Switch(int Bone, bool IsVolume);

/// <summary>A way out of a state, open while all flags of one mask are set and all of the other clear.</summary>
readonly record struct Transition(int Target, ulong Set, ulong Clear, bool AtEnd, float Fade);

/// <summary>A bone that waves by itself.</summary>
readonly record struct Sway(int Bone, float Degrees, float Period, float Phase);

/// <summary>A bone that trails behind the turning of what carries it.</summary>
readonly record struct Lag(int Bone, float Seconds);

/// <summary>Three bones whose last is placed by the clips, while the others bend to reach it.</summary>
readonly record struct Leg(int Thigh, int Shin, int Foot);

/// <summary>The clips and the state machine of one file in content/Clips. Immutable, and shared between runs.</summary>
public sealed class ClipSet
{
    internal ClipSet() { }

    public IReadOnlyList<Clip> Clips { get; internal init; } = [];

    internal int Start { get; init; }
    internal BoneName[] Bones { get; init; } = [];
    internal Dictionary<string, ulong> Flags { get; init; } = [];
    internal Switch[] Switches { get; init; } = [];
    internal Sway[] Sways { get; init; } = [];
    internal Lag[] Lags { get; init; } = [];
    internal Leg[] Legs { get; init; } = [];

    public static ClipSet Load(ContentLibrary content, string name) =>
        content.Derive(name, library => new ClipReader(library).Read(PathOf(name)));

    internal static string PathOf(string name) => $"Clips/{name}.clips";

    internal Clip? Find(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
            if (Clips[i].Name == name)
                return Clips[i];
        return null;
    }
}
