using Emberlorn.Game.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>Keeps the option totals. They do not follow the inventory: they hold until they are worked out again.</summary>
sealed class TotalOptionStatus(Run run)
{
    readonly DataMgr data = run.Get<DataMgr>();

    public OptionTotals Totals { get; private set; } = OptionTotals.None;

    // What the worn wing gives the companions; see WingBonus for the units.
    public float m_FriendAddHp => Wing.Hp;
    public float m_FriendAddAtk => Wing.Atk;
    public float m_FriendAddKeepTime => Wing.KeepTime;
    public float m_FriendAddCriRate => Special(WingSpecial.CriRate);
    public float m_FriendAddAtkSpeed => Special(WingSpecial.AtkSpeed);
    public float m_FriendAddKillRate => Special(WingSpecial.KillRate);
    public float m_FriendAddFreeze => Special(WingSpecial.Freeze);

    /// <summary>The wing being worn now, or 0.</summary>
    public int m_Wing_Index => data.GetNowEquip(EquipSlot.Wing);

    WingBonus Wing => Totals.Worn(EquipSlot.Wing)?.WingBonus ?? default;

    public void Calcul_TotalOptionStatus() =>
        Totals = new(run.Get<HeroStatusData>().GetHeroStatus_All(), [.. data.WornItems]);

    float Special(WingSpecial kind) => Totals.Worn(EquipSlot.Wing)?.item == (int)kind ? Wing.Special : 0;
}
