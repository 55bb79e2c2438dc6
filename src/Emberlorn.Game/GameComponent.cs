/*
 * Gives components short names for the run's shared managers and tables. Each property asks
 * Run.Get anew whenever it is read and keeps no copy, so a component holds no manager of its own
 * and depends on Run being available when it touches one. SetKey builds on the same access: it
 * looks up the text at the moment of the call and writes it to a label.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game;

/// <summary>A component with the run's managers at hand, each under its type's name.</summary>
abstract class GameComponent : Component
{
    /// <summary>
    /// A property that shares its type's name lets subclasses reach both instance and static
    /// members through that one name, as C# picks whichever meaning fits. Renaming a property would
    /// leave its static uses compiling but break the instance ones.
    /// </summary>
    protected ConsumeItemTableMgr ConsumeItemTableMgr => Run.Get<ConsumeItemTableMgr>();
    protected FriendTableMgr FriendTableMgr => Run.Get<FriendTableMgr>();
    protected HeroItemTableMgr HeroItemTableMgr => Run.Get<HeroItemTableMgr>();
    protected HeroSkillTableMgr HeroSkillTableMgr => Run.Get<HeroSkillTableMgr>();
    protected MonsterLevelTableMgr MonsterLevelTableMgr => Run.Get<MonsterLevelTableMgr>();
    protected MonsterTableMgr MonsterTableMgr => Run.Get<MonsterTableMgr>();
    protected NpcEventTableMgr NpcEventTableMgr => Run.Get<NpcEventTableMgr>();
    protected SanctuaryTableMgr SanctuaryTableMgr => Run.Get<SanctuaryTableMgr>();
    protected StageAddInfoTableMgr StageAddInfoTableMgr => Run.Get<StageAddInfoTableMgr>();
    protected StageEventTableMgr StageEventTableMgr => Run.Get<StageEventTableMgr>();
    protected StageMobgenTableMgr StageMobgenTableMgr => Run.Get<StageMobgenTableMgr>();
    protected StageTableMgr StageTableMgr => Run.Get<StageTableMgr>();
    protected TowerDungeonTableMgr TowerDungeonTableMgr => Run.Get<TowerDungeonTableMgr>();
    protected TreasureTableMgr TreasureTableMgr => Run.Get<TreasureTableMgr>();
    protected ItemDataMgr ItemDataMgr => Run.Get<ItemDataMgr>();
    protected ItemActions ItemActions => Run.Get<ItemActions>();
    protected HeroCalculateMgr HeroCalculateMgr => Run.Get<HeroCalculateMgr>();
    protected TotalOptionStatus TotalOptionStatus => Run.Get<TotalOptionStatus>();
    protected RandomOptionMgr RandomOptionMgr => Run.Get<RandomOptionMgr>();
    protected DropItemCalculateMgr DropItemCalculateMgr => Run.Get<DropItemCalculateMgr>();
    protected ExtraBonusInfoMgr ExtraBonusInfoMgr => Run.Get<ExtraBonusInfoMgr>();
    protected SkillInfo SkillInfo => Run.Get<SkillInfo>();

    protected BuildSettings BuildSettings => Run.Get<BuildSettings>();
    /// <summary>
    /// The exception to the naming rule: subclasses write Sound, while the type is SoundManager.
    /// Static members of the type therefore need its full name.
    /// </summary>
    protected SoundManager Sound => Run.Get<SoundManager>();
    protected DataMgr DataMgr => Run.Get<DataMgr>();
    protected LocalizeMgr LocalizeMgr => Run.Get<LocalizeMgr>();
    protected TutorialDataMgr TutorialDataMgr => Run.Get<TutorialDataMgr>();
    protected Overlay Overlay => Run.Get<Overlay>();
    protected AppleGameCenter AppleGameCenter => Run.Get<AppleGameCenter>();
    protected StaminaRechageMgr StaminaRechageMgr => Run.Get<StaminaRechageMgr>();
    protected PotionTimerMgr PotionTimerMgr => Run.Get<PotionTimerMgr>();

    /// <summary>Gives the label at <paramref name="path"/> under <paramref name="panel"/> the text of a key.</summary>
    protected void SetKey(SceneObject panel, string path, string key) =>
        panel.LabelAt(path).Text = LocalizeMgr.GetText(key);
}
