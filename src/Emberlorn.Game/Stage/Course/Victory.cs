using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>From the winning blow to the result: slow motion, the banner, and the progress that the win earns.</summary>
sealed class Victory(SceneObject banner) : BattleComponent
{
    const float SlowMotion = 0.3f;

    /// <summary>The stage whose first clear is followed by a lesson about equipment.</summary>
    const int LessonStage = 103;

    public void BossClear() => Claim();

    /// <summary>The last enemy is dead. In a battle that is already lost, the win waits for a time extension.</summary>
    public void Claim()
    {
        StageMgr.m_BossClear = true;
        Start(Deliver());
    }

    IEnumerator<Wait> Deliver()
    {
        while (GameMgr.IsOver)
            yield return Wait.Frame;

        StageMgr.IsWon = true;
        StageMgr.SlayMonsters();
        Fighter.m_JoyBtn_PozX = 0;
        Object.Get<BattleClock>().Halt();
        Object.Send(ResultMessage.StageWon);
        if (Mode == PlayMode.DailyRaid)
            Start(DailyRaidResult());
        else if (Mode == PlayMode.Sanctuary)
            Start(SanctuaryResult());
        else
            Start(ResultAndNext(withEnding: StoreProgress()));
    }

    /// <summary>Stored before the banners, so that leaving under them loses nothing. Tells whether the story's end is due.</summary>
    bool StoreProgress()
    {
        if (Mode == PlayMode.DarkDungeon)
            DataMgr.D_DUNGEON_LEVEL += DungeonLevels.Gain(Hero.m_Pc_State.m_MaxHP, Hero.m_Pc_State.m_TotalDamage);

        var endsStory = DataMgr.IsFrontier(DataMgr.Last_Stage_Index) && !DataMgr.STAGE_ALL_CLEAR;
        StageMgr.IsPowerUp_Tutorial =
            DataMgr.IsFrontier(LessonStage) && DataMgr is { STAGE_DIFFICILT: 1, IS_HARDCORE: false };
        DataMgr.AdvanceCampaign();
        return endsStory;
    }

    IEnumerator<Wait> DailyRaidResult()
    {
        GameMgr.ControllBtn_Hide();
        GameMgr.m_IsStageClear = true;
        yield return Wait.Seconds(1);
        yield return Wait.For(Start(ShowBanner("Clear")));
        Object.Send(ResultMessage.DailyRaidClear_Panel_Enable, true);
    }

    IEnumerator<Wait> SanctuaryResult()
    {
        yield return Wait.For(Start(Savour()));
        GameMgr.ControllBtn_Hide();
        yield return Wait.For(Start(ShowBanner("Clear")));
        yield return Wait.Seconds(1);
        Object.Send(ResultMessage.SanctuaryEnd);
    }

    IEnumerator<Wait> ResultAndNext(bool withEnding)
    {
        yield return Wait.For(Start(Savour()));
        yield return Wait.Seconds(1);
        GameMgr.ControllBtn_Hide();
        yield return Wait.Seconds(1);
        yield return Wait.For(Start(ShowBanner(StageMgr.m_IsBossStage ? "BossClear" : "Clear")));

        if (withEnding)
        {
            Object.Send(ResultMessage.DarkDragonClear);
            var ending = GameMgr.m_Anchor.Child(EndingStory.PanelName);
            yield return Wait.Until(() => !ending.Active);
        }
        Object.Send(ResultMessage.StageClear);
    }

    IEnumerator<Wait> Savour()
    {
        Time.Scale = SlowMotion;
        yield return Wait.Seconds(0.5f);
        Time.Scale = 1;
    }

    IEnumerator<Wait> ShowBanner(string which)
    {
        banner.Child(which).Active = banner.Active = true;
        banner.LocalScale = new(0.4f, 0.01f);
        banner.FadeTo(1, 0.2f);
        banner.ScaleTo(new(1.1f), 0.6f, Ease.BackOut);
        yield return Wait.Seconds(2);
        banner.FadeTo(0, 0.6f);
        yield return Wait.Seconds(1);
        banner.Active = false;
    }
}
