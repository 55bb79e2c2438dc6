/*
 * Plays the hero with random keys, hits, pauses and deaths, and checks after each bout that he has
 * come to rest and can still be hurt and attack. Mash makes one random move and steps a frame,
 * with two rules that must hold at all times; the test repeats it for a few hundred frames per
 * bout. All chance comes from one RandomSource with the case's seed, so an added or reordered draw
 * changes everything that follows it.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Hero;

public class MashingTests
{
    const int Bouts = 25;

    /// <summary>
    /// Repeats are weights: of twelve entries Space has three and W two, so attacks and jumps come
    /// up more often than the rest.
    /// </summary>
    static readonly Key[] Keys =
    [
        Key.Space,
        Key.Space,
        Key.Space,
        Key.W,
        Key.W,
        Key.F,
        Key.A,
        Key.D,
        Key.V,
        Key.B,
        Key.N,
        Key.M,
    ];

    [Theory]
    [InlineData(1, false, false, 101, 102, 110, 111)]
    [InlineData(2, false, true, 105, 106, 113, 116)]
    [InlineData(3, false, false, 0, 0, 0, 0)]
    [InlineData(4, true, false, 102, 104, 115, 118)]
    public void Minutes_of_mashing_never_leave_him_stuck_untouchable_or_in_the_air(
        int seed,
        bool archer,
        bool berserk,
        params int[] skills
    )
    {
        using var yard = new Yard(game =>
        {
            game.Data.HeroClass = archer ? HeroClass.Archer : HeroClass.Berserker;
            if (berserk)
                game.WearSet(UniqueSet.Berserker);
            game.Learn(skills);
        });
        var (game, hero, dice) = (yard.Game, yard.Hero, new RandomSource(seed));
        // With the clock halted, a battle that runs out of time cannot end the bouts.
        game.OfBattle<BattleClock>().Halt();

        for (var bout = 0; bout < Bouts; bout++)
        {
            // About half of the slots are made ready for the bout, so that skills with long
            // cooldowns come up again and again.
            foreach (var slot in hero.Skills.Slots.Where(_ => dice.Range(0, 2) == 0))
                slot.Cool(1000);
            for (var frames = dice.Range(200, 500); frames > 0; frames--)
                Mash(yard, dice);

            foreach (var key in Keys)
                game.Run.Input.Release(key);
            // Eight seconds let any skill, jump or shield run out, the 2.5 seconds after a revival
            // included. Whatever still holds him then would hold him for good.
            game.Play(8);
            hero.BloodySkill_HpUp(long.MaxValue);
            Assert.Equal(
                (true, false, 0, HeroClip.Idle),
                (hero.IsFree, hero.IsInvulnerable, yard.Avatar.LocalY, yard.Clip)
            );
            Assert.Equal((1, false), (hero.Figure.Animator.Speed, hero.m_SkillZoomIn));
            // Old sounds are cleared, or a hit from the mashing would pass for this one.
            yard.Sounds.Clear();
            yard.Suffer();
            Assert.Contains("PcHit", yard.Sounds);
            yard.Tap(Key.Space);
            Assert.True(archer ? yard.Sounds.Contains("Arrow_Shot") : !hero.IsFree);
        }
    }

    static void Mash(Yard yard, RandomSource dice)
    {
        var (game, key) = (yard.Game, dice.Pick(Keys));
        // Of about 400 draws, 70 press, 130 release, 15 count a hit and one each brings a blow, a
        // pause or a death; the others only let a frame pass.
        switch (dice.Range(0, 400))
        {
            case < 70:
                game.Run.Input.Press(key);
                break;
            case < 200:
                game.Run.Input.Release(key);
                break;
            case < 215:
                yard.CountHits(1);
                break;
            case 215:
                yard.Suffer(tag: dice.Pick([HitTag.Stun, HitTag.Plain, HitTag.DefenceDown]));
                break;
            case 216:
                game.Scene.Send(GameMgr.ObjectName, nameof(PauseMenu.Btn_Pause_Click));
                // The key goes down and up within the pause, where it must leave nothing behind
                // for afterwards.
                game.Press(key, 0.1f);
                game.Scene.Send(GameMgr.ObjectName, nameof(PauseMenu.Pause_No_Click));
                break;
            case 217:
                game.GameMgr.IsOver = true;
                yard.Hero.PcControllOver();
                // The revival comes at a random moment up to two seconds after the death, so it
                // may fall into the middle of the dying clip.
                game.Play(dice.Range(0f, 2f));
                game.GameMgr.IsOver = false;
                yard.Hero.Revive(shieldSeconds: 2.5f);
                break;
        }
        game.Step();
        Assert.True(yard.Avatar.LocalY >= 0);
        Assert.False(yard.Hero.IsFree && yard.Clip == HeroClip.Die);
    }
}
