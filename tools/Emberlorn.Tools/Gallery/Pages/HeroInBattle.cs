/*
 * Drives real battles to a chosen moment and hands over the run to be pictured. Skill and archer
 * entries walk up to enemies with Approach, press a key and let Watch paint every frame. Swing,
 * finisher and summon entries use FightUntil, which fights automatically until a condition holds.
 * Arena entries go through Duel, and Verdict ends such a duel by force to show its result. Entries
 * made with Windows.Each hand over the TestGame, those made with Windows.Once its Run.
 */
using Emberlorn.Game.Arena;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The hero at work in real battles: each skill at three moments, his other moves, and the arena.</summary>
sealed class HeroInBattle : IGalleryPage
{
    /// <summary>
    /// The first row of Moments belongs to this skill and each further row to the next number, so
    /// 18 rows reach up to 118. Inserting a row in the middle would shift all the skills after it.
    /// </summary>
    const int FirstSkill = 101;

    /// <summary>For each skill, in order, the seconds after the press at which it is shown.</summary>
    static readonly float[][] Moments =
    [
        [1, 1.65f, 2.5f],
        [0.3f, 1.08f, 1.85f],
        [0.9f, 1.5f, 2.25f],
        [0.85f, 1.65f, 2.5f],
        [1.2f, 1.35f, 2.5f],
        [0.15f, 1, 2],
        [0.95f, 1.6f, 2.6f],
        [1.05f, 1.85f, 2.5f],
        [1.1f, 1.8f, 2.6f],
        [0.15f, 1, 2],
        [0.5f, 1, 1.4f],
        [0.15f, 1, 2],
        [1, 1.8f, 2.8f],
        [1.35f, 2.25f, 3.95f],
        [1, 2.5f, 4.75f],
        [0.15f, 1, 2],
        [0.15f, 1, 2],
        [0.15f, 1, 2],
    ];

