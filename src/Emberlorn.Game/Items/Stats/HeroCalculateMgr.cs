using Emberlorn.Game.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>
/// Keeps the hero's combat numbers as they were last worked out; a battle reads what the lobby left. The formulas are
/// those of <see cref="HeroBuild"/>; levels, item values, elements and colours are its extension members.
/// </summary>
sealed class HeroCalculateMgr(Run run)
{
    /// <summary>The damage factor of the combo's finisher.</summary>
    public const float ComboSlashAdd = 2.5f;

    public float GetComboSlashAdd() => ComboSlashAdd;

    /// <summary>The stones that one limit break costs, whatever breaks the item has had.</summary>
    public int LimitBreak_NeedStoneCnt(int NowlimitOver) => ItemDefinitions.StonesPerLimitBreak;

    readonly TotalOptionStatus options = run.Get<TotalOptionStatus>();
    readonly TreasureDataMgr treasures = run.Get<TreasureDataMgr>();
    readonly TutorialDataMgr tutorial = run.Get<TutorialDataMgr>();
    readonly float[] resistances = new float[Enum.GetValues<Element>().Length];

    public Run Run => run;
    public DataMgr Data { get; } = run.Get<DataMgr>();

    public float m_Calcul_Damage_Rise { get; private set; }
    public float m_Calcul_AtK_Per_Second { get; private set; }
    public float m_Calcul_Crit_Chance { get; private set; }
    public float m_Calcul_Crit_Damage { get; private set; }
    public float m_Calcul_Cooltime { get; private set; }
    public float m_Calcul_HP { get; private set; }
    public float m_Calcul_Def_Power { get; private set; }
    public float m_Calcul_Def_DamageReduce { get; private set; }
    public float m_Calcul_Res_DamageReduce { get; private set; }
    public float m_Calcul_Evg_DamageReduce { get; private set; }
    public float m_Calcul_Dodge_Chance { get; private set; }
    public float m_Calcul_Move_Speed_Rise { get; private set; }
    public float m_Calcul_Main_Damage { get; private set; }
    public float m_Calcul_Main_Toughness { get; private set; }

    public long Basic_ATK { get; private set; }
    public long Basic_ATK_BossMob { get; private set; }

    /// <summary>The critical chance in thousandths.</summary>
    public int Basic_CRI { get; private set; }

    /// <summary>All five pieces of one set were worn at the last check.</summary>
    public bool IsUnique_SetEffect { get; private set; }

    /// <summary>The set's own wing was worn with it, which adds regeneration.</summary>
    public bool IsUnique_Wing_FullSet_HpBuff { get; private set; }

    /// <summary>The set whose effect is on, if any.</summary>
    public UniqueSet ActiveSet => IsUnique_SetEffect ? GetUniqueType() : UniqueSet.None;

    HeroBuild Build =>
        new(
            options.Totals,
            treasures.Levels,
            Data.WornTiers,
            Data.Definition(Data.GetNowEquip(EquipSlot.Sword)).APS,
            ActiveSet
        );

    /// <summary>The resistance to an element, with its fraction.</summary>
    public float m_Calcul_Res(Element element) => resistances[element - Element.Physical];

    public float m_Calcul_Res_physics => m_Calcul_Res(Element.Physical);
    public float m_Calcul_Res_Fire => m_Calcul_Res(Element.Fire);
    public float m_Calcul_Res_Ice => m_Calcul_Res(Element.Ice);
    public float m_Calcul_Res_Electricity => m_Calcul_Res(Element.Electricity);
    public float m_Calcul_Res_Ground => m_Calcul_Res(Element.Ground);
    public float m_Calcul_Res_Wind => m_Calcul_Res(Element.Wind);
    public float m_Calcul_Res_Dark => m_Calcul_Res(Element.Dark);

    /// <summary>Works everything out afresh from the save: treasures, option totals, the set, and every combat number.</summary>
    public void Recalculate()
    {
        treasures.SetData();
        options.Calcul_TotalOptionStatus();
        SetUniqueEff();
        IsUnique_Wing_FullSet_HpBuff = IsUnique_SetEffect && options.m_Wing_Index == ActiveSet.Piece(EquipSlot.Wing);

        var build = Build;
        m_Calcul_Damage_Rise = build.DamageRise;
        m_Calcul_AtK_Per_Second = build.AttackSpeedRise;
        m_Calcul_Crit_Damage = build.CritDamage;
        m_Calcul_Cooltime = build.CoolTimeDown;
        m_Calcul_Move_Speed_Rise = build.MoveSpeedRise;
        m_Calcul_HP = build.HitPoints;
        foreach (var element in Enum.GetValues<Element>())
            resistances[element - Element.Physical] = build.Resistance(element);

        if (tutorial.m_bTutorial)
        {
            m_Calcul_Evg_DamageReduce = build.TotalDamageReduce(tutorial.m_PlayerData.Def, tutorial.m_PlayerData.Res);
        }
        else
        {
            m_Calcul_Crit_Chance = build.CritChance;
            m_Calcul_Dodge_Chance = build.DodgeChance;
            m_Calcul_Def_Power = build.DefPower;
            m_Calcul_Def_DamageReduce = build.DefDamageReduce;
            m_Calcul_Res_DamageReduce = build.ResDamageReduce;
            m_Calcul_Evg_DamageReduce = build.TotalDamageReduce(m_Calcul_Def_DamageReduce, m_Calcul_Res_DamageReduce);
        }

        TotalStat_Main_Damage();
        TotalStat_Main_Toughness();
    }

