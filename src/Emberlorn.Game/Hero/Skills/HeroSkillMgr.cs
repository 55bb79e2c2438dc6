using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>
/// Casts a fighter's skills and keeps their cooldowns. One attack skill runs at a time and cools from its end; buffs
/// run beside it and cool from their start.
/// </summary>
sealed class HeroSkillMgr(Fighter fighter) : FighterPart(fighter)
{
    const float ZoomDelay = 0.7f;
    const float GraceSeconds = 0.6f;

    SkillSlot? busy;
    Routine attack;
    Boons boons;
    double castAt;
    double shieldedUntil;

    public IReadOnlyList<SkillSlot> Slots { get; } =
    [
        .. Enumerable
            .Range(1, SwordSkills.Slots)
            .Select(fighter.Sheet.Skills.InSlot)
            .Select(index => new SkillSlot(
                fighter.Run.Get<HeroSkillTableMgr>().GetSkillInfo(index),
                index,
                fighter.Sheet.CoolTimeFactor
            )),
    ];

    /// <summary>Nothing can be cast while this is set.</summary>
    public bool IsSealed { get; set; }

    /// <summary>The damage factor of the skill that was cast last, a buff included.</summary>
    public float LastStrength { get; private set; }

    public bool IsCasting => busy is not null;
    public bool WantsZoom => busy is { Row.IsZoomIn: true } && Time.Now >= castAt + ZoomDelay;
    public bool m_IsShied => Has(Boons.Shield) || Time.Now < shieldedUntil;

    bool CanCast =>
        !(IsSealed || IsCasting || Fighter.IsHelpless || Fighter.ShowAtkCombo)
        && (Fighter.Sheet.CastsWhileRolling || !Fighter.Footwork.IsRolling);

    public bool Has(Boons boon) => (boons & boon) != 0;

    public void Shield(float seconds) => shieldedUntil = Math.Max(shieldedUntil, Time.Now + seconds);

    /// <summary>Casts the skill in slot 1 to 4, if it and he are ready.</summary>
    public void Skill(int slotNum)
    {
        var slot = Slots[slotNum - 1];
        if (!slot.IsReady || !CanCast)
            return;

        (Figure.Speed, LastStrength) = (1, slot.Row.Atk * 0.01f);
        switch (Fighter.Sheet.SkillBook.Find(slot.Index))
        {
            case BuffSkill buff:
                Skill_Start_Set(slot, IsPassive: true);
                Bestow(buff, slot.Row.Atk);
                break;
            case AttackSkill skill when skill.WorksInTheAir || !Fighter.Footwork.IsJumpUp:
                Skill_Start_Set(slot, IsPassive: false);
                attack = Start(Perform(skill));
                break;
        }
    }

    /// <summary>Starts a buff, whether or not it is in a slot.</summary>
    public void Bestow(BuffSkill buff, float seconds) => Start(Hold(buff, seconds));

    /// <summary>Starts the slot's cooldown. An attack holds the slot too, so that it cools only once it has ended.</summary>
    void Skill_Start_Set(SkillSlot slot, bool IsPassive)
    {
        slot.Spend();
        if (!IsPassive)
            (busy, castAt) = (slot, Time.Now);
    }

    /// <summary>Ends the running attack skill early. What it has already called plays out.</summary>
    public void BreakOff()
    {
        attack.Stop();
        if (IsCasting)
            Skill_End_Set();
    }

    protected override void OnFirstFrame()
    {
        foreach (var slot in Slots)
            if (Fighter.Sheet.SkillBook.Find(slot.Index)?.Template is { } template)
                Scene.Foresee(template);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i] != busy)
                Slots[i].Cool(Time.Delta);
    }

    IEnumerator<Wait> Perform(AttackSkill skill)
    {
        Fighter.Attacks.EndSwings();
        Figure.Gait = Gait.None;
        foreach (var wait in skill.Steps(Announce(skill)))
            yield return wait;
        Skill_End_Set();
    }

    void Skill_End_Set()
    {
        busy = null;
        Shield(GraceSeconds);
        Fighter.AnimIdle();
        if (Fighter.Stage is not { } stage)
            return;
        stage.Darken(false);
        stage.ShowHorizon(false);
        stage.HoldPet(false);
    }

    IEnumerator<Wait> Hold(BuffSkill buff, float seconds)
    {
        boons |= buff.Boons;
        var aura = buff.Begin(Announce(buff));
        yield return Seconds(seconds);
        boons &= ~buff.Boons;
        buff.End(Fighter, aura);
    }

    Cast Announce(HeroSkill skill)
    {
        Sound.Play($"Skill_{skill.Number}");
        Sound.Play("Shouting");
        return new(Fighter, LocalizeMgr.GetText(SkillInfo.GetSkill_NameIndex(skill.Number)) + "!!");
    }
}
