/*
 * Reads one transition line and answers two questions about it later. The constructor splits the
 * line at the arrow and gathers its conditions, giving bits to flags in a dictionary shared by the
 * rules of a clip set. Once all clips are known, Resolve turns the target's name into its index,
 * and Leaves tells which states get the transition.
 */
using System.IO.Enumeration;

namespace Emberlorn.Platform.Animation;

/// <summary>A line such as "Atk* !Atk3 -> Idle end IsIdle !IsDie 0.2": from which states, to which, when, and how fast.</summary>
sealed class TransitionRule
{
    public const string Arrow = "->";
    const float UsualFade = 0.1f;

    readonly ScriptLine line;
    readonly List<string> sources;
    readonly string target;
    /// <summary>
    /// Its Target stays 0 until Resolve returns a copy with the real index.
    /// </summary>
    readonly Transition transition = new() { Fade = UsualFade };

    /// <param name="flags">The bit of each flag, to which new flags are added.</param>
    public TransitionRule(ScriptLine line, Dictionary<string, ulong> flags)
    {
        this.line = line;
        var words = line.Rest();
        var arrow = words.IndexOf(Arrow);
        // Catches a missing arrow (-1), no source (0) and no target. ClipReader sends lines with
        // an unknown first word here, so this is also the error for a misspelt keyword.
        if (arrow < 1 || arrow == words.Count - 1)
            throw line.Error($"\"{words[0]}\" is not understood");
        (sources, target) = (words[..arrow], words[arrow + 1]);

        // Conditions may come in any order, and the last number wins. With no flags known yet,
        // "IsIdle !IsDie 0.2" gives Set 1, Clear 2 and Fade 0.2.
        foreach (var word in words[(arrow + 2)..])
            transition =
                word == "end" ? transition with { AtEnd = true }
                : ScriptLine.IsNumber(word, out var fade) ? transition with { Fade = fade }
                : word.StartsWith('!') ? transition with { Clear = transition.Clear | Bit(word[1..]) }
                : transition with { Set = transition.Set | Bit(word) };

        ulong Bit(string flag)
        {
            // The shift uses the count before the flag is added, so bits go 1, 2, 4 and on. A
            // known flag keeps its bit. A 65th would wrap round to bit 1, but the count check
            // throws first.
            flags.TryAdd(flag, 1ul << flags.Count);
            return flags.Count <= 64 ? flags[flag] : throw line.Error("there are more than 64 flags");
        }
    }

    /// <summary>
    /// An exclusion beats any match, wherever it stands: "Atk* !Atk3 -&gt; Idle" leaves Atk1 but
    /// not Atk3. The target never leaves for itself, even under "*".
    /// </summary>
    public bool Leaves(string state) =>
        state != target
        && sources.Any(source => Matches(source, state))
        && !sources.Any(source => source.StartsWith('!') && Matches(source[1..], state));

    public Transition Resolve(List<string> states)
    {
        // Plain names must exist, excluded ones too, while a pattern with "*" may match nothing.
        var named = sources.Select(source => source.TrimStart('!')).Where(source => !source.Contains('*'));
        return named.Append(target).FirstOrDefault(name => !states.Contains(name)) is { } unknown
            ? throw line.Error($"there is no clip \"{unknown}\"")
            : transition with
            {
                Target = states.IndexOf(target),
            };
    }

    static bool Matches(string pattern, string state) =>
        FileSystemName.MatchesSimpleExpression(pattern, state, ignoreCase: false);
}
