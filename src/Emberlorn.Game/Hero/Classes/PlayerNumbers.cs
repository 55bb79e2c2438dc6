/*
 * Translates the player's calculated stats into the FighterSheet and Guard that a battle takes.
 * Values are worked out from the managers on each read, so a sheet is a snapshot that does not
 * follow later changes. In the tutorial, Sheet and Level switch to prepared data, but the guards
 * still come from the hero's own numbers.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Hero;

/// <summary>The player's hero in a fighter's terms, as the lobby worked him out or as the tutorial fixes him.</summary>
sealed class PlayerNumbers(Run run)
{
    /// <summary>
    /// Applied by GuardAgainst once the pet reaches the unlock level: 0.95, or 0.8 while its
    /// awakening state is ing. Below that level the factor is 1.
    /// </summary>
    const float PetLuck = 0.95f;
    const float AwakenedPetLuck = 0.8f;

    readonly DataMgr data = run.Get<DataMgr>();
    readonly HeroCalculateMgr hero = run.Get<HeroCalculateMgr>();
    readonly TutorialDataMgr tutorial = run.Get<TutorialDataMgr>();

    public int Level => tutorial.m_bTutorial ? tutorial.m_PlayerData.Level : hero.HeroLevel;

    public FighterSheet Sheet
    {
        // Read this after the avatar is dressed, since putting on a sword sets the GradeColor used
        // for Glow.
        get
        {
            var own = new FighterSheet
            {
                Team = Team.Hero,
                MaxHP = (hero.TotalStat_Helth_Power() * DataMgr.PvP_DefValue).RoundedToLong(),
                AttackFactor = hero.GetDPS(),
                MoveFactor = hero.GetMSD(),
                Skills = run.Get<ItemDataMgr>().Equiped_SkillLst(),
                CoolTimeFactor = 1 - hero.m_Calcul_Cooltime,
                Sword = data.GetNowEquip(EquipSlot.Sword),
                Glow = data.GradeColor,
                Outline = data.IS_PVP ? Colour.White : SetLook.OutlineOf(hero.GetUniqueType()),
                Wing = run.Get<TotalOptionStatus>().m_Wing_Index,
                Set = hero.ActiveSet,
                Regenerates = hero.IsUnique_Wing_FullSet_HpBuff,
            };
            return tutorial.m_bTutorial ? Prepared(own, tutorial.m_PlayerData) : own;
        }
    }

    /// <summary>His guard against the element of the stage that is being played.</summary>
    public Guard StageGuard => GuardAgainst(hero.GetStageAtb(data.STAGE_CURRENT));

    /// <summary>
    /// An undefined element counts as zero resistance instead of being looked up. The dodge chance
    /// is passed in thousandths, so 0.05 becomes 50.
    /// </summary>
    public Guard GuardAgainst(Element element) =>
        new(
            hero.m_Calcul_Def_DamageReduce,
            Guard.ShareOf(Enum.IsDefined(element) ? hero.m_Calcul_Res(element) : 0, LevelOf(TreasureKind.Resistance)),
            (hero.m_Calcul_Dodge_Chance * 1000).RoundedToInt()
        )
        {
            DamageTreasure = LevelOf(TreasureKind.DamageReduce),
            BossTreasure = LevelOf(TreasureKind.BossDefence),
            PetLuck =
                data.PetLevel < DataMgr.PET_LUCK_UNLOCK_LEVEL ? 1
                : data.AwakeningState == AwakeningState.ing ? AwakenedPetLuck
                : PetLuck,
        };

    public int LevelOf(TreasureKind treasure) => run.Get<TreasureDataMgr>().GetInfo(treasure).level;

    /// <summary>
    /// Replaces only the listed values in a copy; attack, speed and the rest stay the hero's own.
    /// Four prepared skills are required.
    /// </summary>
    static FighterSheet Prepared(FighterSheet sheet, TutorialDataMgr.PlayerData prepared) =>
        sheet with
        {
            MaxHP = prepared.Hp,
            Skills = new(prepared.Skills[0], prepared.Skills[1], prepared.Skills[2], prepared.Skills[3]),
            Sword = UniqueSet.Inferno.Piece(EquipSlot.Sword),
            Wing = UniqueSet.Inferno.Piece(EquipSlot.Wing),
            Set = UniqueSet.Inferno,
        };
}
