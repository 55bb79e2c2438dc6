/*
 * Turns a death or an expired clock into one defeat. TimeOver only marks the cause and passes on
 * to PcDie, which freezes the battle and starts either the tutorial's fade to the main scene or
 * Mourn. Mourn stores the losses first and opens a panel after a pause; for an expired clock,
 * ShowGameOver hands over to TimeExtension, which may bring the battle back.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Ends a lost battle: the hero falls in slow motion, what the loss costs is stored, and a panel follows.</summary>
sealed class DefeatFlow(SceneObject gameOver) : BattleComponent
{
    /// <summary>The hero's controller brings time back up from this.</summary>
    const float SlowMotion = 0.02f;

    const float MourningSeconds = 3;
    const int DeathOffers = 1;

    /// <summary>
    /// The first outcome stands. TimeExtension lowers IsOver when it is bought, and from then on
    /// the battle can be lost again.
    /// </summary>
    bool IsDecided => GameMgr.IsOver || StageMgr.IsWon;

    public void TimeOver()
    {
        if (IsDecided)
            return;
        // Set before PcDie, because Mourn and ShowGameOver read it to tell the two defeats apart.
        GameMgr.m_TimeOver = true;
        PcDie();
    }

    public void PcDie()
    {
        if (IsDecided)
            return;
        GameMgr.IsOver = true;
        Run.Get<StaminaGate>().Spend();
        Fighter.PcControllOver();
        Object.Get<BattleClock>().Halt();
        GameMgr.ControllBtn_Hide();
        GameMgr.m_MainCamera.Object.MoveTo(new(GameMgr.m_Avatar.LocalX, -0.4f, 0), 1.5f);
        Time.Scale = SlowMotion;
        Start(Mode == PlayMode.Tutorial ? TutorialDie_Show() : Mourn());
    }

    IEnumerator<Wait> Mourn()
    {
        // A hardcore hero survives running out of time, and any defeat in the tower or a daily
        // raid.
        var forGood = DataMgr.IS_HARDCORE && !GameMgr.m_TimeOver && Mode is not (PlayMode.Tower or PlayMode.DailyRaid);
        DataMgr.KeepFinishedRecord();
        // Falling in sector 3 at level 12 leads to level 10; falling in sector 1 at level 2 stops
        // at 1. Stored before the pause, so leaving during it does not save the level.
        if (Mode == PlayMode.DarkDungeon)
            DataMgr.D_DUNGEON_LEVEL = DungeonLevels.AfterFall(
                DataMgr.D_DUNGEON_LEVEL,
                StageMgr.m_NormalStage_NowSector
            );
        if (forGood)
            BuryHardcoreHero();
        yield return Wait.Seconds(MourningSeconds);

        if (forGood)
            GameMgr.m_Anchor.Child("Panel_GameOver_HardCore").Active = true;
        else if (Mode == PlayMode.DailyRaid)
            Object.Send(ResultMessage.DailyRaidClear_Panel_Enable, false);
        else
            ShowGameOver();
    }

    /// <summary>Written out at once: no way of leaving may escape it.</summary>
    void BuryHardcoreHero()
    {
        DataMgr.IS_HARDCORE_DIE = true;
        foreach (
            var column in (Array[])[DataMgr.FriendLevel, DataMgr.FriendPiece, DataMgr.FriendAddAtk, DataMgr.FriendAddHp]
        )
            Array.Clear(column);
        DataMgr.SaveFriendData();
        Run.Settings.Flush();
    }

    void ShowGameOver()
    {
        gameOver.LabelAt("Label_Title").Text = GameMgr.m_TimeOver ? "TIME OVER" : LocalizeMgr.GetText("UI_GAME_OVER");
        gameOver.Active = true;
        if (GameMgr.m_TimeOver)
            Object.Get<TimeExtension>().Offer();
        else
            Object.Send(ResultMessage.Panel_EXTRA_BONUS_Show, DeathOffers);

        // Owning just one of the packs does not rule the discount out.
        var ownsBothPacks = DataMgr.LEGEND3_PACK_ISBUY && DataMgr.POWER_PACK_ISBUY;
        if (
            !DataMgr.IS_HARDCORE
            && ItemDataMgr.Is_No3Tier_EquipSlot_Item()
            && !DataMgr.DiscountOfferShown
            && !ownsBothPacks
        )
            DataMgr.Show2nd_Discount_LimitedPack = true;
    }

    IEnumerator<Wait> TutorialDie_Show()
    {
        yield return Wait.Seconds(2);
        var black = GameMgr.m_Anchor.Child("Frame_black_Panel/Frame_black");
        black.Active = true;
        black.FadeTo(1, 2.5f);
        // The fade takes 2.5 s of these 4, so the screen stays black for 1.5 s before the scene
        // changes.
        yield return Wait.Seconds(4);

        TutorialDataMgr.m_bTutorial = Sound.KeepMusicAcrossScenes = false;
        Time.Scale = 1;
        Scene.Load(SceneNames.Main);
    }
}
