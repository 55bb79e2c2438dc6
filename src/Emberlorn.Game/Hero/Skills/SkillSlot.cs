using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Game.Hero;

/// <summary>One of a fighter's four skills, with its cooldown. It starts ready.</summary>
sealed class SkillSlot(HeroSkillTableMgr.SkillInfo row, int index, float coolTimeFactor)
{
    float remaining;

    /// <summary>The skill, at its grade; 0 for an empty slot.</summary>
    public int Index => index;

    public HeroSkillTableMgr.SkillInfo Row => row;
    public float CoolTime { get; } = coolTimeFactor * row.CoolTime;
    public bool IsReady => index != 0 && remaining <= 0;

    /// <summary>The share of the cooldown that is still to run.</summary>
    public float Blind => remaining > 0 ? remaining / CoolTime : 0;

    public void Spend() => remaining = CoolTime;

    public void Cool(float seconds) => remaining = Math.Max(0, remaining - seconds);
}
