/*
 * Drives the hero's sword attacks by pressing keys in a battle cleared of enemies and reading back
 * his clip, weapon, position and sounds. Each test builds its own Yard, which steps the game frame
 * by frame, and disposes it at the end. Swing lengths depend on the hero's attack speed, so limits
 * that span whole swings are multiplied by yard.A.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Hero;

public class SwordChainTests
{
    [Fact]
    public void Presses_during_swings_chain_them_and_each_swing_hits_once()
    {
        using var yard = new Yard();
        var dummy = yard.Dummy(2.2f);
        yard.Hero.Skills.Shield(10);

        var clips = yard.Watch(
            1.3f * yard.A,
            () =>
            {
                // Putting the dummy back before each frame keeps it 2.2 away, however far he steps
                // forward or it moves.
                dummy.Object.LocalX = yard.Avatar.LocalX + 2.2f;
                // Pressing stops once the third swing plays, so no press is left over to begin a
                // fourth.
                if (yard.Clip != HeroClip.SwingC)
                    yard.Hero.On_Atk();
            }
        );

        Assert.Equal([HeroClip.SwingA, HeroClip.SwingB, HeroClip.SwingC], clips.Where(clip => clip != HeroClip.Idle));
        Assert.Equal("3", yard.Game.TextOf("Pannel_Combo/Obj/Label"));
        Assert.Equal(3 * yard.Game.Run.Get<HeroCalculateMgr>().Basic_ATK, dummy.MaxHP - dummy.HP);
    }

    [Theory]
    [InlineData(0.3f, HeroClip.SwingB)]
    [InlineData(0.5f, HeroClip.SwingA)]
    public void A_press_soon_after_a_swing_goes_on_with_the_chain(float pause, string next)
    {
        using var yard = new Yard();

        yard.Tap(Key.Space, 0.08f);
        yard.Tap(Key.Space);
        // The second press, 0.08 s into the swing, must not lengthen it: he is free 0.38 * A after
        // the first press, of which about 0.1 s has passed.
        Assert.Equal(0.38f * yard.A - 0.1f, yard.SecondsUntil(() => yard.Hero.IsFree), Yard.Slack);
        yard.Play(pause);
        yard.Tap(Key.Space);

        Assert.Equal(next, yard.Clip);
    }

    [Theory]
    [InlineData(20, HeroClip.RunningSwing, 3)]
    [InlineData(0.5f, HeroClip.SwingC, 0)]
    public void At_a_run_he_lunges_unless_the_road_has_ended(float room, string clip, float lunge)
    {
        using var yard = new Yard();
        yard.Avatar.LocalX = yard.Hero.m_EndPoint - room;
        yard.Game.Run.Input.Press(Key.D);
        yard.Play(0.3f);
        // Measured after the run-up, so that only the lunge counts.
        var start = yard.Avatar.LocalX;

        yard.Tap(Key.Space);
        yard.Game.Run.Input.Release(Key.D);
        Assert.Equal(clip, yard.Clip);
        yard.Play(1);

        Assert.Equal(lunge, yard.Avatar.LocalX - start, 0.01f);
    }

    [Fact]
    public void Three_presses_high_in_a_jump_swing_twice_there_and_once_more_on_the_ground()
    {
        using var yard = new Yard();
        yard.Tap(Key.W);
        yard.Tap(Key.Space, 0.2f);
        // A press straight after take-off has brought no swing 0.2 s later; the three that count
        // follow.
        Assert.Equal(HeroClip.Jump, yard.Clip);

        yard.Tap(Key.Space, 0.13f);
        Assert.Equal((HeroClip.AirSwing, HitName.Atk), (yard.Clip, yard.Weapon));
        yard.Tap(Key.Space, 0.3f);
        Assert.Equal((HeroClip.AirSmash, HitName.AtkX2), (yard.Clip, yard.Weapon));
        yard.Tap(Key.Space);

        // The third press, made during the smash, is kept until he lands and comes out as the
        // chain's second swing.
        Assert.Equal([HeroClip.AirSmash, HeroClip.SwingB], yard.Watch(2).Where(clip => clip != HeroClip.Idle));
        Assert.Equal(0, yard.Avatar.LocalY);
    }

    [Theory]
    [InlineData(8, false, 0, 0)]
    [InlineData(9, false, 1, 5)]
    [InlineData(9, true, 2, 7)]
    public void The_ninth_hit_earns_a_finisher_which_rage_plays_twice(int hits, bool rage, int landings, float height)
    {
        using var yard = new Yard();
        yard.Hero.m_BerserkerMode_On = rage;
        yard.Game.OfBattle<Game.Stage.RageGauge>().Enabled = false;
        yard.CountHits(hits);
        var (top, names) = (0f, new HashSet<string>());

        yard.Tap(Key.Space);
        // Height and weapon are sampled in every frame, since both are back to normal by the end.
        yard.Watch(3, () => (top, _) = (Math.Max(top, yard.Avatar.LocalY), names.Add(yard.Weapon)));

        Assert.Equal(landings, yard.Sounds.Count(sound => sound == "GroundDown"));
        Assert.Equal(height, top, 0.4f);
        Assert.Equal(landings > 0, names.Contains(HitName.Combo));
        Assert.Equal((true, false, HitName.Atk), (yard.Hero.IsFree, yard.Hero.Finisher.IsAtkCombo, yard.Weapon));
    }

    [Fact]
    public void A_wound_starts_the_count_again_and_none_reaches_him_in_the_finisher()
    {
        using var yard = new Yard();
        yard.CountHits(8);
        yard.Suffer();
        // Eight and eight would pass nine if the wound had not cleared the count.
        yard.CountHits(8);
        Assert.False(yard.Hero.Finisher.IsAtkCombo);

        yard.CountHits(1);
        // Lets the wound's own protection run out, so that the zero below can only come from the
        // finisher.
        yard.Play(0.3f);
        yard.Tap(Key.Space);

        Assert.Equal(0, yard.Suffer());
    }
}