    /// <summary>Checks whether the worn items complete a set. The tutorial's hero always wears one.</summary>
    public void SetUniqueEff()
    {
        var set = GetUniqueType();
        IsUnique_SetEffect =
            tutorial.m_bTutorial
            || (set != UniqueSet.None && UniqueSets.Slots.All(slot => Data.GetNowEquip(slot) == set.Piece(slot)));
    }

    /// <summary>The set of the worn sword, whatever else is worn.</summary>
    public UniqueSet GetUniqueType() =>
        tutorial.m_bTutorial ? UniqueSet.Inferno : UniqueSets.Of(Data.GetNowEquip(EquipSlot.Sword));

    /// <summary>Fixes the basic attack for the battle that is about to begin.</summary>
    public void SetInGameStatus() => GetBasicAtk();

    /// <summary>Works out and keeps the basic attack, against plain monsters and bosses, and the critical chance.</summary>
    public long GetBasicAtk()
    {
        if (tutorial.m_bTutorial)
        {
            Basic_ATK = Basic_ATK_BossMob = tutorial.m_PlayerData.Atk;
            return Basic_ATK;
        }

        treasures.SetData();
        var sword = Data.GetSlotInfo(EquipSlot.Sword).Key;
        var battle = new BattleSetting(
            Matchup.Of(this.GetStageAtb(Data.STAGE_CURRENT), Data.Definition(sword.ItemIndex).Element),
            run.Clocks.Device.Hour,
            PetBlessing.Of(Data.PetLevel, Data.AwakeningState),
            Data.IS_TOWER,
            Data.IS_PVP
        );
        var power = this.Get_Equip_Status(sword).Value * (1 + m_Calcul_Damage_Rise);
        (Basic_ATK, Basic_ATK_BossMob) = BasicAttack.Of(Build, power, battle);
        Basic_CRI = (m_Calcul_Crit_Chance * 1000).RoundedToInt();
        return Basic_ATK;
    }

    // Each total of the status panel on its own: it is worked out, kept, and returned, as Recalculate does for all.
    public float TotalStat_Damage_Rise() => m_Calcul_Damage_Rise = Build.DamageRise;

    public float TotalStat_AtK_Per_Second() => m_Calcul_AtK_Per_Second = Build.AttackSpeedRise;

    public float TotalStat_Criticla_Chance() =>
        tutorial.m_bTutorial ? tutorial.m_PlayerData.Cri : m_Calcul_Crit_Chance = Build.CritChance;

    public float TotalStat_CoolTime_Down() => m_Calcul_Cooltime = Build.CoolTimeDown;

    public float TotalStat_Dodge_Chance() =>
        tutorial.m_bTutorial ? tutorial.m_PlayerData.Dodge : m_Calcul_Dodge_Chance = Build.DodgeChance;

    public float TotalStat_Def_Power() => m_Calcul_Def_Power = Build.DefPower;

    public float TotalStat_Def_DamageReduce()
    {
        if (tutorial.m_bTutorial)
            return tutorial.m_PlayerData.Def;
        TotalStat_Def_Power();
        return m_Calcul_Def_DamageReduce = Build.DefDamageReduce;
    }

    public float TotalStat_Res_DamageReduce() =>
        tutorial.m_bTutorial ? tutorial.m_PlayerData.Res : m_Calcul_Res_DamageReduce = Build.ResDamageReduce;

    public float TotalStat_Evg_DamageReduce() =>
        m_Calcul_Evg_DamageReduce = Build.TotalDamageReduce(TotalStat_Def_DamageReduce(), TotalStat_Res_DamageReduce());

    public float TotalStat_Res_physics() => TotalStat_Res(Element.Physical);

    public float TotalStat_Res_Fire() => TotalStat_Res(Element.Fire);

    public float TotalStat_Res_Ice() => TotalStat_Res(Element.Ice);

    public float TotalStat_Res_Electricity() => TotalStat_Res(Element.Electricity);

    public float TotalStat_Res_Ground() => TotalStat_Res(Element.Ground);

    public float TotalStat_Res_Wind() => TotalStat_Res(Element.Wind);

    public float TotalStat_Res_Dark() => TotalStat_Res(Element.Dark);

    public float TotalStat_Move_Speed_Rise() => m_Calcul_Move_Speed_Rise = Build.MoveSpeedRise;

    /// <summary>Nothing raises the chance of a magic item.</summary>
    public float TotalStat_MagicItem_Chance() => 0;

    /// <summary>The resistance to one element is kept with its fraction, and returned whole.</summary>
    float TotalStat_Res(Element element) =>
        MathF.Round(resistances[element - Element.Physical] = Build.Resistance(element), MidpointRounding.ToEven);

    public float TotalStat_Helth_Power() => m_Calcul_HP = Build.HitPoints;

    public float TotalStat_Criticla_Damage() => m_Calcul_Crit_Damage = Build.CritDamage;

    public float TotalStat_Main_Damage(bool isPvP = false) =>
        m_Calcul_Main_Damage = Build.MainDamage(
            m_Calcul_Damage_Rise,
            m_Calcul_Crit_Chance,
            m_Calcul_Crit_Damage,
            isPvP
        );

    public float TotalStat_Main_Toughness() =>
        m_Calcul_Main_Toughness = Build.Toughness(
            m_Calcul_HP,
            m_Calcul_Def_DamageReduce,
            m_Calcul_Dodge_Chance,
            m_Calcul_Res_DamageReduce
        );

    /// <inheritdoc cref="HeroBuild.AttackTimeFactor"/>
    public float GetDPS() => Build.AttackTimeFactor;

    /// <inheritdoc cref="HeroBuild.MoveTimeFactor"/>
    public float GetMSD() => Build.MoveTimeFactor;
}
