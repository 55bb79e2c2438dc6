/*
 * Casts the hero's skills in a Yard and checks their length, hits, boons, cooldowns and what they
 * leave behind. Learn fills the slots in order, and the keys V, B, N and M or the skill buttons
 * cast them. Attack skills hold the hero until they end, whereas buffs leave him free at once, so
 * the two kinds are timed by different tests. Only the test of Pace works without a yard.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Hero;

public class SkillTests
{
    [Theory]
    [InlineData(101, 3.2f)]
    [InlineData(102, 2.8f)]
    [InlineData(103, 3.2f)]
    [InlineData(104, 3.2f)]
    [InlineData(105, 3.7f)]
    [InlineData(107, 3.2f)]
    [InlineData(108, 3.2f)]
    [InlineData(109, 3.7f)]
    [InlineData(111, 1.8f)]
    [InlineData(113, 3.9f)]
    [InlineData(114, 4.7f)]
    [InlineData(115, 5.2f)]
    [InlineData(504, 3.2f)]
    public void An_attack_skill_takes_its_time_reaches_the_enemy_and_leaves_nothing_behind(int skill, float seconds)
    {
        using var yard = new Yard(game => game.Learn(skill));
        var dummy = yard.Dummy(6);
        // The roots are noted before the cast, so that whatever the skill adds to the scene can be
        // told apart later.
        var (slot, before) = (yard.Hero.Skills.Slots[0], yard.Game.Scene.Roots.ToList());

        yard.Game.Click("Button_Skill01");
        Assert.Equal(0, yard.Suffer());
        // The count starts only after the click and the blow, so two frames are added back.
        Assert.Equal(seconds, yard.SecondsUntil(() => !yard.Hero.IsSkillAll) + 2 * GameTime.RealDelta, 0.02f);

        Assert.Equal((0, 1), (yard.Avatar.LocalY, slot.Blind));
        // Sounds go by the last two digits: 504 plays Skill_104, as 104 does.
        Assert.Contains($"Skill_{skill % 100 + 100}", yard.Sounds);
        // Skill 111 disables the enemy instead of hurting him. For the others Atk is a percentage
        // of the basic attack, and 0.0099 in place of 0.01 leaves one percent for rounding: at 300
        // the loss must be at least 2.97 times the basic attack.
        if (skill == 111)
            Assert.True(dummy.Roaring_Disable);
        else
            Assert.True(
                dummy.MaxHP - dummy.HP
                    >= (long)(yard.Game.Run.Get<HeroCalculateMgr>().Basic_ATK * slot.Row.Atk * 0.0099f)
            );

        yard.Game.ClearField();
        // The protection outlasts the skill by 0.6 seconds, so he is not hit in the moment he gets
        // control back.
        Assert.Equal(0.6f, yard.SecondsUntil(() => !yard.Hero.IsInvulnerable), Yard.Slack);
        yard.Play(3);
        Assert.DoesNotContain(yard.Game.Scene.Roots.Except(before), root => root.Active);
        Assert.Equal(0, yard.Game.Find("bg_Blind/bg_Blind").Alpha);
    }

    [Theory]
    [InlineData(106, "Fx_Shield", "shield")]
    [InlineData(110, "Fx_SpeedUp", "speed")]
    [InlineData(112, "Fx_PowerUp", "power")]
    [InlineData(116, "Fx_Power_Speed_Up", "speed power")]
    [InlineData(117, "Fx_Critical_Perfect", "critical")]
    [InlineData(118, "Fx_InstantDeath", "death")]
    public void A_buff_gives_its_boons_for_its_seconds_and_cools_from_the_press(int skill, string aura, string boons)
    {
        using var yard = new Yard(game => game.Learn(0, skill));
        var (hero, slot, own) = (yard.Hero, yard.Hero.Skills.Slots[1], yard.A);

        yard.Tap(Key.B);
        Assert.Equal((boons, true), (Boons(), hero.IsFree));
        // For a buff the row's Atk holds its duration in seconds, not a strength.
        Assert.Equal(slot.Row.Atk, yard.SecondsUntil(() => !yard.Game.Shows(aura)), 0.02f);

        Assert.Equal(("", own), (Boons(), yard.A));
        // The cooldown has been running since the press: a buff of 10 seconds with a cooldown of
        // 40 would leave 0.75 of the button covered when it ends.
        Assert.Equal(
            1 - slot.Row.Atk / slot.CoolTime,
            yard.Game.Find("Button_Skill02/Image_Blind").Get<Image>().FillAmount,
            0.01f
        );

        // Lists the boons active at the moment of the call, in the order of the array. The
        // expected strings have to keep that order, as "speed power" does for skill 116.
        string Boons() =>
            string.Join(
                ' ',
                new (bool On, string Name)[]
                {
                    (hero.IsInvulnerable, "shield"),
                    (yard.A == own * 0.5f + 0.2f && hero.m_DistCheckTime == yard.A * 0.3f, "speed"),
                    (hero.m_IsPowerUpSkill, "power"),
                    (hero.Skill_Perfect_Critical, "critical"),
                    (hero.Skill_Instant_Death, "death"),
                }
                    .Where(boon => boon.On)
                    .Select(boon => boon.Name)
            );
    }

    [Fact]
    public void Speed_buffs_stack_down_to_a_floor_and_rage_has_its_own()
    {
        var pace = new Pace(attackFactor: 1, moveFactor: 0.6f);

        pace.Enrage();
        Assert.Equal((0.75f, 0.53f, 0.3f), (pace.m_AtkSpeed_Value, pace.m_MoveSpeed_Value, pace.m_DistCheckTime));
        // Calm has to bring the attack factor back to 1 first. Halving and adding 0.2 twice then
        // gives 0.7 and 0.55; starting from the raging 0.75 it would end at 0.4875.
        pace.Calm();
        pace.Hasten();
        pace.Hasten();

        Assert.Equal(0.55f, pace.m_AtkSpeed_Value, 1e-6f);
        // The move factor starts at 0.6 and comes to rest on its floor of 0.5.
        Assert.Equal(0.5f, pace.m_MoveSpeed_Value);
    }

    [Fact]
    public void A_slot_is_refused_while_another_runs_and_until_it_has_cooled()
    {
        using var yard = new Yard(game => game.Learn(111, 112));
        var (roar, power) = (yard.Hero.Skills.Slots[0], yard.Hero.Skills.Slots[1]);

        yard.Tap(Key.V);
        yard.Tap(Key.B);
        // A refused cast must not use up the slot.
        Assert.True(power.IsReady);
        yard.Game.WaitFor(() => yard.Hero.IsFree);
        yard.Tap(Key.V);
        // M belongs to the fourth slot, which is empty here, while V is still cooling; neither may
        // start anything.
        yard.Tap(Key.M);
        Assert.False(
            yard.Hero.IsSkillAll || yard.Game.CanClick("Button_Skill01") || yard.Game.CanClick("Button_Skill04")
        );

        // The full cooldown is still ahead although the skill is over, so an attack skill cools
        // from its end and not, like a buff, from the press.
        Assert.Equal(roar.Row.CoolTime, yard.SecondsUntil(() => roar.IsReady), Yard.Slack);
        Assert.True(yard.Game.CanClick("Button_Skill01"));
    }

    [Theory]
    [InlineData(102, false)]
    [InlineData(111, false)]
    [InlineData(104, true)]
    public void In_a_jump_only_a_leap_is_cast_and_only_what_is_cast_zooms(int skill, bool cast)
    {
        using var yard = new Yard(game => game.Learn(skill));
        yard.Tap(Key.W, 0.333f);

        yard.Tap(Key.V, 0.48f);
        // W took him to the peak at 4.5, from where the leap carries him on to 8.5. Without a cast
        // he has landed by now, as the fall takes only about 0.35 seconds.
        Assert.Equal(cast ? 8.5f : 0, yard.Avatar.LocalY, 0.1f);
        yard.Play(0.4f);

        Assert.Equal((cast, !cast), (yard.Hero.m_SkillZoomIn, yard.Hero.Skills.Slots[0].IsReady));
    }

    [Fact]
    public void The_sprint_runs_there_and_back_and_there_within_the_road()
    {
        using var yard = new Yard(game => game.Learn(102));
        var end = yard.Hero.m_EndPoint;
        yard.Avatar.LocalX = end - 5;
        List<float> turns = [];

        yard.Tap(Key.V);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            yard.Play(0.75f);
            turns.Add(MathF.Round(yard.Avatar.LocalX - end));
        }

        // The first leg is cut to 5 units by the bound, the second takes him 13 back, and the
        // third returns him to within a unit of the end.
        Assert.Equal([0, -13, -1], turns);
    }

    [Fact]
    public void The_sprint_never_outruns_the_view_although_its_hits_hold_the_camera()
    {
        using var yard = new Yard(game => game.Learn(102));
        var camera = yard.Game.GameMgr.m_MainCamera;
        yard.Play(3);

        yard.Tap(Key.V);
        yard.Watch(
            2.7f,
            () =>
            {
                // A hit is counted as the watch goes on, which holds the camera back while he
                // sprints.
                yard.CountHits(1);
                // Size times aspect is half the width of the view; one unit less keeps his body
                // inside it.
                var reach = camera.Size * yard.Game.Run.Screen.Aspect - 1;
                Assert.InRange(yard.Avatar.LocalX - camera.Object.LocalX, -reach, reach);
            }
        );
    }

    [Theory]
    [InlineData(101)]
    [InlineData(104)]
    [InlineData(114)]
    public void What_falls_from_the_sky_strikes_the_whole_view_but_only_where_it_lands(int skill)
    {
        using var yard = new Yard(game => game.Learn(skill));
        // The camera needs time to settle, since the targets are laid out around its middle, one
        // per unit from -9 to 9.
        yard.Play(4);
        var middle = yard.Game.GameMgr.m_MainCamera.Object.LocalX;
        var targets = Enumerable.Range(-9, 19).Select(x => Target.At(yard.Game.Scene, middle + x, 1.3f)).ToList();

        yard.Tap(Key.V, 5);

        Assert.All(targets, target => Assert.NotEmpty(target.Touches));
        // Touches are moments in time. If a single moment were common to all targets, one blow
        // would have covered the whole view instead of striking where it lands.
        Assert.Empty(targets.Select(target => target.Touches.AsEnumerable()).Aggregate(Enumerable.Intersect));
    }

    [Fact]
    public void The_archer_keeps_his_bow_through_a_skill_whose_hits_no_sword_is_seen_to_deal()
    {
        using var yard = new Yard(game =>
        {
            game.Data.HeroClass = HeroClass.Archer;
            game.Learn(102);
        });
        var (dummy, bow) = (yard.Dummy(6), yard.Avatar.Get<Animator>(HeroAvatar.BowPath));

        yard.Tap(Key.V, 1);
        var sword = yard.Hero.Figure.m_PcBullet;
        // The sword object has to be active for its hits to land, so only its renderers are hidden
        // and the bow stays in view.
        Assert.Equal((true, true, true), (dummy.HP < dummy.MaxHP, bow.Object.Active, sword.Active));
        Assert.All(sword.FindAll<Renderer>(), part => Assert.False(part.Visible));
        // Three seconds after the cast the skill, which takes 2.8, is over.
        yard.Play(2);

        Assert.Equal((false, "Draw"), (yard.Hero.Figure.m_PcBullet.Active, bow.State));
    }

    [Fact]
    public void The_tutorial_shield_lasts_ten_seconds_and_lets_a_running_skill_end()
    {
        using var yard = new Yard(game => game.Learn(104));
        yard.Tap(Key.V, 1);

        yard.Game.Scene.Send("GameMgr", "Tutorial_Sheild");

        // The skill ends about 2.2 seconds into the shield, and the end of its own protection must
        // not take the shield away with it.
        Assert.Equal(10, yard.SecondsUntil(() => !yard.Hero.IsInvulnerable), 0.02f);
        Assert.True(yard.Hero.IsFree);
    }
}
