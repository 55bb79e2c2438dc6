using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Animation;

/// <summary>Plays clips on the objects below its own, moving from state to state as its flags say.</summary>
public sealed class Animator : Component
{
    readonly ClipSet set;
    readonly Skeleton skeleton;
    readonly BonePose[] pose;
    readonly BonePose[] fadeFrom;
    Clip clip;
    ulong flags;
    int nextEvent;
    float fadeLength;
    float fadeLeft;

    /// <summary>Counts the states entered, which tells whether an event's handler started another.</summary>
    int entries;

    Animator(SceneObject owner, ClipSet set, float pixel)
    {
        this.set = set;
        skeleton = new(owner, set, pixel);
        pose = new BonePose[set.Bones.Length];
        fadeFrom = new BonePose[set.Bones.Length];
        EventTarget = owner;
        clip = set.Clips[set.Start];
        Enter(clip, fade: 0);
    }

    /// <summary>How fast clips and fades run. At 0 the pose, the state and the events all wait.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state that is playing or being faded to.</summary>
    public string State => clip.Name;

    /// <summary>Seconds into the state's clip.</summary>
    public float StateTime { get; private set; }

    public IReadOnlyList<Clip> Clips => set.Clips;

    /// <summary>The object that gets the clips' events as messages: at first, the animator's own.</summary>
    public SceneObject EventTarget { get; set; }

    /// <summary>Animates an object tree as it stands now, which becomes its rest pose.</summary>
    /// <param name="clips">The name of a file in content/Clips.</param>
    /// <param name="pixel">The local units that one pixel of the clips is worth.</param>
    public static Animator AddTo(SceneObject owner, string clips, float pixel = 1) =>
        owner.Add(new Animator(owner, ClipSet.Load(owner.Run.Content, clips), pixel));

    /// <summary>Whether some transition reads the flag.</summary>
    public bool Reads(string flag) => set.Flags.ContainsKey(flag);

    public bool GetBool(string flag) => (flags & set.Flags.GetValueOrDefault(flag)) != 0;

    /// <summary>
    /// Sets a flag. Lowering one that no transition reads changes nothing; raising one is a miss, since whatever it
    /// was meant to start will never come.
    /// </summary>
    public void SetBool(string flag, bool value)
    {
        var bit = set.Flags.GetValueOrDefault(flag);
        if (bit == 0 && value)
            Run.Misses.Report(MissKind.AnimatorState, $"no transition reads the flag {flag} on {Object.Path}");
        flags = value ? flags | bit : flags & ~bit;
    }

    /// <summary>Goes back to the state it started in, at full speed and with every flag down, as it was built.</summary>
    public void Rewind()
    {
        (flags, Speed) = (0, 1);
        Enter(set.Clips[set.Start], fade: 0);
    }

    /// <summary>Cuts to a state, even the current one, at its start or some seconds in.</summary>
    public void Play(string state, float at = 0)
    {
        if (Find(state) is { } next)
            Enter(next, fade: 0, at);
    }

    /// <summary>Starts a state, even the current one, and blends into it from the pose of this moment.</summary>
    public void CrossFade(string state, float seconds, float at = 0)
    {
        if (Find(state) is { } next)
            Enter(next, seconds, at);
    }

    /// <summary>A cross-fade that lasts a share of the new state's length.</summary>
    public void CrossFadeByShare(string state, float share) => CrossFade(state, share * (set.Find(state)?.Length ?? 0));

    protected internal override void OnAnimate()
    {
        var delta = Time.Delta * Speed;
        if (delta <= 0)
            return;

        Leave(ended: false);
        var (from, entry) = (StateTime, entries);
        StateTime += delta;
        fadeLeft -= delta;
        var ended = StateTime >= clip.Length;
        while (SendEvents() && clip.Loops && StateTime >= clip.Length)
            (StateTime, from, nextEvent) = (StateTime - clip.Length, 0, 0);
        if (entry == entries)
        {
            StateTime = Math.Min(StateTime, clip.Length);
            skeleton.Switch(clip, from, StateTime);
            Show(delta);
            if (ended)
                Leave(ended);
        }
    }

    /// <summary>A pooled fighter must not come back dead, so only a looping state outlasts being switched off.</summary>
    protected internal override void OnDisable()
    {
        flags = 0;
        if (!clip.Loops && !Object.IsDestroyed)
            Enter(set.Clips[set.Start], fade: 0);
    }

    Clip? Find(string state)
    {
        var found = set.Find(state);
        if (found is null)
            Run.Misses.Report(MissKind.AnimatorState, $"{state} on {Object.Path}");
        return found;
    }

    void Leave(bool ended)
    {
        foreach (var exit in clip.Exits)
        {
            if ((ended || !exit.AtEnd) && (flags & exit.Set) == exit.Set && (flags & exit.Clear) == 0)
            {
                Enter(set.Clips[exit.Target], exit.Fade);
                return;
            }
        }
    }

    void Enter(Clip next, float fade, float at = 0)
    {
        (clip, StateTime, fadeLength, fadeLeft) = (next, at, fade, fade);
        entries++;
        for (nextEvent = 0; nextEvent < clip.Events.Length && clip.Events[nextEvent].Time < at; )
            nextEvent++;

        // A bone that has turned a somersault must not unwind it while it fades.
        pose.CopyTo(fadeFrom, 0);
        clip.Sample(at, pose);
        for (var i = 0; i < pose.Length; i++)
        {
            var wanted = pose[i][Channel.Angle];
            var turn = BonePose.Shortest(fadeFrom[i][Channel.Angle] - wanted);
            fadeFrom[i] = fadeFrom[i].With(Channel.Angle, wanted + turn);
        }
        skeleton.Switch(clip, at, at);
        Show(delta: 0);
    }

    /// <summary>Sends the events that are due, and tells whether the state outlasted them.</summary>
    bool SendEvents()
    {
        var entry = entries;
        while (entry == entries && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= StateTime)
        {
            var due = clip.Events[nextEvent++];
            EventTarget.Send(due.Message, due.Argument);
        }
        return entry == entries;
    }

    void Show(float delta)
    {
        clip.Sample(StateTime, pose);
        if (fadeLeft > 0)
        {
            var old = fadeLeft / fadeLength;
            for (var i = 0; i < pose.Length; i++)
                pose[i] += (fadeFrom[i] - pose[i]) * (old * old);
        }
        skeleton.Show(pose, delta, clip.Wind);
    }
}
