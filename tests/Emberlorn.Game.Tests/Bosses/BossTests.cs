/*
 * Holds a table of what each boss class does at which distance and plays it out against a hero on
 * a sparring ground. SpotsIn turns a row of that table into distances with an expected outcome;
 * Outcome spawns the boss there under one seed and names what it did, and Outcomes gathers the
 * results of several seeds into one string to compare. Further tests check that a boss does no
 * harm while the battle is over or after its death, and that certain attacks glow before they
 * land. The list of classes comes from the monster table itself, so a new boss class there needs
 * an entry in Bands, or its lookup throws.
 */
using System.Globalization;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;

namespace Emberlorn.Game.Tests.Bosses;

public class BossTests
{
    /// <summary>Enough for every outcome of a band's roll to come up.</summary>
    const int Seeds = 8;

    /// <summary>
    /// The first band is tried from here and not from zero, so that the boss still stands to one
    /// side of the hero.
    /// </summary>
    const float PointBlank = 0.2f;
    /// <summary>
    /// How far to step off a limit to be surely on its other side: with "&lt;5" the last spot
    /// inside is 4.98, with "&lt;=3" the first spot beyond is 3.02.
    /// </summary>
    const float Hair = 0.02f;

    /// <summary>Each boss's bands, nearest first: all that it may do there, what that does to the hero, and the limit.</summary>
    static readonly Dictionary<string, string> Bands = new()
    {
        ["BossBigEnt"] = "Atk2 <=3, Atk1 <5, Walk",
        ["BossBigLancer"] = "Atk1 <4, Atk2 <12, Walk",
        ["BossBigManMgr"] = "Atk1:power Atk2 <=8, Atk1:power <10, Walk",
        ["BossChimeraMgr"] = "Atk3 <=4, Atk1:stun Atk2:defence <10, Walk",
        ["BossDarkDragon"] = "Atk2:power <2, Atk1 <10, Atk2:power <14, Walk <=20, Atk2:power <25, Walk",
        ["BossDemonMgr"] = "Atk1 <6, Atk2 <11, Walk",
        ["BossDullahanMgr"] = "Atk2:power <3, Atk1 <7, Walk",
        ["BossGobrinRiderMgr"] = "Atk2 <4, Atk1 <8, Walk",
        ["BossGolemMagicianMgr"] = "Atk3:attack <3, Atk1 <6, Atk2 <10, Walk",
        ["BossGolemMgr"] = "Atk2:power <=2, Atk1 <=6, Atk2:power <8, Walk",
        ["BossHarpyMgr"] = "Atk1 <3.5, Atk2:attack <10, Walk",
        ["BossIceBear"] = "Atk1 <=6, Atk2 <=8, Walk",
        ["BossIceComodo"] = "Atk1 <=10, Atk2 <=12, Walk",
        ["BossIceDragon"] = "Atk2:power Atk3:defence <6, Atk1 <20, Idle",
        ["BossIceGolem"] = "Atk1 <=8, Atk2 <=10, Walk",
        ["BossIceWorm"] = "Atk1 <=7, Atk2:defence <=11, Walk",
        ["BossIronCruiserMgr"] = "Atk1 Atk2 <4, Atk2 <8, Walk",
        ["BossKingGoblinMgr"] = "Atk1 Atk2 <4, Atk2 <10, Walk",
        ["BossLizardKingMgr"] = "Atk1:power Atk2:defence <=8, Atk1:power <10, Walk",
        ["BossMadBugKingMgr"] = "Atk2 <4, Atk1 <10, Walk",
        ["BossOgreMgr"] = "Atk2 <4, Idle <=4, Atk1 <8, Walk",
        ["BossOrcKingMgr"] = "Atk1 <=6, Atk2 <12, Walk",
        ["BossOrcWarriorMgr"] = "Atk4_1:attack <=2, Atk4 <6, Idle <=6, Walk",
        ["BossPigManMgr"] = "Atk3 <3, Atk1 <6, Atk2 <11, Walk",
        ["BossQueenBeeMgr"] = "Atk2:attack Atk2:defence <=6, Atk1 <10, Walk",
        ["BossSkullSoldier"] = "Atk1 <=3, Atk3 <=6, Atk2 <=10, Walk",
        ["BossSnakeMgr"] = "Atk0 Atk2 <8",
        ["BossSpiderMgr"] = "Atk2 <3, Atk1 <5, Walk",
        ["BossSpiderQueenMgr"] = "Atk2:power <4, Atk1 <6, Atk3:stun <9, Walk",
        ["BossStoneDragonMgr"] = "Atk1 <5, Atk2:power <10, Walk",
        ["BossTaurusMgr"] = "Atk1 <=3, Atk2 <=6, Walk",
        ["BossTurtleEliteMgr"] = "Atk3 <3, Atk2 <6, Atk1:power <9, Walk",
        ["BossTurtleMgr"] = "Atk1 Atk2 <3, Atk2 <6, Walk",
        ["BossUndeathPrincessMgr"] = "Atk1:attack Atk2 <=8, Walk",
    };

