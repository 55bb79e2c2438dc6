using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tweens;

/// <summary>Runs the object tweens of a run, oldest first, so that the later of two writes last.</summary>
sealed class Tweener(GameTime time, Misses misses)
{
    readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Cancel(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target && tween.IsCancellable)
                tween.IsRunning = false;
    }

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            tween.IsRunning &= !tween.Target.IsDestroyed;
            if (!tween.IsRunning || !tween.Advance(time.Delta))
                continue;
            tween.IsRunning = false;
            if (tween.Landed is { } landed)
                misses.Guard(landed);
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
