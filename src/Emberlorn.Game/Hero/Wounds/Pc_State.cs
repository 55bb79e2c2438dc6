using Emberlorn.Game.Combat;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>A fighter's hit points: what takes them, what gives them back, and the numbers that show it.</summary>
sealed class Pc_State(Fighter fighter) : FighterPart(fighter)
{
    const float PotionShare = 0.35f;
    const float PotionSeconds = 1.5f;
    const float RegenerationShare = 0.007f;
    const int NumberSize = 23;

    static readonly Colour Wound = Colour.Hex("f7440d");
    static readonly Colour PoisonedWound = Colour.Hex("35e21e");
    static readonly Colour Drained = new(0, 0, 1);

    BattleTextMgr? texts;
    float sinceRegeneration;

    /// <summary>The hit points have changed.</summary>
    public event Action? Changed;

    /// <summary>A blow has got through.</summary>
    public event Action? Hurt;

    public long m_MaxHP { get; } = fighter.Sheet.MaxHP;
    public long m_NowHp { get; private set; } = fighter.Sheet.MaxHP;

    /// <summary>All the damage that he has taken in this battle, whatever was healed since.</summary>
    public long m_TotalDamage { get; private set; }

    /// <summary>He has fallen. Nothing harms or heals him any more.</summary>
    public bool IsDown { get; private set; }

    public float Share => (float)m_NowHp / m_MaxHP;

    /// <summary>Sounds a hit, and shows its number or its mark.</summary>
    public void ShowHitobj(long damage, BattleTextMgr.State kind)
    {
        Sound.Play("PcHit");
        ShowNumber(new(damage, Fighter.Status.DefenceDown.IsOn ? PoisonedWound : Wound, NumberSize, kind));
    }

    public void Lose(long damage)
    {
        m_NowHp -= Math.Min(damage, m_NowHp);
        m_TotalDamage += Math.Min(damage, long.MaxValue - m_TotalDamage);
        Changed?.Invoke();
        Hurt?.Invoke();
    }

    /// <summary>Marks him as fallen if he has no hit points left, and tells whether he is.</summary>
    public bool Succumbs() => IsDown = m_NowHp == 0;

    public void Hp_PotionUp()
    {
        if (TutorialDataMgr.m_BossAtk_Start || IsDown)
            return;
        Heal((m_MaxHP * PotionShare).RoundedToLong());
        Sound.Play("HP_portion");
        Start(Fx_HpPpotion());
    }

    /// <summary>Heals him by what his bats drank.</summary>
    public void BloodySkill_HpUp(long amount)
    {
        if (IsDown || amount == 0)
            return;
        Heal(amount);
        ShowNumber(new(amount, Drained, NumberSize));
    }

    protected override void OnFirstFrame()
    {
        texts = Scene.Find(nameof(BattleTextMgr))?.Get<BattleTextMgr>();
        texts?.ValueTextAlloc(Object);
    }

    protected override void OnFrame()
    {
        if (!Fighter.Sheet.Regenerates || Fighter.Battle.IsOver || IsDown || (sinceRegeneration += Time.Delta) <= 1)
            return;
        sinceRegeneration = 0;
        Heal((m_MaxHP * RegenerationShare).RoundedToLong());
    }

    void Heal(long amount)
    {
        m_NowHp += Math.Min(amount, m_MaxHP - m_NowHp);
        Changed?.Invoke();
    }

    void ShowNumber(BattleText line) => texts?.ValueTextOut(Object, line);

    IEnumerator<Wait> Fx_HpPpotion()
    {
        var glow = Object.Child("Fx_HpUp");
        if (glow.Active)
            yield break;
        glow.Active = true;
        yield return Seconds(PotionSeconds);
        glow.Active = false;
    }
}
