/*
 * Turns a clip file into a ClipSet in two stages: every line is first sorted into drafts, poses,
 * rules and bone lists, and only then are they joined. The line reader picks a branch by the
 * line's first word, and an include passes it on as the handler for further lines, so included
 * files fill the same fields. Because rules and poses are resolved after the last line, they may
 * mention clips and poses defined further down. Nothing is reset between reads, so an instance
 * serves one call of the public Read.
 */
namespace Emberlorn.Platform.Animation;

/// <summary>Reads one clip file, with all that it includes. docs/content.md describes the format.</summary>
sealed class ClipReader
{
    /// <summary>The share of a wave by which each bone of a swaying chain trails the one before.</summary>
    const float ChainDelay = 0.17f;

    readonly ContentLibrary content;
    readonly BoneTable bones = new();
    readonly PoseBook poses;
    /// <summary>
    /// The place of a clip here is its number in Start and in Transition.Target. Redefining a name
    /// replaces the draft but keeps its place, so numbers already handed out stay right.
    /// </summary>
    readonly OrderedDictionary<string, ClipDraft> drafts = [];
    readonly Dictionary<string, ulong> flags = [];
    readonly List<TransitionRule> rules = [];
    readonly Dictionary<int, Sway> sways = [];
    readonly OrderedDictionary<int, Lag> lags = [];
    readonly List<Leg> legs = [];
    /// <summary>
    /// Kept in file order, because Resolve applies them one after another.
    /// </summary>
    readonly List<(int Bone, int Leader, float Share)> followers = [];
    readonly List<string> openFiles = [];
    ClipDraft? current;
    /// <summary>
    /// The pose that indented lines go on extending, or null when no definition is open.
    /// </summary>
    string? openPose;
    int start;

    public ClipReader(ContentLibrary content) => (this.content, poses) = (content, new(bones));

    public ClipSet Read(string path)
    {
        openFiles.Add(path);
        foreach (var line in ScriptLine.Read(content, path))
            Read(line);
        if (drafts.Count == 0)
            throw new ContentException(path, 1, "there is no clip");

        List<string> states = [.. drafts.Keys];
        // The list is built at once so that each rule resolves a single time, and a rule naming an
        // unknown clip fails even if it leaves no state. It must follow the last line, when all
        // clip names are known.
        var ways = rules.Select(rule => (Rule: rule, Transition: rule.Resolve(states))).ToList();
        return new()
        {
            Clips = [.. states.Select(state => drafts[state].Finish(state, Resolve, ExitsOf(state)))],
            Start = start,
            Bones = bones.Names,
            Switches = bones.Switches,
            Flags = flags,
            Sways = [.. sways.Values],
            Lags = [.. lags.Values],
            Legs = [.. legs],
        };

        // Keeps the order of the rules in the file. One rule with a wildcard can give the same
        // transition to many states.
        Transition[] ExitsOf(string state) =>
            [.. ways.Where(way => way.Rule.Leaves(state)).Select(way => way.Transition)];
    }

    void Read(ScriptLine line)
    {
        if (!line.IsIndented)
            openPose = null;
        // An open pose claims the indented line before its first word is looked at, so a bone
        // there may share its name with a keyword such as "leg" or "start".
        if (openPose is not null)
            poses.Extend(openPose, line);
        else if (char.IsAsciiDigit(line.Ahead[0]))
            Current(line).Read(line, poses, bones);
        else if (line.Take("include"))
            line.Include(content, ClipSet.PathOf(line.Word()), openFiles, Read);
        else if (line.Take("pose"))
            poses.Define(openPose = line.Word(), line);
        else if (line.Take("clip"))
            ReadClip(line);
        else if (line.Take("wind"))
            Current(line).Wind = line.Number();
        else if (line.Take("start"))
            start = ClipNamed(line);
        else if (line.Take("optional"))
            bones.MakeOptional(line.Rest());
        else if (line.Take("rename"))
            bones.Rename(line.Word(), line.Word());
        else if (line.Take("leg"))
            legs.Add(new(Bone(line), Bone(line), Bone(line)));
        else if (line.Take("follow"))
            followers.Add((Bone(line), Bone(line), line.Number()));
        else if (line.Take("sway"))
            ReadSway(line);
        else if (line.Take("lag"))
            ReadLag(line);
        else
            rules.Add(new(line, flags));
        line.End();
    }

    void ReadClip(ScriptLine line)
    {
        var name = line.Word();
        // The new clip becomes current but is not stored until the end, so "clip Run 2 = Run"
        // still finds and copies the earlier Run.
        current = new(line.Positive()) { Loops = line.Take("loop") };
        if (line.Take("="))
        {
            var source = drafts.GetAt(ClipNamed(line)).Value;
            var pins = new List<(float Old, float New)>();
            // X holds the last old time and Y the last new one. Both start at zero, so even the
            // first pin must lie after the start of both clips. With "0.4 at 1 0.3 at 1.5" the
            // second pin fails, as 0.3 is not above 0.4.
            for (var last = Vector2.Zero; line.TakeNumber() is { } old; last = new(old, pins[^1].New))
            {
                var moved = line.Take("at") ? line.Number() : throw line.Error("\"at\" is expected");
                if (old <= last.X || old >= source.Length || moved <= last.Y || moved >= current.Length)
                    throw line.Error("pinned times must rise, and lie inside their clips");
                pins.Add((old, moved));
            }
            current.Copy(source, pins);
        }
        drafts[name] = current;
    }

    void ReadSway(ScriptLine line)
    {
        var (degrees, period) = (line.Number(), line.Positive());
        // Three bones get the phases 0, -0.17 and -0.34. A bone that was given a sway before takes
        // the new one.
        for (var phase = 0f; !line.AtEnd; phase -= ChainDelay)
        {
            var bone = Bone(line);
            sways[bone] = new(bone, degrees, period, phase);
        }
    }

    void ReadLag(ScriptLine line)
    {
        var seconds = line.Positive();
        while (!line.AtEnd)
        {
            var bone = Bone(line);
            lags[bone] = new(bone, seconds);
        }
    }

    /// <summary>
    /// Runs while the drafts are finished, when all bones are numbered. A follower adds to its own
    /// angle: a leader at 30 with a share of 0.5 adds 15. A leader that itself follows must have
    /// its line first, or its own addition is missed here.
    /// </summary>
    BonePose[] Resolve(List<PoseTerm> terms)
    {
        var pose = poses.Resolve(terms);
        foreach (var (bone, leader, share) in followers)
            pose[bone] += default(BonePose).With(Channel.Angle, pose[leader][Channel.Angle] * share);
        return pose;
    }

    int Bone(ScriptLine line) => bones.Bone(line.Word(), line);

    ClipDraft Current(ScriptLine line) => current ?? throw line.Error("no clip has begun");

    /// <summary>
    /// Finds only clips already read, so "start" and "=" must come below the clip they name.
    /// </summary>
    int ClipNamed(ScriptLine line)
    {
        var name = line.Word();
        return drafts.IndexOf(name) is >= 0 and var index
            ? index
            : throw line.Error($"there is no clip \"{name}\" yet");
    }
}
