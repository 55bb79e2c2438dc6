using Emberlorn.Game.Combat;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>Flies an avatar along the arc of a jump, down to the ground.</summary>
sealed class Pc_Move : Component
{
    FlightArc arc;
    float flown;

    /// <summary>An arc is being flown. Clearing this leaves the avatar hanging where it is.</summary>
    public bool m_IsMove { get; set; }

    /// <summary>Starts an arc from where the avatar is, even in mid-flight.</summary>
    public void GoJump(float travel, float rise, float secondsToApex)
    {
        var start = Object.LocalPosition.AsVector2();
        arc = new(start, new(start.X + travel, 0), start.Y + rise, secondsToApex);
        (flown, m_IsMove) = (0, true);
    }

    protected override void OnFrame()
    {
        if (!m_IsMove)
            return;
        flown += Time.Delta;
        m_IsMove = flown < arc.Seconds;
        if (m_IsMove)
            Object.LocalPosition = new(arc.At(flown), Object.LocalPosition.Z);
        else
            Object.LocalY = 0;
    }
}
