using Emberlorn.Game.Backdrops;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Stage;

/// <summary>Closes in on finishers and skills, and draws back from a dragon's great attack.</summary>
sealed class CameraZoom(Camera interfaceCamera) : BattleComponent
{
    const float BossAttackSize = 7.04f;
    const float BossIntroSize = 5;
    const float BossAttackSeconds = 6;
    const float RestZ = -BattleView.BackgroundDistance;
    const float DollyZ = RestZ - 2;

    float m_ZoomMax;
    bool m_BossAk;

    /// <summary>The share of the way to the hero that the cameras cover in a second.</summary>
    public float m_FollowSpeed { get; private set; } = 2;

    Camera Main => GameMgr.m_MainCamera;

    /// <summary>A narrow screen sees more from top to bottom, so that it sees as much from side to side.</summary>
    float ScreenFactor => interfaceCamera.Size;

    public IEnumerator<Wait> BossAtk_ZoomOut()
    {
        m_BossAk = true;
        yield return Wait.Seconds(BossAttackSeconds);
        m_BossAk = false;
    }

    public void CloseInOnBoss() => Main.Size = BossIntroSize * ScreenFactor;

    /// <summary>Widens the view by a frame's worth, and tells whether it had to. It stays wide until the next zoom.</summary>
    public bool WidenForBoss()
    {
        if (!m_BossAk || Main.Size >= BossAttackSize * ScreenFactor)
            return false;
        Main.Size += 2 * Time.Delta;
        return true;
    }

    public void Step()
    {
        var zoomIn = Fighter.ShowAtkCombo || Fighter.m_SkillZoomIn;
        if (zoomIn && Main.Size > m_ZoomMax - ScreenFactor)
            Main.Size -= 2 * Time.Delta;
        else if (!zoomIn && Main.Size < m_ZoomMax)
            Main.Size += Time.Delta;

        var far = GameMgr.m_BgCamera;
        if (zoomIn ? far.LocalPosition.Z <= DollyZ : far.LocalPosition.Z >= RestZ)
            return;
        m_FollowSpeed = zoomIn ? 4.5f : 1.7f;
        far.LocalPosition += Vector3.UnitZ * (zoomIn ? -12 : 1) * Time.Delta;
    }

    protected override void OnFirstFrame() => m_ZoomMax = Main.Size *= ScreenFactor;
}
