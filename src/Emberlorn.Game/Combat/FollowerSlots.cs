using Emberlorn.Game.Backdrops;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Combat;

/// <summary>A fixed set of widgets, each of which follows one fighter until it is released.</summary>
sealed class FollowerSlots
{
    readonly WorldFollower[] slots;

    public FollowerSlots(SceneObject parent, Node layout, int count)
    {
        var camera = parent.Run.Scene.Get(BattleView.MainCamera).Get<Camera>();
        slots =
        [
            .. Enumerable.Range(0, count).Select(_ => layout.Hidden().Build(parent).Add(new WorldFollower(camera))),
        ];
    }

    public IEnumerable<SceneObject> Widgets => slots.Select(slot => slot.Object);

    /// <summary>The widget that follows a fighter, if any.</summary>
    public SceneObject? Of(SceneObject target) => Following(target)?.Object;

    /// <summary>Gives a fighter the last free widget. The answer is none if it has one already, or none is free.</summary>
    public SceneObject? Bind(SceneObject target, float height)
    {
        if (Following(target) is not null || Following(null) is not { } free)
            return null;
        (free.Target, free.Offset, free.Object.Active) = (target, new(0, height, 0), true);
        return free.Object;
    }

    public void Release(SceneObject target)
    {
        if (Following(target) is { } slot)
            (slot.Target, slot.Object.Active) = (null, false);
    }

    WorldFollower? Following(SceneObject? target)
    {
        for (var i = slots.Length - 1; i >= 0; i--)
            if (slots[i].Target == target)
                return slots[i];
        return null;
    }
}
