using Emberlorn.Game.Backdrops;

namespace Emberlorn.Game.Stage;

/// <summary>Shakes the main camera: up and down for a skill, and a little sideways for each hit that lands.</summary>
sealed class CameraShake : BattleComponent
{
    static readonly Vector2 Quake = new(0, 0.3f);
    static readonly Vector2 Jolt = new(0.12f, 0);

    Vector2 m_originalPos;
    Vector2 m_shakeAmount;
    double endsAt;

    bool IsShaking => Time.Now < endsAt;

    public void OnMainCam_Shake(float seconds) => Begin(Quake, BattleView.RestY, seconds);

    public void OnMainCam_Shake_Hit(float seconds)
    {
        if (!IsShaking || m_shakeAmount != Quake)
            Begin(Jolt, GameMgr.m_MainCamera.Object.LocalY, seconds);
    }

    /// <summary>While a shake runs it places the camera, whatever the following has done.</summary>
    public void Step()
    {
        if (!IsShaking || Time.Scale == 0)
            return;

        // Two dice favour the middle, so that only the odd frame swings all the way out.
        var swing = Run.Random.Range(-0.5f, 0.5f) + Run.Random.Range(-0.5f, 0.5f);
        GameMgr.m_MainCamera.Object.LocalPosition = new(m_originalPos + swing * m_shakeAmount, 0);
    }

    void Begin(Vector2 amount, float restY, float seconds) =>
        (m_originalPos, m_shakeAmount, endsAt) = (
            new(GameMgr.m_MainCamera.Object.LocalX, restY),
            amount,
            Time.Now + seconds
        );
}
