using static Emberlorn.Game.Monsters.MonsterSteps;

namespace Emberlorn.Game.Monsters;

/// <summary>A monster with one plain swing. One of its rows throws instead.</summary>
sealed class NormalMon_PublicMgr : MonsterInfo
{
    const float m_AtkTime = 1.2f;
    const int Thrower = 223;

    protected override AttackStep[] Attack { get; } = [HeldSwing(m_AtkTime)];

    public void ShootBall()
    {
        if (m_MonIndex == Thrower)
            Throw("Shot_Ember", force: new(660, 110), lifetime: 1.4f);
    }
}
