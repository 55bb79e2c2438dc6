using Emberlorn.Game.Bosses;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;
using Emberlorn.Tools.Tables;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>
/// Every kind of enemy attacking the hero on its own map, as its attack winds up and as it lands, with its effects and
/// shots in flight, which the clip sheets cannot show.
/// </summary>
sealed class Attacks : IGalleryPage
{
    const float Reach = 0.8f;
    const float LongestWait = 8;
    const float LongestCast = 6;

    public IEnumerable<GalleryEntry> Entries(Studio studio)
    {
        var kinds = MonsterTableMgr
            .File.Load(studio.Content)
            .Values.GroupBy(row => row.Path.Split('/')[1])
            .Select(kind => kind.MaxBy(row => row.Index)!);
        foreach (var row in kinds)
        {
            var kind = row.Path.Split('/')[1];
            foreach (var entry in Windows.Once($"Attacks/{kind} 1", setup => Attack(setup, row, band: 0, share: 0.5f)))
                yield return entry;
            foreach (var entry in Windows.Once($"Attacks/{kind} 2", setup => Attack(setup, row, band: 0, share: 1)))
                yield return entry;
            // A boss's farther bands hold his other attacks, and the warnings that come before them; a band where he only
            // walks on has nothing to show.
            foreach (var at in FartherAttacks(row))
            {
                foreach (var entry in Windows.Once($"Attacks/{kind} far{at} 1", setup => Attack(setup, row, at, 0.5f)))
                    yield return entry;
                foreach (var entry in Windows.Once($"Attacks/{kind} far{at} 2", setup => Attack(setup, row, at, 1)))
                    yield return entry;
            }
        }
    }

    static int[] FartherAttacks(MonsterTableMgr.MonInfo row)
    {
        var (ground, enemy) = Meet(new(), row, band: 0);
        using (ground.Game)
            return enemy is BossBehaviour boss
                ?
                [
                    .. boss
                        .Sheet.Bands.Index()
                        .Skip(1)
                        .Where(band => band.Item.Pick != BossSteps.Nothing)
                        .Select(band => band.Index),
                ]
                : [];
    }

    /// <summary>The moment that lies that share of the way from the start of its attack to its first touch of the hero.</summary>
    static Run Attack(TestSetup setup, MonsterTableMgr.MonInfo row, int band, float share)
    {
        var landing = SecondsToLand(row, band);
        var (ground, enemy) = Meet(setup, row, band);
        ground.Game.WaitFor(() => enemy.m_IsAtk, LongestWait);
        ground.Game.Play(share * landing);
        return ground.Run;
    }

    static float SecondsToLand(MonsterTableMgr.MonInfo row, int band)
    {
        var (ground, enemy) = Meet(new(), row, band);
        ground.Game.WaitFor(() => enemy.m_IsAtk, LongestWait);
        // A spell that touches nobody is shown as it is cast.
        var start = ground.Run.Time.Now;
        while (ground.Hero.Hits.Count == 0 && enemy.m_IsAtk && ground.Run.Time.Now < start + LongestCast)
            ground.Game.Step();
        return (float)(ground.Run.Time.Now - start);
    }

    /// <summary>The enemy within its nearest reach of the hero, or within a boss's given band, on the map where it lives.</summary>
    static (SparringGround Ground, EnemyInfo Enemy) Meet(TestSetup setup, MonsterTableMgr.MonInfo row, int band)
    {
        var map = DataMgr.MidBossIndex_11map.Contains(row.Index)
            ? Map.Frozen
            : Map.All.FirstOrDefault(map => map.Roster.Concat(map.MidBosses).Concat(map.Bosses).Contains(row.Index));
        var ground = SparringGround.Open(
            backdrop: FormattableString.Invariant($"Map{map?.Number ?? 1:00}a"),
            setup: setup
        );
        var enemy = ground.SpawnSturdy(row.Index, Reach * row.AtkDist);
        if (enemy is BossBehaviour { Sheet.Bands: [var nearest, ..] bands })
            enemy.Object.LocalX =
                SparringGround.Middle
                + (band == 0 ? Reach * Math.Min(nearest.Limit, 6) : (bands[band - 1].Limit + bands[band].Limit) / 2);
        return (ground, enemy);
    }
}
