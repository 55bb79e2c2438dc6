using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.LobbyFrame;

/// <summary>
/// Whether a reveal is running that the back key must not cut short: a composition, a reroll, a stat reset, a draw or a
/// wheel. A reveal holds it through the object that shows it, so the hold ends by itself when that object is hidden or
/// its scene goes, however the reveal ended.
/// </summary>
sealed class BusyState
{
    readonly List<SceneObject> holders = [];

    public bool IsBusy
    {
        get
        {
            holders.RemoveAll(holder => holder.IsDestroyed || !holder.ActiveInHierarchy);
            return holders.Count > 0;
        }
    }

    /// <summary>Holds the back key while <paramref name="shown"/> is shown, or until <see cref="Release"/>.</summary>
    public void Hold(SceneObject shown)
    {
        if (!holders.Contains(shown))
            holders.Add(shown);
    }

    public void Release(SceneObject shown) => holders.Remove(shown);
}
