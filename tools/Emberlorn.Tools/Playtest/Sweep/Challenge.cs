using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>One battle of the sweep, the hero who is sent into it, and how it should end.</summary>
sealed record Challenge(string Name, Battle Battle, Kit Kit, bool ShouldWin = true)
{
    /// <summary>A sanctuary's level and difficulty, which the hero goes into through the sanctuary's panel.</summary>
    public (int Level, int Difficulty)? Sanctuary { get; init; }

    /// <summary>The dice decide a hero's options and a stage's element, so he gets so many fresh tries.</summary>
    const int Tries = 3;

    /// <summary>Answers with how it went, or throws if it never went as it should.</summary>
    public string Play(long seed, HeroClass heroClass)
    {
        var dice = new RandomSource(Name.Aggregate(seed, (hash, letter) => 31 * hash + letter));
        List<string> bouts = [];
        while (bouts.Count < Tries)
        {
            TestSetup setup = new() { Seed = dice.Range(0, int.MaxValue) };
            using var game = Sanctuary is var (level, difficulty)
                ? TestGame.ThroughSanctuary(level, difficulty, Equip, setup)
                : TestGame.InBattle(Battle, Equip, setup);
            var (hero, gems) = (game.Run.Get<HeroCalculateMgr>(), game.Data.TOTAL_GEM);

            // A climb has no end, but each floor pays gems.
            var bout = Bout.Fight(
                game,
                Kit.Potions,
                Battle.Mode == PlayMode.Tower ? () => game.Data.TOTAL_GEM > gems : null
            );
            bouts.Add(
                $"{bout} (level {Kit.MonsterLevel}, damage {hero.m_Calcul_Main_Damage:0}, toughness {hero.m_Calcul_Main_Toughness:0})"
            );
            if (bout.Won == ShouldWin)
                return string.Join(", then ", bouts);
            if (!ShouldWin)
                break;
        }
        throw new PlayException(string.Join(", then ", bouts));

        void Equip(TestGame game)
        {
            game.Data.HeroClass = heroClass;
            Kit.Equip(game);
        }
    }
}
