using Emberlorn.Game.Data;

namespace Emberlorn.Game.Shop;

/// <summary>
/// A grant of something paid for, made whole or not at all: one that no receiver took, or that failed halfway, leaves
/// the player's data as it found it, on disk and in memory, so that what it carried can be delivered again.
/// </summary>
static class WholeGrant
{
    public static bool Attempt(DataMgr data, Func<bool> grant) => Attempt(data, grant, out _);

    /// <summary>As <see cref="Attempt(DataMgr, Func{bool})"/>, and tells whether the grant failed by throwing.</summary>
    public static bool Attempt(DataMgr data, Func<bool> grant, out bool threw)
    {
        threw = false;
        // The companions are held in memory, and written to the settings only when they change.
        var rosters = GameModes.Both.Select(mode => (mode, data.Rosters[mode].ToText())).ToList();
        try
        {
            if (data.Run.Settings.Attempt(grant))
                return true;
        }
        catch (Exception failure)
        {
            threw = true;
            data.Run.Misses.Report(failure);
        }
        data.Store.Reload();
        foreach (var (mode, text) in rosters)
            data.Rosters[mode].TryRead(text);
        return false;
    }
}
