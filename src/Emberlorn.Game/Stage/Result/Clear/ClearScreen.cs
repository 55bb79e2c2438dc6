using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The clear panel's first and last steps: stars, count-ups and the experience bar, and then the ways out.</summary>
sealed class ClearScreen(SceneObject panel) : ResultComponent
{
    const float StarInterval = 0.5f;
    const float CountTime = 1.2f;
    const float LevelUpTime = 1.5f;

    /// <summary>With nothing below it yet, the tally stands nearer the middle of the screen.</summary>
    const float AloneY = -130;

    readonly SceneObject tally = panel.Child("Result_Info");

    public void StageClear()
    {
        if (GameMgr.m_IsStageClear)
            return;
        GameMgr.m_IsStageClear = true;
        var paid = Object.Get<Paymaster>().PayClear();

        tally.LabelAt("Label_Title").Text = LocalizeMgr.GetText(GameMgr.StageRow.StageTitle);
        panel.LocalY = AloneY;
        panel.Appear(0.3f);
        AutoReplay.Announce();
        Start(CountUp(paid));
        Start(ResultExp(paid));

        // The way onward, or a stage near it on the map, opens with its loading screen's still.
        Scene.SpareCores = 1;
        if (Mode == PlayMode.Campaign)
            Loading.ForeseeStages(Scene, ResultButtons.NextStage(DataMgr));
    }

    /// <summary>Puts the rewards away, and brings on the offers and the buttons that leave.</summary>
    public IEnumerator<Wait> ResultFinish()
    {
        const float Seconds = 0.5f;
        SceneObject[] leaving = [panel.Child("Frame_Reward"), panel.Child("StarRank"), tally];
        foreach (var part in leaving)
            part.FadeTo(0, Seconds);
        Object.Send(nameof(ExtraBonusPanel.Panel_EXTRA_BONUS_Show), (int)ExtraBonusKind.Clear);
        yield return Wait.Seconds(Seconds);

        foreach (var part in leaving)
            part.Active = false;
        panel.Child("Frame_Btn").Appear(0.3f);
        AutoReplay.LoopStart_Start(AutoReplay.Reload);
    }

    IEnumerator<Wait> CountUp(ClearPayout paid)
    {
        var time = Line("Label_Time", "UI_Clear_Time");
        var gold = Line("Label_Gold", "UI_GET_GOLD");
        var exp = Line("Label_GetExp", "UI_GET_EXP");
        foreach (var share in Shares(CountTime, Ease.QuadOut))
        {
            var played = TimeSpan.FromSeconds((int)(paid.Performance.PlayTime * share));
            time.Label.Show($"{time.Caption} : [f4ead6]{played.Minutes:00}:{played.Seconds:00}");
            gold.Label.Show($"{gold.Caption} : [ffd24a]{(long)(paid.Gold * share):N0}");
            exp.Label.Show($"{exp.Caption} : [5cc8ff]{(long)(paid.Growth.AddExp * share):N0}");
            yield return Wait.Frame;
        }

        (Label Label, string Caption) Line(string label, string key) =>
            (tally.LabelAt(label), LocalizeMgr.GetText(key));
    }

    IEnumerator<Wait> ResultExp(ClearPayout paid)
    {
        var growth = paid.Growth;
        var start = HeroCalculateMgr.Hero_Level_Exp(growth.StartExp);
        Show(start, (float)HeroCalculateMgr.Now_Exp(growth.StartExp, start) / HeroCalculateMgr.Basic_MaxExp(start));
        for (var star = 1; star <= paid.Performance.Stars; star++)
        {
            yield return Wait.Seconds(StarInterval);
            Present(panel.Child($"StarRank/star{star}"), fromScale: 2.6f);
        }
        yield return Wait.Seconds(StarInterval);

        foreach (var reading in ExpBarSteps.Of(HeroCalculateMgr, growth.StartExp, growth.AddExp))
        {
            Show(reading.Level, reading.Share);
            if (reading.LevelUp)
                Present(tally.Child("Label_Lv"), fromScale: 1.8f);
            yield return Wait.Seconds(ExpBarSteps.StepTime);
        }

        yield return growth.Levels > 0 ? Wait.For(Start(CheerLevelUp())) : Wait.Seconds(0.2f);
        panel.SlideTo(0, 0, 0.4f, Ease.QuadOut);
        if (growth.Levels > 0)
            Object.Send(nameof(StatGains.Hero_Level_StatUP));
        else
            Object.Send(nameof(RewardScreen.RewardShow));
    }

    IEnumerator<Wait> CheerLevelUp()
    {
        var cheer = panel.Child("LevelUp");
        cheer.Active = true;
        Scene.Instantiate("Effect/UI_HeroLevelUp", parent: cheer.Child("Burst"));
        Sound.Play("LevelUp");
        yield return Wait.Seconds(LevelUpTime);
        cheer.Active = false;
    }

    /// <summary>Shows a level, and the share of it that is gathered; a full bar reads as empty.</summary>
    void Show(int level, float share)
    {
        share = share < 1 ? share : 0;
        tally.LabelAt("Label_Lv").Show($"Lv.{level}");
        tally.LabelAt("Label_Exp").Show($"{share * 100:0.0}%");
        tally.ImageAt("ExpBar").FillAmount = share;
    }

    /// <summary>How far a count has come on each frame of some seconds; the last is exactly 1.</summary>
    IEnumerable<double> Shares(float seconds, Ease ease)
    {
        for (var passed = 0f; passed < seconds; passed += Time.Delta)
            yield return ease.At(passed / seconds);
        yield return 1;
    }
}
