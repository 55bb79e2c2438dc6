namespace Emberlorn.Game.LobbyFrame;

// What a feature of the lobby may ask of one that is built above it. The lobby puts both on its object, so the asker
// finds the other by what it does, not by its name.

/// <summary>The inventory's grid, which draws the held items again when they change.</summary>
interface IInventoryView
{
    /// <param name="Reposition">Whether to scroll back to the top.</param>
    void CreateSlotObj(bool Reposition);
}

/// <summary>The lobby's notice of what the limited shop sells.</summary>
interface ILobbyNotices
{
    void Show_Notice();
}

/// <summary>The opening in which a visitor comes to speak with the hero.</summary>
interface ILobbyVisit
{
    bool m_IsStartEvent { get; }
}
