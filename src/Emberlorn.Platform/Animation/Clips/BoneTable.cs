/*
 * Hands out list positions as numbers: a bone's is its order of first mention, a switch's the
 * order in which its pair of bone and volume flag first came up. Nothing is removed, so a number
 * once given stays valid.
 */
namespace Emberlorn.Platform.Animation;

/// <summary>Numbers the bones and switches that a clip file mentions.</summary>
sealed class BoneTable
{
    readonly OrderedDictionary<string, ScriptLine> firstMentions = [];
    readonly Dictionary<string, string> renamed = [];
    readonly HashSet<string> optional = [];
    readonly List<Switch> switches = [];

    public int Count => firstMentions.Count;
    public Switch[] Switches => [.. switches];

    /// <summary>
    /// Renames and optional marks are looked up by the mentioned name, and only here, so they may
    /// come before or after the mention.
    /// </summary>
    public BoneName[] Names =>
        [
            .. firstMentions.Select(bone => new BoneName(
                renamed.GetValueOrDefault(bone.Key, bone.Key),
                optional.Contains(bone.Key),
                bone.Value
            )),
        ];

    public int Bone(string name, ScriptLine line)
    {
        firstMentions.TryAdd(name, line, out var index);
        return index;
    }

    public int Switch(string name, bool isVolume, ScriptLine line)
    {
        var entry = new Switch(Bone(name, line), isVolume);
        if (!switches.Contains(entry))
            switches.Add(entry);
        return switches.IndexOf(entry);
    }

    public void MakeOptional(IEnumerable<string> names) => optional.UnionWith(names);

    public void Rename(string name, string actual) => renamed[name] = actual;
}
