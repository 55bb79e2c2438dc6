/*
 * Turns an effect script into a flat list of nodes, each with its path below the root and its
 * emitters. A node line appends a node, an include line reads another script beneath the last
 * node, and other lines begin an emitter on the last node or go on with that node's last one. The
 * end of the list is thus the current target, and line order matters. The list is not emptied
 * between reads, so a reader serves one call of Read with a path.
 */
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Particles;

/// <summary>Reads one effect file, with all that it includes. docs/content.md describes the format.</summary>
sealed class EffectReader(Run run)
{
    const string RootName = ".";

    /// <summary>
    /// Begins with the root's own node, whose path is empty, so that emitter lines ahead of any
    /// node line have a target.
    /// </summary>
    readonly List<EffectNode> nodes = [new([])];
    readonly List<string> openFiles = [];

    /// <summary>The node that the file being read was included into.</summary>
    EffectNode including = new([]);

    public EffectNode[] Read(string path)
    {
        openFiles.Add(path);
        foreach (var line in ScriptLine.Read(run.Content, path))
            Read(line);
        return [.. nodes.Select(Delayed)];
    }

    /// <summary>
    /// Adds the node's delay only after all lines are read, since an emitter's "delay" replaces the
    /// value it had. A node's "after 0.5" and an emitter's "delay 0.2" give 0.7 in either order.
    /// </summary>
    static EffectNode Delayed(EffectNode node) =>
        node with
        {
            Emitters = [.. node.Emitters.Select(emitter => emitter with { Delay = emitter.Delay + node.Delay })],
        };

    static Vector2 Point(ScriptLine line) => new(line.Number(), line.Number());

    /// <summary>
    /// Holds at least one stop, which Emitter needs to index the array. The stops are spread evenly
    /// over a life: "1 0.5 0" is 0.5 halfway through.
    /// </summary>
    static float[] Curve(ScriptLine line)
    {
        List<float> stops = [line.Number()];
        while (line.TakeNumber() is { } stop)
            stops.Add(stop);
        return [.. stops];
    }

    static Colour[] Colours(ScriptLine line)
    {
        List<Colour> stops = [];
        // Looks at the word ahead before taking it, so the first word that is not a colour is left
        // for the next property.
        for (; line.Ahead.StartsWith('#') && Colour.TryHex(line.Ahead, out var stop); line.Word())
            stops.Add(stop);
        return stops.Count > 0 ? [.. stops] : throw line.Error("a colour such as #ff8800 is expected");
    }

    /// <summary>
    /// Changes one property per call; a repeated one keeps its last value. "after" counts from the
    /// including node's delay, so "after 0.2" included under a delay of 0.5 gives 0.7.
    /// </summary>
    EffectNode Describe(EffectNode node, ScriptLine line) =>
        line.Word() switch
        {
            "off" => node with { IsOff = true },
            "at" => node with { Position = Point(line) },
            "scale" when line.Number() is var x => node with { Scale = new(x, line.TakeNumber() ?? x) },
            "depth" => node with { Depth = line.Number() },
            "after" => node with { Delay = including.Delay + line.Number() },
            "rotate" => node with { Rotation = line.Number() },
            "order" => node with { Layer = (int)line.Number() },
            "tint" => node with { Tint = Colours(line)[0] },
            "realtime" => node with { InRealTime = true },
            var word => throw line.Error($"a node has no \"{word}\""),
        };

