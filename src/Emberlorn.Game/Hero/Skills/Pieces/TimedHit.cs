using Emberlorn.Platform;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>An attack volume that is live for one stretch of time, counted from when its object first shows.</summary>
sealed class TimedHit(Volume volume, (float From, float To) live) : Component
{
    public static void AddTo(SceneObject parent, string hitName, Box bounds, (float From, float To) live)
    {
        var hit = parent.AddChild(hitName);
        hit.Add(new TimedHit(hit.Add(new Volume(bounds) { Enabled = false }), live));
    }

    protected override void OnCreate() => Start(Strike());

    IEnumerator<Wait> Strike()
    {
        yield return Wait.Seconds(live.From);
        volume.Enabled = true;
        yield return Wait.Seconds(live.To - live.From);
        volume.Enabled = false;
    }
}