    /// <summary>
    /// Turns the tag of a hit into the suffix used in Bands, so an Atk2 that lands with
    /// HitTag.Power reads "Atk2:power". A plain hit adds nothing, and a tag without an entry here
    /// makes the lookup throw.
    /// </summary>
    static readonly Dictionary<string, string> Effects = new()
    {
        [HitTag.Plain] = "",
        [HitTag.Power] = ":power",
        [HitTag.Stun] = ":stun",
        [HitTag.AttackDown] = ":attack",
        [HitTag.DefenceDown] = ":defence",
    };

    /// <summary>The class of every row from the mid-bosses on.</summary>
    public static TheoryData<string> Bosses =>
        [.. Rows.Select(KindOf).Where(kind => kind.StartsWith("Boss", StringComparison.Ordinal)).Distinct()];

    /// <summary>
    /// The table is loaded afresh at each use, independent of any running game.
    /// </summary>
    static IEnumerable<MonsterTableMgr.MonInfo> Rows => MonsterTableMgr.File.Load(TestGame.Content).Values;

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_band_chooses_its_attacks_and_they_land_on_a_hero_standing_in_it(string kind)
    {
        // A band that names one outcome is tried with two seeds, while one with several, told by
        // the space between them, gets all eight so that each has a chance to come up.
        var faults =
            from spot in SpotsIn(Bands[kind])
            let seen = Outcomes(RowOf(kind), spot.Distance, spot.Expected.Contains(' ') ? Seeds : 2)
            where seen != spot.Expected
            select $"from {spot.Distance}: {seen} in place of {spot.Expected}";

        // Assert.All runs through all the faults before it fails, so one run reports each wrong
        // distance of this boss and not just the first.
        Assert.All(faults, Assert.Fail);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_is_harmless_idle_and_dead_and_its_death_is_reported(string kind)
    {
        var (ground, index) = (SparringGround.Open(), RowOf(kind));
        // The battle is over before the boss appears, so three seconds at distance 1, within its
        // reach, must pass without a hit.
        ground.IsOver = true;
        var boss = ground.Spawn(index, distance: 1);
        ground.Game.Play(3);
        Assert.Empty(ground.Hero.Hits);

        ground.IsOver = false;
        ground.Game.Play(0.4f);
        ground.Slay(boss);
        // The boss may have struck in the 0.4 seconds it was allowed to fight. Clearing the list
        // leaves only what lands after its death.
        ground.Hero.Hits.Clear();
        ground.Game.Play(4);

        Assert.Empty(ground.Hero.Hits);
        Assert.Equal((kind, Pose.FallState), (boss.GetType().Name, boss.Figure.Animator.State));
        // A row above Boss_MinIndex ends the battle when it dies, while a mid-boss at or below it
        // merely counts as a cleared monster. The message checked next follows from the same
        // distinction and must be heard exactly once.
        Assert.Equal(index > DataMgr.Boss_MinIndex, ground.m_BossClear);
        Assert.Single(ground.Heard, ground.m_BossClear ? BattleMessage.BossClear : BattleMessage.AddClearMob);
    }

    /// <summary>The attacks that warn before they land: the flag that starts one, and what glows until it lands.</summary>
    public static TheoryData<string, float, string> Warnings =>
        new()
        {
            { "BossChimeraMgr", 7, "IsAtk1 Charge, IsAtk2 SnakeAura" },
            { "BossDarkDragon", 12, "IsAtk2 Charge" },
            { "BossIceDragon", 10, "IsAtk1 Charge" },
            { "BossIceDragon", 4, "IsAtk2 Charge" },
        };

    [Theory]
    [MemberData(nameof(Warnings))]
    public void An_attack_that_warns_glows_on_the_side_of_its_target_before_it_lands(
        string kind,
        float distance,
        string warnings
    )
    {
        // Splits "IsAtk1 Charge, IsAtk2 SnakeAura" into a map from attack flag to the name of the
        // glowing object, here IsAtk1 to Charge and IsAtk2 to SnakeAura.
        var glows = warnings.Split(", ").Select(pair => pair.Split(' ')).ToDictionary(pair => pair[0], pair => pair[1]);
        foreach (var side in new[] { 1, -1 })
        {
            var warned = new HashSet<string>();
            // The attack is rolled, so new seeds are tried until each expected flag has been seen,
            // and no longer than that.
            for (var seed = 1; seed <= Seeds && warned.Count < glows.Count; seed++)
            {
                var ground = SparringGround.Open(seed);
                var boss = ground.Spawn(RowOf(kind), distance: side * distance);
                ground.Game.WaitFor(() => boss.m_IsAtk);
                var flag = boss.Flag;
                // This seed rolled an attack that isn't listed for this distance, so it says
                // nothing about the warning.
                if (!glows.TryGetValue(flag, out var name))
                    continue;
                var glow = boss.Object.FindBelow(name)!;
                // One starts false and the other true because glowed needs a single lit step,
                // whereas turned must hold in all of them.
                var (glowed, turned) = (false, true);
                // Ends at the first hit, so a glow that came up only after it would not count as a
                // warning.
                while (boss.m_IsAtk && ground.Hero.Hits.Count == 0)
                {
                    if (glow.ActiveInHierarchy)
                        (glowed, turned) = (true, turned && boss.Facing == boss.TargetSide);
                    ground.Game.Step();
                }
                Assert.True(glowed && ground.Hero.Hits.Count > 0, $"{flag} lands without its {name} ({side}).");
                Assert.True(turned, $"The {name} of {flag} glows away from its target ({side}).");
                warned.Add(flag);
            }
            // Fails if an expected attack never came up in any seed, which would otherwise pass
            // unnoticed.
            Assert.Equal(glows.Count, warned.Count);
        }
    }

    /// <summary>
    /// The class name is the second segment of the row's path, so a path without a slash would
    /// throw here.
    /// </summary>
    static string KindOf(MonsterTableMgr.MonInfo row) => row.Path.Split('/')[1];

    /// <summary>The stage boss of a class, or its mid-boss if it has no other row.</summary>
    static int RowOf(string kind) => Rows.Where(row => KindOf(row) == kind).Max(row => row.Index);

    /// <summary>Both ends and the middle of each band. A last band without a limit is tried where it begins.</summary>
    static IEnumerable<(float Distance, string Expected)> SpotsIn(string bands)
    {
        // For "Atk2 <=3, Atk1 <5, Walk" this gives Atk2 at 0.2, 1.6 and 3, Atk1 at 3.02, 4 and
        // 4.98, and Walk at 5. In "Atk2 <4, Idle <=4" the Idle band is the single point 4, which
        // is then tried three times.
        var near = PointBlank;
        foreach (var band in bands.Split(", ").Select(band => band.Split(" <")))
        {
            yield return (near, band[0]);
            // A band without a bound splits into one element, so the pattern fails and its
            // starting distance is the only spot tried.
            if (band is not [var expected, var bound])
                continue;
            var limit = float.Parse(bound.TrimStart('='), CultureInfo.InvariantCulture);
            // The split on " <" leaves a leading "=" when the limit belongs to this band. Then far
            // is the limit itself and the next band begins a hair later; otherwise this band stops
            // a hair short and the next begins on the limit.
            var (far, next) = bound[0] == '=' ? (limit, limit + Hair) : (limit - Hair, limit);
            yield return ((near + far) / 2, expected);
            yield return (far, expected);
            near = next;
        }
    }

    /// <summary>
    /// Repeated outcomes are dropped and the rest sorted, so a band with several must list them in
    /// Bands in that same order, separated by one space, as in "Atk1:stun Atk2:defence".
    /// </summary>
    static string Outcomes(int index, float distance, int seeds) =>
        string.Join(' ', Enumerable.Range(1, seeds).Select(seed => Outcome(index, distance, seed)).Distinct().Order());

    static string Outcome(int index, float distance, int seed)
    {
        var ground = SparringGround.Open(seed);
        // In the tower a boss sees farther than any band reaches.
        ground.Game.Data.IS_TOWER = true;
        var boss = ground.Spawn(index, distance);
        ground.Game.Step();
        // Cuts the first two characters, so "IsAtk2" becomes "Atk2", the form used in Bands.
        var choice = boss.Flag["Is".Length..];
        if (!boss.m_IsAtk)
            return choice;

        // Waits for a hit or for the end of the attack, whichever comes first, so an attack that
        // misses doesn't stall the test.
        ground.Game.WaitFor(() => ground.Hero.Hits.Count > 0 || !boss.m_IsAtk);
        // Only the first hit is judged, and it must carry this boss's name. No band expects
        // ":misses", so an attack that doesn't reach the hero shows up as a fault.
        return choice + (ground.Hero.Hits is [var (name, tag), ..] && name == $"Mob{index}" ? Effects[tag] : ":misses");
    }
}
