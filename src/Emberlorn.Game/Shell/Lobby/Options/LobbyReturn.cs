using Emberlorn.Game.LobbyHero;

namespace Emberlorn.Game.Shell;

/// <summary>
/// What the lobby showed when a change of language rebuilt it. It lives for the run, so that the new lobby opens the same
/// pack tab and the options again, and the player sees the screen that he left, only in the other language.
/// </summary>
sealed class LobbyReturn
{
    public InventoryTab? Pack { get; set; }
    public bool Options { get; set; }

    /// <summary>What there is to show again, once; then nothing.</summary>
    public (InventoryTab? Pack, bool Options) Take()
    {
        var taken = (Pack, Options);
        (Pack, Options) = (null, false);
        return taken;
    }
}
