namespace Emberlorn.Platform.Audio;

/// <summary>Holds a run's cues until they are due. They wait in game time, so a pause holds a boss's shout too.</summary>
public sealed class CueQueue
{
    readonly Run run;
    readonly List<(SoundCue Cue, double Due)> waiting = [];

    public CueQueue(Run run)
    {
        this.run = run;
        run.Get<SoundManager>().Cued += cue => waiting.Add((cue, run.Time.Now + cue.Delay));
        run.Scene.Changing += () => waiting.RemoveAll(entry => entry.Due > run.Time.Now);
    }

    public bool TryTakeDue(out SoundCue cue)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Due > run.Time.Now)
                continue;
            cue = waiting[i].Cue;
            waiting.RemoveAt(i);
            return true;
        }
        cue = default;
        return false;
    }
}
