/*
 * Builds the name-to-backdrop table once from the Maps, Dungeons and Sites lists; a repeated name
 * makes that build throw.
 */
namespace Emberlorn.Game.Backdrops.Places;

/// <summary>Every backdrop, by the name that stage rows and screens ask for.</summary>
static class Atlas
{
    public static IReadOnlyDictionary<string, Backdrop> All { get; } = Named().ToDictionary();

    /// <summary>
    /// Names come from list positions: map 0 with look 1 is Map01b, so reordering a list renames
    /// its backdrops.
    /// </summary>
    static IEnumerable<(string, Backdrop)> Named() =>
        [
            .. Maps.All.SelectMany(
                (looks, map) => looks.Select((look, i) => ($"Map{map + 1:00}{(char)('a' + i)}", look))
            ),
            .. Dungeons.All.Select((depth, i) => ($"Dark/BG_{i + 1:00}", depth)),
            .. Sites.Raids.Select((lair, i) => ($"Raid{i + 1}", lair)),
            ("BG_09", Sites.Prologue),
            ("Lobby", Sites.Lobby),
            ("Tower", Sites.Tower),
            ("Sanctuary", Sites.Sanctuary),
            ("Arena", Sites.Arena),
        ];
}
