namespace Emberlorn.Platform.Animation;

/// <summary>One step in the building of a pose.</summary>
abstract record PoseTerm
{
    public sealed record Value(int Bone, Channel Channel, float Amount) : PoseTerm;

    public sealed record Named(string Pose, ScriptLine Line) : PoseTerm;
}

/// <summary>Reads poses. Named ones are looked up last of all, so that a kind can replace those of its body plan.</summary>
sealed class PoseBook(BoneTable bones)
{
    const int DeepestNesting = 16;

    readonly Dictionary<string, List<PoseTerm>> poses = new() { ["rest"] = [] };

    /// <summary>Reads a definition. One that mentions its own name builds on the pose it replaces.</summary>
    public void Define(string name, ScriptLine line)
    {
        poses[name] =
        [
            .. Read(line)
                .SelectMany(term =>
                    term is PoseTerm.Named named && named.Pose == name ? poses.GetValueOrDefault(name, [term]) : [term]
                ),
        ];
    }

    /// <summary>Adds a further line to a definition.</summary>
    public void Extend(string name, ScriptLine line) => poses[name].AddRange(Read(line));

    /// <summary>Reads the rest of a line: names of poses, and bones each followed by values.</summary>
    public List<PoseTerm> Read(ScriptLine line)
    {
        var terms = new List<PoseTerm>();
        while (!line.AtEnd)
        {
            var name = line.Word();
            if (ValuesOf(line.Ahead) is [])
                terms.Add(new PoseTerm.Named(name, line));
            for (; ValuesOf(line.Ahead) is [_, ..] values; line.Word())
                terms.AddRange(values.Select(it => new PoseTerm.Value(bones.Bone(name, line), it.Channel, it.Amount)));
        }
        return terms;
    }

    public BonePose[] Resolve(List<PoseTerm> terms)
    {
        var pose = new BonePose[bones.Count];
        Apply(terms, pose, depth: 0);
        return pose;
    }

    static (Channel Channel, float Amount)[] ValuesOf(string word)
    {
        if (word == "free")
            return [(Channel.Free, 1)];
        var letters = word.TakeWhile(char.IsLetter).Count();
        if (!ScriptLine.IsNumber(word.AsSpan(letters), out var amount))
            return [];
        return word[..letters] switch
        {
            "" => [(Channel.Angle, amount)],
            "x" => [(Channel.X, amount)],
            "y" => [(Channel.Y, amount)],
            "s" => [(Channel.GrowX, amount - 1), (Channel.GrowY, amount - 1)],
            "sx" => [(Channel.GrowX, amount - 1)],
            "sy" => [(Channel.GrowY, amount - 1)],
            "a" => [(Channel.Alpha, amount), (Channel.AlphaWeight, 1)],
            _ => [],
        };
    }

    void Apply(List<PoseTerm> terms, BonePose[] pose, int depth)
    {
        foreach (var term in terms)
        {
            if (term is PoseTerm.Value value)
                pose[value.Bone] = pose[value.Bone].With(value.Channel, value.Amount);
            else if (term is PoseTerm.Named named)
                Apply(
                    depth < DeepestNesting && poses.TryGetValue(named.Pose, out var inner)
                        ? inner
                        : throw named.Line.Error($"\"{named.Pose}\" is neither a pose nor a bone with values"),
                    pose,
                    depth + 1
                );
        }
    }
}
