/*
 * Checks where the camera stands and how wide it sees while a hero walks, jumps, turns or is
 * shaken in a real battle. Each test takes its battle from Undisturbed, acts by key or by a direct
 * call, plays on for some seconds and then reads the camera's place or size.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage;

public class CameraTests
{
    [Theory]
    [InlineData(false, 4.2f, -3.5f)]
    [InlineData(true, 8.2f, -7.5f)]
    public void The_camera_looks_ahead_of_the_hero(bool archer, float right, float left)
    {
        using var game = Undisturbed(archer);
        // Far enough from the left end that the camera's stop there cannot shorten the lead.
        game.GameMgr.m_Avatar.LocalX = 20;

        Assert.Equal(right, LeadAfter(Key.D), tolerance: 0.1);
        Assert.Equal(left, LeadAfter(Key.A), tolerance: 0.1);

        float LeadAfter(Key turn)
        {
            game.Press(turn, seconds: 0.1f);
            game.Play(4);
            return game.GameMgr.m_MainCamera.Object.LocalX - game.GameMgr.m_Avatar.LocalX;
        }
    }

    [Fact]
    public void The_camera_stops_short_of_the_course_s_left_end()
    {
        using var game = Undisturbed();

        game.Press(Key.A, seconds: 4);

        Assert.InRange(game.GameMgr.m_MainCamera.Object.LocalX, -0.5, 0);
    }

    [Fact]
    public void A_jump_leaves_the_ground_where_it_is_on_the_screen()
    {
        using var game = Undisturbed();
        var camera = game.GameMgr.m_MainCamera.Object;

        game.Press(Key.W);

        // The camera rests at -0.6, so it may rise a little but must not pass 0 within two seconds
        // of the jump.
        Assert.False(game.PlayUntil(() => camera.LocalY > 0, seconds: 2));
    }

    [Fact]
    public void The_view_stays_wide_after_a_boss_s_great_attack()
    {
        using var game = Undisturbed();

        game.Scene.Send(GameMgr.ObjectName, nameof(CameraZoom.BossAtk_ZoomOut));
        game.Play(10);

        Assert.Equal(7.04, game.GameMgr.m_MainCamera.Size, tolerance: 0.05);
    }

    [Fact]
    public void A_hit_does_not_cut_a_skill_s_shake_short()
    {
        using var game = Undisturbed();
        var (shake, camera) = (game.OfBattle<CameraShake>(), game.GameMgr.m_MainCamera.Object);

        shake.OnMainCam_Shake(2);
        shake.OnMainCam_Shake_Hit(0.16f);
        game.Play(1);
        // The hit's 0.16 is long over after one second. The camera must still swing more than 0.15
        // from rest before 1.9 seconds, inside the skill's 2.
        Assert.True(game.PlayUntil(() => Math.Abs(camera.LocalY + 0.6f) > 0.15f, seconds: 0.9f));

        game.Play(5);
        Assert.Equal(-0.6, camera.LocalY, tolerance: 0.01);
    }

    static TestGame Undisturbed(bool archer = false)
    {
        var game = TestGame.InBattle(
            Battle.Stage(101),
            game => game.Data.HeroClass = archer ? HeroClass.Archer : HeroClass.Berserker
        );
        game.GameMgr.m_BattleStart = false;
        return game;
    }
}
