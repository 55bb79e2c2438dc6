using Emberlorn.Game.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Stage;

/// <summary>Knows whether the lobby has a story event to tell.</summary>
sealed class EventChecker(Run run)
{
    const int Welcome = 1;
    const int None = -1;

    readonly DataMgr data = run.Get<DataMgr>();

    /// <summary>An event waits, so the lobby tells it and the result buttons lead there.</summary>
    public bool IsDue => LobbyNpcEvent() > 0 && data.STAGE_DIFFICILT == 1;

    /// <summary>The number of the event that waits, or -1.</summary>
    public int LobbyNpcEvent() => data.EVENT_PROGRESS == 0 && data.APP_ACTION_COUNT == 1 ? Welcome : None;
}