    /// <summary>
    /// Shots are counted from 1 in the name: the second moment of the third row becomes
    /// Hero/Skills/103-2, taken 1.5 s after the press.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Moments.SelectMany(
                (moments, index) =>
                    moments.SelectMany(
                        (seconds, shot) =>
                            Windows.Once(
                                $"Hero/Skills/{FirstSkill + index}-{shot + 1}",
                                setup => Cast(setup, FirstSkill + index, seconds)
                            )
                    )
            ),
            .. Windows.Once(
                "Hero/Battle/Swing",
                setup => Fight(setup, game => game.Hero.Finisher.m_ComboCnt >= 2, 0.05f)
            ),
            .. Windows.Once("Hero/Battle/Finisher", setup => Fight(setup, game => game.Hero.ShowAtkCombo, 0.75f)),
            .. Windows.Once("Hero/Archer/Ready", setup => AsArcher(setup, key: null, 0)),
            .. Windows.Once("Hero/Archer/Shot", setup => AsArcher(setup, Key.Space, 0.07f)),
            .. Windows.Once("Hero/Archer/Run", setup => AsArcher(setup, Key.A, 0.5f)),
            .. Windows.Once("Hero/Archer/Jump", setup => AsArcher(setup, Key.W, 0.3f)),
            .. Windows.Once("Hero/Archer/Roll", setup => AsArcher(setup, Key.F, 0.2f)),
            .. Windows.Once("Hero/Archer/Skill", setup => AsArcher(setup, Key.V, 1)),
            .. Windows.Once("Hero/Archer/Sprint", setup => AsArcher(setup, Key.V, 0.9f, skill: FirstSkill + 1)),
            .. Windows.Once("Hero/Battle/Summon", Summon),
            .. Windows.Once("Hero/Battle/Hit", setup => Suffer(setup, HitTag.Plain, 0.05f)),
            .. Windows.Once("Hero/Battle/Poisoned", setup => Suffer(setup, HitTag.DefenceDown, 1)),
            .. Windows.Once("Hero/Battle/Stunned", setup => Suffer(setup, HitTag.Stun, 1)),
            .. Windows.Each("Arena/Fight", setup => Duel(setup, AreCrossingSwords)),
            .. Windows.Once(
                "Arena/Frozen",
                setup => Duel(setup, game => game.OfBattle<ArenaFight>().Enemy.Status.Is_Blizzard_Frozen).Run
            ),
            .. Windows.Each("Arena/Won", setup => Verdict(setup, fight => fight.PvP_Win())),
            .. Windows.Once("Arena/Lost", setup => Verdict(setup, fight => fight.PvP_Lose()).Run),
        ];

    /// <summary>A hero who has walked up to enemies that are too tough to fall at once.</summary>
    static TestGame Approach(TestSetup setup, Action<TestGame>? prepare = null, float gap = 5)
    {
        // The prepare action is handed to InBattle, so that class, skills and equipment are set up
        // along with the battle.
        var game = TestGame.InBattle(Battle.Stage(108), prepare, setup);
        game.SkipTalk();
        // Lasts 60 s, so that the hero is not hurt while walking up and posing.
        game.Hero.Skills.Shield(seconds: 60);
        game.Run.Input.Press(Key.D);
        // The difference is signed, so an enemy to the left of the hero also ends the walk. A
        // larger gap stops him earlier, as for the archer with 13.
        game.WaitFor(() => game.Enemies.Any(enemy => enemy.LocalX - game.Hero.Object.LocalX < gap));
        game.Run.Input.Release(Key.D);
        game.Play(0.6f);
        return game;
    }

    static Run Cast(TestSetup setup, int skill, float seconds)
    {
        var game = Approach(setup, game => game.Learn(skill), gap: 7);
        game.Press(Key.V);
        return Watch(game, seconds);
    }

    /// <summary>Plays on and paints every frame, because particles are left behind only where they were seen.</summary>
    static Run Watch(TestGame game, float seconds)
    {
        var (painter, list) = (new ScenePainter(), new DrawList());
        // Each frame is painted before the step to the next, and with 0 seconds the loop does not
        // run at all. Calling Play instead would skip the painting and lose the trails.
        for (var end = game.Run.Time.RealNow + seconds; game.Run.Time.RealNow < end; game.Step())
            painter.Paint(game.Scene, list);
        return game.Run;
    }

    static Run Fight(TestSetup setup, Func<TestGame, bool> moment, float later) => FightUntil(setup, moment, later).Run;

    static TestGame FightUntil(TestSetup setup, Func<TestGame, bool> moment, float later)
    {
        // Learn is called without a skill number here, whereas Cast names the one it wants to
        // show.
        var game = Approach(setup, game => game.Learn());
        game.StartAutoBattle();
        game.WaitFor(() => moment(game));
        game.Play(later);
        return game;
    }

    static Run AsArcher(TestSetup setup, Key? key, float seconds, int skill = FirstSkill)
    {
        var game = Approach(
            setup,
            game =>
            {
                game.Data.HeroClass = HeroClass.Archer;
                game.Learn(skill);
            },
            gap: 13
        );
        // The key is not released, so running goes on for as long as Watch plays. A null key
        // leaves the archer standing ready.
        if (key is { } held)
            game.Run.Input.Press(held);
        return Watch(game, seconds);
    }

    static Run Summon(TestSetup setup)
    {
        // Waits for the label on the button before clicking it, as the summon cannot be clicked
        // from the first moment.
        var game = FightUntil(setup, game => game.Shows("Button_Friend/Label"), 0);
        game.Click("Button_Friend");
        game.Play(0.3f);
        return game.Run;
    }

    static Run Suffer(TestSetup setup, string tag, float later)
    {
        // Does not go through Approach, so no shield is up when the hit arrives.
        var game = TestGame.InBattle(Battle.Stage(102), setup: setup);
        game.SkipTalk();
        // The hit is staged as coming from monster 101; the tag alone decides between the plain,
        // poisoned and stunned entries.
        game.Touch(game.Hero, HitName.OfMonster(101), tag);
        game.Play(later);
        return game.Run;
    }

    /// <summary>Both swing, face to face, near enough for the blades to meet.</summary>
    static bool AreCrossingSwords(TestGame game)
    {
        var (hero, enemy) = (game.Hero, game.OfBattle<ArenaFight>().Enemy);
        // Multiplying by the facing makes the gap positive when the enemy is in front. With the
        // hero at 10 facing -1 and the enemy at 7, it is (7 - 10) * -1 = 3, which is within range.
        var gap = (enemy.Object.LocalX - hero.Object.LocalX) * hero.Facing;
        return hero.Attacks.IsSwinging
            && enemy.Attacks.IsSwinging
            && hero.Facing == -enemy.Facing
            && gap is > 2 and < 5;
    }

    static TestGame Duel(TestSetup setup, Func<TestGame, bool> moment)
    {
        // Overrides four values of the opponent and keeps the rest, so that the duel lasts long
        // enough for the awaited moment.
        var even = Battle.Arena(
            110,
            opponent =>
                opponent with
                {
                    EnemyAtk = 1000,
                    EnemyMaxHP = 3000,
                    EnemyDefDamageReduce = 0.5f,
                    EnemyWingIndex = 202,
                }
        );
        var game = TestGame.InBattle(even, game => game.WearSet(UniqueSet.Blizzard), setup);
        // The moment depends on how the fight goes, hence the generous limit of 120 s.
        game.WaitFor(() => moment(game), seconds: 120);
        game.Play(0.05f);
        return game;
    }

    static TestGame Verdict(TestSetup setup, Action<ArenaFight> decide)
    {
        // Lets the fight get going until the opponent's share has dropped below 1, so the result
        // does not appear over an untouched duel.
        var game = Duel(setup, game => game.OfBattle<ArenaFight>().Enemy.m_Pc_State.Share < 1);
        // Calls the win or loss directly instead of waiting for the fight to end, which makes the
        // outcome certain.
        decide(game.OfBattle<ArenaFight>());
        game.WaitFor(() => game.Shows("Panel_PvP_Result"));
        game.Play(1);
        return game;
    }
}
