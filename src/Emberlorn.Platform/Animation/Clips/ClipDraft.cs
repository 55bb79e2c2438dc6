/*
 * Gathers the keys, events and windows of one clip, then turns them into a Clip. Copy and Read
 * leave the entries unsorted; Finish orders keys and events, resolves the pose terms into bones
 * and fills in both ends of the timeline. Windows hold numbers from a BoneTable, so a copied clip
 * must have been read with the same table.
 */
using System.Globalization;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Animation;

/// <summary>A clip while its file is being read.</summary>
sealed class ClipDraft(float length)
{
    /// <summary>Keys closer together than this are one, and the later replaces the earlier.</summary>
    const float Moment = 0.0005f;

    readonly List<(float Time, Ease? Ease, List<PoseTerm> Terms)> keys = [];
    readonly List<ClipEvent> events = [];
    readonly List<Window> windows = [];

    public float Length => length;
    public bool Loops { get; set; }
    public float Wind { get; set; } = 1;

    /// <summary>Takes over another clip, stretched so that each of its pinned times lands on the new one.</summary>
    public void Copy(ClipDraft source, IEnumerable<(float Old, float New)> pinned)
    {
        (float Old, float New)[] pins = [(0, 0), .. pinned, (source.Length, length)];
        (Loops, Wind) = (Loops || source.Loops, source.Wind);
        // Copied keys are appended without merging; lines read afterwards replace them through
        // SetKey.
        keys.AddRange(source.keys.Select(key => key with { Time = Retime(key.Time) }));
        events.AddRange(source.events.Select(cue => cue with { Time = Retime(cue.Time) }));
        windows.AddRange(source.windows.Select(open => new Window(Retime(open.From), Retime(open.To), open.Switch)));

        float Retime(float time)
        {
            // Pins must be in order of old time. With a source 1 long and a pin from 0.5 to 1.5, a
            // key at 0.25 moves to 0.75.
            var next = Array.FindIndex(pins, 1, pin => pin.Old >= time);
            var (from, to) = (pins[next - 1], pins[next]);
            // The equality test also keeps a pin at old time 0 from dividing by zero.
            return time == to.Old ? to.New : float.Lerp(from.New, to.New, (time - from.Old) / (to.Old - from.Old));
        }
    }

    /// <summary>Reads a line that begins with a time or a stretch of time.</summary>
    public void Read(ScriptLine line, PoseBook poses, BoneTable bones)
    {
        var (from, to) = line.Range();
        if (from < 0 || to < from || to > length)
            throw line.Error("the time lies outside the clip");

        if (line.Take("event"))
            events.Add(new(from, line.Word(), line.AtEnd ? null : Argument(line.Word())));
        else if (line.Ahead is "live" or "show")
        {
            var isVolume = line.Word() == "live";
            windows.AddRange(line.Rest().Select(name => new Window(from, to, bones.Switch(name, isVolume, line))));
        }
        else
        {
            var ease = EaseNamed(line.Ahead);
            if (ease is not null)
                line.Word();
            List<PoseTerm> terms = [.. line.Take("same") ? TermsBefore(from) : [], .. poses.Read(line)];
            // The ease tells how the start is reached, so the key at the end goes without. The
            // start is set last because, where both times coincide, the second call removes the
            // first one's key.
            SetKey(to, null, terms);
            SetKey(from, ease, terms);
        }
        line.End();
    }

    public Clip Finish(string name, Func<List<PoseTerm>, BonePose[]> resolve, Transition[] exits)
    {
        var poses = keys.OrderBy(key => key.Time)
            .Select(key => new KeyPose(key.Time, key.Ease, resolve(key.Terms)))
            .ToList();
        if (poses is not [{ Time: 0 }, ..])
            poses.Insert(0, new(0, null, resolve([])));
        // A loop closes on its first pose, whose ease then shapes the way back; any other clip
        // holds its last pose.
        if (poses[^1].Time < length)
            poses.Add((Loops ? poses[0] : poses[^1]) with { Time = length });
        // The animator walks the events by index and stops at the first that is not yet due, so
        // they must be in order.
        return new(name, Loops, [.. poses])
        {
            Wind = Wind,
            Events = [.. events.OrderBy(cue => cue.Time)],
            Windows = [.. windows],
            Exits = exits,
        };
    }

    static object Argument(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var whole) ? whole
        : ScriptLine.IsNumber(word, out var number) ? number
        : word;

    static Ease? EaseNamed(string word) =>
        word switch
        {
            "linear" => Ease.Linear,
            "in" => Ease.QuadIn,
            "out" => Ease.QuadOut,
            "smooth" => Ease.SineInOut,
            "snap" => Ease.ExpoOut,
            "slam" => Ease.ExpoIn,
            "back" => Ease.BackOut,
            _ => null,
        };

    /// <summary>
    /// Picks the latest by time, not by place in the file. A key at this very moment counts too, so
    /// a line can add to the one it replaces.
    /// </summary>
    List<PoseTerm> TermsBefore(float time) =>
        keys.Where(key => key.Time < time + Moment).OrderBy(key => key.Time).Select(key => key.Terms).LastOrDefault([]);

    void SetKey(float time, Ease? ease, List<PoseTerm> terms)
    {
        keys.RemoveAll(key => Math.Abs(key.Time - time) < Moment);
        keys.Add((time, ease, terms));
    }
}
