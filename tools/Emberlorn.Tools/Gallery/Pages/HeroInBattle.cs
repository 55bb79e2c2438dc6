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

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Moments.SelectMany(
                (moments, index) =>
                    moments.Select(
                        (seconds, shot) =>
                            new GalleryEntry(
                                $"Hero/Skills/{FirstSkill + index}-{shot + 1}",
                                () => Cast(FirstSkill + index, seconds)
                            )
                    )
            ),
            new("Hero/Battle/Swing", () => Fight(game => game.Hero.Finisher.m_ComboCnt >= 2, 0.05f)),
            new("Hero/Battle/Finisher", () => Fight(game => game.Hero.ShowAtkCombo, 0.75f)),
            new("Hero/Archer/Ready", () => AsArcher(key: null, 0)),
            new("Hero/Archer/Shot", () => AsArcher(Key.Space, 0.07f)),
            new("Hero/Archer/Run", () => AsArcher(Key.A, 0.5f)),
            new("Hero/Archer/Jump", () => AsArcher(Key.W, 0.3f)),
            new("Hero/Archer/Roll", () => AsArcher(Key.F, 0.2f)),
            new("Hero/Archer/Skill", () => AsArcher(Key.V, 1)),
            new("Hero/Archer/Sprint", () => AsArcher(Key.V, 0.9f, skill: FirstSkill + 1)),
            new("Hero/Battle/Summon", Summon),
            new("Hero/Battle/Hit", () => Suffer(HitTag.Plain, 0.05f)),
            new("Hero/Battle/Poisoned", () => Suffer(HitTag.DefenceDown, 1)),
            new("Hero/Battle/Stunned", () => Suffer(HitTag.Stun, 1)),
            .. Windows.Each("Arena/Fight", setup => Duel(setup, AreCrossingSwords)),
            new(
                "Arena/Frozen",
                () => Duel(new(), game => game.OfBattle<ArenaFight>().Enemy.Status.Is_Blizzard_Frozen).Run
            ),
            .. Windows.Each("Arena/Won", setup => Verdict(setup, fight => fight.PvP_Win())),
            new("Arena/Lost", () => Verdict(new(), fight => fight.PvP_Lose()).Run),
        ];

    /// <summary>A hero who has walked up to enemies that are too tough to fall at once.</summary>
    static TestGame Approach(Action<TestGame>? prepare = null, float gap = 5)
    {
        var game = TestGame.InBattle(Battle.Stage(108), prepare);
        game.SkipTalk();
        game.Hero.Skills.Shield(seconds: 60);
        game.Run.Input.Press(Key.D);
        game.WaitFor(() => game.Enemies.Any(enemy => enemy.LocalX - game.Hero.Object.LocalX < gap));
        game.Run.Input.Release(Key.D);
        game.Play(0.6f);
        return game;
    }

    static Run Cast(int skill, float seconds)
    {
        var game = Approach(game => game.Learn(skill), gap: 7);
        game.Press(Key.V);
        return Watch(game, seconds);
    }

    /// <summary>Plays on and paints every frame, because particles are left behind only where they were seen.</summary>
    static Run Watch(TestGame game, float seconds)
    {
        var (painter, list) = (new ScenePainter(), new DrawList());
        for (var end = game.Run.Time.RealNow + seconds; game.Run.Time.RealNow < end; game.Step())
            painter.Paint(game.Scene, list);
        return game.Run;
    }

    static Run Fight(Func<TestGame, bool> moment, float later) => FightUntil(moment, later).Run;

    static TestGame FightUntil(Func<TestGame, bool> moment, float later)
    {
        var game = Approach(game => game.Learn());
        game.StartAutoBattle();
        game.WaitFor(() => moment(game));
        game.Play(later);
        return game;
    }

    static Run AsArcher(Key? key, float seconds, int skill = FirstSkill)
    {
        var game = Approach(
            game =>
            {
                game.Data.HeroClass = HeroClass.Archer;
                game.Learn(skill);
            },
            gap: 13
        );
        if (key is { } held)
            game.Run.Input.Press(held);
        return Watch(game, seconds);
    }

    static Run Summon()
    {
        var game = FightUntil(game => game.Shows("Button_Friend/Label"), 0);
        game.Click("Button_Friend");
        game.Play(0.3f);
        return game.Run;
    }

    static Run Suffer(string tag, float later)
    {
        var game = TestGame.InBattle(Battle.Stage(102));
        game.SkipTalk();
        game.Touch(game.Hero, HitName.OfMonster(101), tag);
        game.Play(later);
        return game.Run;
    }

    /// <summary>Both swing, face to face, near enough for the blades to meet.</summary>
    static bool AreCrossingSwords(TestGame game)
    {
        var (hero, enemy) = (game.Hero, game.OfBattle<ArenaFight>().Enemy);
        var gap = (enemy.Object.LocalX - hero.Object.LocalX) * hero.Facing;
        return hero.Attacks.IsSwinging
            && enemy.Attacks.IsSwinging
            && hero.Facing == -enemy.Facing
            && gap is > 2 and < 5;
    }

    static TestGame Duel(TestSetup setup, Func<TestGame, bool> moment)
    {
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
        game.WaitFor(() => moment(game), seconds: 120);
        game.Play(0.05f);
        return game;
    }

    static TestGame Verdict(TestSetup setup, Action<ArenaFight> decide)
    {
        var game = Duel(setup, game => game.OfBattle<ArenaFight>().Enemy.m_Pc_State.Share < 1);
        decide(game.OfBattle<ArenaFight>());
        game.WaitFor(() => game.Shows("Panel_PvP_Result"));
        game.Play(1);
        return game;
    }
}
