using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tweens;

/// <summary>Runs the object tweens of a run, oldest first, so that the later of two writes last.</summary>
sealed class Tweener(GameTime time)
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
        foreach (var tween in tweens)
            tween.IsRunning = tween.IsRunning && !tween.Target.IsDestroyed && !tween.Advance(time.Delta);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
