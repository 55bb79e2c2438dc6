namespace Emberlorn.Game.Data;

/// <summary>What a player may be called.</summary>
static class NicknameRules
{
    /// <summary>Parts the fields of the cloud record.</summary>
    const char Separator = '|';

    /// <summary>The key of the text that says why a name will not do, or null if it will.</summary>
    public static string? Objection(string name) =>
        name.Length == 0 ? "INPUT_NICKNAME"
        : name.Contains(Separator) ? "Nickname_Refused"
        : null;
}
