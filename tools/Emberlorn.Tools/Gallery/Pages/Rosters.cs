/*
 * Cuts each map's roster into groups of at most five and makes one entry of each, so a roster of
 * twelve gives pictures 1 to 3 with five, five and two monsters.
 */
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;
using Emberlorn.Tools.Tables;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The monsters of each map in a row beside the hero, before that map's backdrop.</summary>
sealed class Rosters : IGalleryPage
{
    const int InRow = 5;
    const float Gap = 3.2f;

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        from map in Map.All
        from row in map.Roster.Chunk(InRow).Index()
        select new GalleryEntry($"Rosters/{map.Name} {row.Index + 1}", () => LineUp(map, row.Item));

    static Run LineUp(Map map, int[] monsters)
    {
        var ground = SparringGround.Open(backdrop: FormattableString.Invariant($"Map{map.Number:00}a"));
        ground.m_BattleStart = false;
        ground.m_Avatar.LocalX -= Gap * 1.5f;
        // Places run from 0, so five monsters stand at -0.96, 2.24, 5.44, 8.64 and 11.84.
        foreach (var (place, monster) in monsters.Index())
            ground.Spawn(monster, Gap * (place - 0.3f));
        ground.Game.Play(0.5f);
        return ground.Run;
    }
}
