/*
 * Plays the hero's clips on a bare avatar, without a fighter to steer it, and checks what the
 * animator and the sword's volume do by themselves. The constructor instantiates the template and
 * keeps its animator; a test then sets flags or starts a state, steps the run through Play, and
 * looks at the state reached or at the touches its targets recorded.
 */
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Tests.Hero;

public sealed class HeroAvatarTests
{
    /// <summary>
    /// The longest time in seconds between a target's first and last touch that still passes as a
    /// single hit.
    /// </summary>
    const float HitLock = 0.22f;

    /// <summary>
    /// Shared by all cases, since xUnit makes a new instance, with its own run, for each of them.
    /// </summary>
    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    readonly Run run = new(new() { Catalog = GameCatalog.Create(), Content = Content });
    readonly SceneObject hero;
    readonly Animator animator;

    public HeroAvatarTests()
    {
        hero = run.Scene.Instantiate(HeroAvatar.Template);
        animator = hero.Get<Animator>(HeroAvatar.RigPath);
    }

    /// <summary>The controller's waits shrink by the attack factor while the clip runs at 2 minus that factor.</summary>
    [Theory]
    [InlineData("PC01_Atk_A", 1)]
    [InlineData("PC01_Atk_A", 0.5f)]
    [InlineData("PC01_Atk_B", 1)]
    [InlineData("PC01_Atk_B", 0.5f)]
    [InlineData("PC01_Atk_C", 1)]
    [InlineData("PC01_Atk_C", 0.5f)]
    [InlineData("PC01_Atk_A_Run", 1)]
    [InlineData("PC01_Atk_A_Run", 0.5f)]
    [InlineData("PC01_Atk_Combo", 1)]
    [InlineData("PC01_Atk_Combo", 0.5f)]
    public void A_swing_hits_low_and_tall_monsters_in_front_once_and_nothing_behind(string swing, float factor)
    {
        foreach (var side in new[] { 1, -1 })
        {
            Target[] inFront =
            [
                Monster(2 * side, height: 1.3f),
                Monster(3.5f * side, height: 1.3f),
                Monster(4 * side, height: 3),
            ];
            var behind = Monster(-3 * side, height: 3);
            hero.Get<Puppet>(HeroAvatar.RigPath).Mirrored = side < 0;
            // At factor 0.5 the clip runs at 1.5 times its speed but is given only 0.19 seconds,
            // so it gets through 0.285 seconds of itself instead of 0.38. The hit has to fall
            // within that shorter stretch.
            animator.Speed = 2 - factor;
            animator.CrossFade(swing, 0.1f * factor);
            Play(swing == "PC01_Atk_Combo" ? 1 : 0.38f * factor);
            // Idle ends the swing before the other side gets its turn. The monsters of the first
            // side stay in the scene, but their touches have been checked by then.
            animator.Play("PC01_Idle");

            Assert.All(
                inFront,
                monster =>
                    Assert.InRange(
                        monster.Touches.Count == 0 ? -1 : monster.Touches[^1] - monster.Touches[0],
                        0,
                        HitLock
                    )
            );
            Assert.Empty(behind.Touches);
        }
    }

    [Fact]
    public void The_finisher_tells_all_its_steps_although_he_is_idle_and_stunned()
    {
        List<int> steps = [];
        hero.Get<AnimEvent_PC>(HeroAvatar.RigPath).ComboStep += steps.Add;
        // Both flags are up before the finisher starts, so a transition that cut it short would
        // lose some of the steps 0 to 7. Once it is over, the stun wins over idle.
        animator.SetBool("IsIdle", true);
        animator.SetBool("IsDisable", true);

        animator.CrossFade("PC01_Atk_Combo", 0.1f);
        Play(1.5f);

        Assert.Equal(Enumerable.Range(0, 8), steps);
        Assert.Equal("PC01_Disable", animator.State);
    }

    [Theory]
    [InlineData("PC01_Atk_A", "IsIdle", 0.3f, "PC01_Idle")]
    [InlineData("PC01_Atk_A_Run", "IsRun", 0.3f, "PC01_Run")]
    [InlineData("PC01_JumpUp", "IsRun", 0.6f, "PC01_Run")]
    public void A_move_plays_out_under_a_flag_and_then_leaves(string move, string flag, float lasts, string next)
    {
        animator.SetBool(flag, true);
        animator.Play(move);
        // The flag is up from the start, so the state must still hold after the first stretch and
        // be left within 0.3 seconds more. A swing thus ends between 0.3 and 0.6 seconds, the jump
        // between 0.6 and 0.9.
        Play(lasts);
        Assert.Equal(move, animator.State);

        Play(0.3f);
        Assert.Equal(next, animator.State);
    }

    [Theory]
    [InlineData("PC01_Die")]
    [InlineData("PC01_Knock_Back")]
    [InlineData("PC01_Skill_101")]
    [InlineData("PC01_Skill_102")]
    public void A_pose_is_held_until_he_is_idle_again(string state)
    {
        animator.Play(state);
        Play(5);
        Assert.Equal(state, animator.State);
        // A held pose must not leave the sword's volume live, or he would go on striking as he
        // lies or stands there.
        Assert.False(hero.Get<Volume>(HeroAvatar.SwordPath).IsLive);

        animator.SetBool("IsIdle", true);
        Play(0.1f);
        Assert.Equal("PC01_Idle", animator.State);
    }

    [Fact]
    public void Every_puppet_and_effect_file_builds()
    {
        foreach (var name in Content.NamesIn(Puppet.Folder, ".svg"))
            Puppet.AddTo(run.Scene.Create(name), name);
        foreach (var name in Content.NamesIn(Effects.Folder, Effects.Extension))
            run.Scene.Create(name).AddEffect(name);

        // A file that refers to something that cannot be found is only noted in the misses, so
        // building alone would not show it.
        Assert.Empty(run.Misses.All);
    }

    Target Monster(float x, float height) => Target.At(run.Scene, x, height);

    void Play(float seconds)
    {
        // A fraction of a frame counts as a whole one, so the wait is never shorter than asked.
        for (var i = 0; i < seconds * GameTime.FramesPerSecond; i++)
            run.Step();
    }
}
