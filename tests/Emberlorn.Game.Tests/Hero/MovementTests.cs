/*
 * Moves the hero by key, stick, button and auto battle in a Yard, and measures where he gets to
 * and how long it takes. The pattern is to note his place, give the input, let time pass and
 * compare, with tolerances where the result hangs on whole frames. Rolls and bounds depend on the
 * hero's end point, so several tests place him relative to it. The last two tests cover the
 * archer's shots, and one in between builds a second fighter with a sheet of its own.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Hero;

public class MovementTests
{
    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void A_held_key_walks_him_then_runs_him_and_stops_him_when_it_is_let_go(Key key, int side)
    {
        using var yard = new Yard();
        var start = yard.Avatar.LocalX;

        yard.Game.Run.Input.Press(key);
        // The first 0.2 seconds are kept apart from the measured stretch because he only walks in
        // them.
        yard.Play(0.2f);
        var from = yard.Avatar.LocalX;
        var clips = yard.Watch(0.5f);
        var to = yard.Avatar.LocalX;
        yard.Game.Run.Input.Release(key);
        yard.Play(0.5f);

        Assert.Equal(side * 5 * yard.Hero.Pace.m_MoveSpeed_Anim_Value, to - from, 0.01f);
        // At full pace the first 0.2 seconds would cover 0.4 of what the next 0.5 cover. A share
        // of at most 0.33 shows that he started slower, and one of at least 0.1 that he did not
        // stand still.
        Assert.InRange((from - start) / (to - from), 0.1f, 0.33f);
        Assert.Equal(["PC01_Run"], clips);
        // His place must equal the one at the release exactly, so he does not slide on.
        Assert.Equal((to, side < 0, HeroClip.Idle), (yard.Avatar.LocalX, yard.Hero.FacesLeft, yard.Clip));
    }

    [Fact]
    public void A_held_key_overrules_auto_battle()
    {
        using var yard = new Yard();
        yard.Dummy(distance: 20);
        yard.Game.StartAutoBattle();
        // Auto battle first has to be heading right, towards the dummy; otherwise the key would
        // have nothing to overrule.
        yard.Game.WaitFor(() => yard.Hero.InputSide > 0);
        var start = yard.Avatar.LocalX;

        yard.Game.Press(Key.A, 1);

        Assert.True(yard.Avatar.LocalX < start - 7);
    }

    [Fact]
    public void The_stick_moves_him_no_further_than_the_end_of_the_road()
    {
        using var yard = new Yard();
        yard.Avatar.LocalX = yard.Hero.m_EndPoint - 2;
        var stick = yard
            .Game.Run.Pointer.Areas.FindPointOn(yard.Game.Find("StickJoystick").Get<Platform.Widgets.HitArea>())!
            .Value;

        yard.Game.Run.Input.Point(PointerAction.Down, stick);
        yard.Game.Run.Input.Point(PointerAction.Move, stick + new Vector2(60, 0));
        yard.Play(1);

        // He is stopped only once he has reached the bound, so he may stand up to 0.3 past it but
        // not short of it.
        Assert.InRange(yard.Avatar.LocalX - yard.Hero.m_EndPoint, 0, 0.3f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 6.5f)]
    public void A_jump_peaks_on_time_and_carries_him_only_with_input(bool steering, float length)
    {
        using var yard = new Yard();
        var start = yard.Avatar.LocalX;
        // Steering, by key W; standing, by the button.
        if (steering)
        {
            yard.Game.Run.Input.Press(Key.D);
            yard.Tap(Key.W);
            // The key is let go long before he lands, yet the jump still covers its 6.5 units:
            // input at the take-off is enough.
            yard.Game.Run.Input.Release(Key.D);
        }
        else
        {
            yard.Game.Click("Button_Jump");
        }
        yard.Play(0.333f);
        Assert.Equal(4.5f, yard.Avatar.LocalY, 0.01f);

        // This counts from the peak, so the whole jump takes about 0.68 seconds.
        Assert.Equal(0.35f, yard.SecondsUntil(() => yard.Avatar.LocalY == 0), 0.02f);
        Assert.Equal(length, yard.Avatar.LocalX - start, 0.2f);
    }

    /// <summary>
    /// A roll covers 7 units where there is room and just the 3 that are left near the bound. At -1
    /// he already stands past it and must stay there rather than be pulled back.
    /// </summary>
    [Theory]
    [InlineData(20, 7)]
    [InlineData(3, 3)]
    [InlineData(-1, 0)]
    public void A_roll_stops_at_the_bound_and_nothing_hits_him_in_it(float room, float length)
    {
        using var yard = new Yard();
        var start = yard.Avatar.LocalX = yard.Hero.m_EndPoint - room;

        yard.Game.Click("Button_Rolling");
        Assert.Equal(0, yard.Suffer());
        yard.Play(1);

        Assert.Equal(length, yard.Avatar.LocalX - start, 0.01f);
        Assert.True(yard.Suffer() > 0);
    }

    /// <summary>The swordsman's roll covers its ground at the pace of his swings, the archer's at that of his steps.</summary>
    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.5f)]
    public void A_roll_lasts_by_his_steps_but_covers_its_ground_at_his_own_pace(bool archer, float groundFactor)
    {
        const float Attack = 1.5f;
        const float Move = 0.5f;

        using var yard = new Yard();
        // The two factors differ so that the result tells which one was used. The roll itself
        // lasts 0.6 * 0.5 = 0.3 seconds for both heroes. The swordsman needs 0.6 * 1.5 = 0.9
        // seconds for the ground and so glides on after his roll, while the archer arrives as it
        // ends.
        var sheet = yard.Hero.Sheet with { AttackFactor = Attack, MoveFactor = Move, RollsAtMovePace = archer };
        var template = archer ? HeroAvatar.ArcherTemplate : HeroAvatar.Template;
        var avatar = yard.Game.Scene.Instantiate(template, new(20, 0, 0));
        var fighter = Fighter.AddTo(
            avatar,
            sheet,
            yard.Game.GameMgr,
            self => archer ? new Bow(self) : new SwordChain(self)
        );
        (fighter.m_StartPoint, fighter.m_EndPoint) = (yard.Hero.m_StartPoint, yard.Hero.m_EndPoint);
        yard.Play(0.1f);

        fighter.On_Rolling();
        var rolls = yard.SecondsUntil(() => !fighter.Footwork.IsRolling);
        // From 20 the 7 units lead to 27; the 0.001 allows for rounding in the sum of the steps.
        var arrives = rolls + yard.SecondsUntil(() => avatar.LocalX >= 27 - 0.001f);

        Assert.Equal(0.6f * Move, rolls, Yard.Slack);
        Assert.Equal(0.6f * groundFactor, arrives, Yard.Slack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keys_do_nothing_in_a_pause_or_while_the_controls_are_hidden(bool paused)
    {
        // A skill is learnt so that V would have something to cast; the slot still being ready
        // shows that it did not.
        using var yard = new Yard(game => game.Learn(101));
        if (paused)
            yard.Game.Click("Btn_Pause");
        else
            yard.Game.GameMgr.ControllBtn_Hide();
        var start = yard.Avatar.LocalPosition;

        foreach (var key in (Key[])[Key.V, Key.W, Key.F, Key.Space, Key.A])
            yard.Game.Press(key, 0.2f);

        Assert.True(yard.Hero.IsFree && yard.Hero.Skills.Slots[0].IsReady);
        Assert.Equal((start, false), (yard.Avatar.LocalPosition, yard.Hero.FacesLeft));
    }

    [Fact]
    public void The_archer_shoots_on_the_run_at_his_own_rate_and_an_arrow_passes_through_all_that_it_hits()
    {
        using var yard = new Yard(game => game.Data.HeroClass = HeroClass.Archer);
        var line = ((float[])[0.3f, 9, 13]).Select(yard.Dummy).ToList();

        // As after a turn that was asked for during a skill, and never made.
        yard.Hero.m_DirLeft = true;
        yard.Game.Click("Button_Atk");
        yard.Play(0.3f);
        // One shot reaches the monster right at his side as well as the one 13 units away, and it
        // flies right although a left turn is still noted.
        Assert.All(line, monster => Assert.True(monster.HP < monster.MaxHP));

        // Starting at 30 gives him room to run left for two seconds with nothing in his way.
        yard.Game.ClearField(heroX: 30);
        yard.Play(0.5f);
        yard.Sounds.Clear();
        yard.Game.Run.Input.Press(Key.A);
        // The attack is asked for throughout the watch, so the three shots come from his own rate
        // and not from the number of requests.
        var clips = yard.Watch(2, yard.Hero.On_Atk);
        Assert.Equal(3, yard.Sounds.Count(sound => sound == "Arrow_Shot"));
        Assert.Equal("PC01_Run", clips[^1]);
        Assert.False(yard.Game.Shows("Button_Friend"));
    }

    [Fact]
    public void An_archer_whose_time_ran_out_in_mid_shot_shoots_again_after_the_extension()
    {
        using var yard = new Yard(game => (game.Data.HeroClass, game.Data.TOTAL_GEM) = (HeroClass.Archer, 5));
        // The tap plays only 0.05 seconds, which leaves the shot unfinished when time runs out.
        yard.Tap(Key.Space, 0.05f);
        Assert.True(yard.Game.Shows(HitName.PiercingArrow));

        yard.Game.Scene.Send("GameMgr", "TimeOver");
        Assert.False(yard.Game.Shows(HitName.PiercingArrow));
        yard.Game.Click("Yes_Btn");
        yard.Tap(Key.Space, 0.05f);

        // A shot that was cut off must not leave him marked as busy, or this tap would do nothing.
        Assert.True(yard.Game.Shows(HitName.PiercingArrow));
    }
}