    /// <summary>
    /// Both ends of "life" must be above 0 because Emitter.At divides a particle's age by a roll
    /// between them.
    /// </summary>
    static Emitter Describe(Emitter emitter, ScriptLine line) =>
        line.Word() switch
        {
            "life" => emitter with
            {
                Life = line.Range() is (> 0, > 0) life ? life : throw line.Error("life must be above 0"),
            },
            "delay" => emitter with { Delay = line.Number() },
            "for" => emitter with { Duration = line.Positive() },
            "every" => emitter with { Interval = line.Positive() },
            "at" => emitter with { Origin = Point(line) },
            "area" => emitter with { Area = Point(line) },
            "radius" => emitter with { Radius = line.Range() },
            "angle" => emitter with { Heading = line.Range() },
            "speed" => emitter with { Speed = line.Range() },
            "drag" => emitter with { Drag = line.Positive() },
            "gravity" => emitter with { Gravity = line.Number() },
            "wobble" => emitter with { Wobble = line.Number() },
            "orbit" => emitter with { Orbit = line.Range() },
            "flatten" => emitter with { Flatten = line.Number() },
            "size" => emitter with { Size = line.Range() },
            "aspect" => emitter with { Aspect = line.Number() },
            "turn" => emitter with { Turn = line.Range() },
            "spin" => emitter with { Spin = line.Range() },
            "stretch" => emitter with { Stretch = line.Number() },
            "grow" when Curve(line) is var curve => emitter with { GrowX = curve, GrowY = curve },
            "growx" => emitter with { GrowX = Curve(line) },
            "growy" => emitter with { GrowY = Curve(line) },
            "fade" => emitter with { Fade = Curve(line) },
            "colour" => emitter with { Colours = Colours(line) },
            "normal" => emitter with { Blend = Blend.Normal },
            "untinted" => emitter with { IsTinted = false },
            "trail" => emitter with { StaysBehind = true },
            var word => throw line.Error($"an emitter has no \"{word}\""),
        };

    void Read(ScriptLine line)
    {
        if (line.Take("node"))
            ReadNode(line);
        else if (line.Take("include"))
            Include(line);
        else
            ReadEmitter(line);
    }

    void ReadNode(ScriptLine line)
    {
        var name = line.Word();
        // Inherits from the including node, not from the node before it. Included under a/b, "c"
        // becomes a/b/c and "." stays a/b. Position, scale and rotation are not copied, since
        // Build applies them to the scene objects along the path.
        var node = new EffectNode([.. including.Path, .. name == RootName ? [] : name.Split('/')])
        {
            Tint = including.Tint,
            Layer = including.Layer,
            Delay = including.Delay,
            InRealTime = including.InRealTime,
        };
        while (!line.AtEnd)
            node = Describe(node, line);
        nodes.Add(node);
    }

    void Include(ScriptLine line)
    {
        // Restored at the end, so that later node lines of the outer script build on their own
        // base again. Emitter lines that follow the include go to the last node it read.
        var outer = including;
        including = nodes[^1];
        line.Include(run.Content, Effects.PathOf(line.Word()), openFiles, Read);
        line.End();
        including = outer;
    }

    /// <summary>Reads a line that begins an emitter, or goes on with the last one.</summary>
    void ReadEmitter(ScriptLine line)
    {
        var earlier = nodes[^1].Emitters;
        // "burst 12" gives one wave of 12 particles; "stream 20" gives a birth every 1 / 20 = 0.05
        // seconds.
        var begun =
            line.Take("sprite") ? Shaped(line)
            : line.Take("burst") && line.Positive() is var count ? Shaped(line) with { Count = (int)count }
            : line.Take("stream") && line.Positive() is var rate ? Shaped(line) with { Interval = 1 / rate }
            : null;
        var emitter = begun ?? earlier.LastOrDefault() ?? throw line.Error($"\"{line.Ahead}\" is not understood");
        while (!line.AtEnd)
            emitter = Describe(emitter, line);
        // A continued emitter replaces its earlier self at the end of the array; a new one is
        // appended.
        nodes[^1] = nodes[^1] with { Emitters = [.. begun is null ? earlier[..^1] : earlier, emitter] };
    }

    Emitter Shaped(ScriptLine line)
    {
        var (name, sprites) = (line.Word(), run.Get<Sprites>());
        // A shape from the effects' own sheet wins over a sprite found by the bare name.
        return new(
            sprites.Find($"{Effects.ShapeSheet}/{name}")
                ?? sprites.Find(name)
                ?? throw line.Error($"there is no shape \"{name}\"")
        );
    }
}
