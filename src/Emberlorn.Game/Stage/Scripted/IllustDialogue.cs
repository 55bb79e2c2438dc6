/*
 * Plays a short portrait dialogue over the halted battle. BeginIfDue decides whether the stage has
 * one, DoIlustAction fills in the speaker and halts the battle, and SayNextLine shows a line and
 * then uncovers the full-screen button. A click or key on that button leads to
 * IlustAction_SkipClick, which asks for another line or lets the battle go on. The count of lines
 * spoken carries the dialogue from click to click and is not set back, so one component plays it
 * through once.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>
/// Before a stage that has never been won, lets someone with a portrait have their say, a line to a click or to Space
/// or Enter.
/// </summary>
sealed class IllustDialogue(SceneObject panel) : BattleComponent
{
    const float FadeSeconds = 0.6f;

    /// <summary>
    /// The number of lines already spoken, which is also the number of the line on show, counted
    /// from 1.
    /// </summary>
    int m_IllustDilog_Count;

    public static Node Layout =>
        Panel(
                "Illust_Panel",
                Veil("Backdrop", 0.45f),
                Group(
                        "Box",
                        Window("Window", 960, 210).At(110, 0),
                        Halo("Glow", Palette.Rage.Faded(0.4f), 460).At(-450, 40),
                        Icon("Porait_Img", "", 300).At(-450, 40),
                        Label("Label_Name", Styles.Heading with { Size = 28 }, 800, 40).Align(Side.Left).At(140, 54),
                        Label("Label_Dilog", Styles.Body with { Size = 27 }, 800, 96).Align(Side.TopLeft).At(140, -22)
                    )
                    .Anchor(Side.Bottom, 0, 150),
                HitArea("Btn_Skip", 0, 0)
                    .FullScreen()
                    .Add(
                        Group("Cue", Icon("Arrow", Glyphs.ArrowDown, 32).Tint(Palette.Gold).Bobs(0, -8, 0.4f))
                            .Anchor(Side.Bottom, 540, 90)
                    )
                    .OnClick(GameMgr.ObjectName, nameof(IlustAction_SkipClick))
                    .Hidden()
            )
            .FadesIn(FadeSeconds)
            .Hidden();

    StageEventTableMgr.StageEventInfo Row =>
        StageEventTableMgr.GetStageEventInfo(DataMgr.GetStageLvIndex(DataMgr.STAGE_CURRENT));

    public void BeginIfDue()
    {
        // The difficulty and the stage must both have reached the record; an earlier stage, or an
        // easier difficulty, starts nothing.
        var atFrontier =
            DataMgr.CURRENT_STAGE_DIFFICILT >= DataMgr.STAGE_DIFFICILT && DataMgr.STAGE_CURRENT >= DataMgr.STAGE_RECORD;
        if (atFrontier && Row.IsEvent != 0)
            Start(DoIlustAction());
    }

    public void IlustAction_SkipClick()
    {
        // Hidden at once, so that a second click or key press cannot skip a line before the next
        // one has appeared.
        panel.Child("Btn_Skip").Active = false;
        if (m_IllustDilog_Count < Row.DilogCount)
            Start(SayNextLine());
        else
            Hold(false);
    }

    protected override void OnFrame()
    {
        var keys = Run.Input;
        // The keys work only while the button could be clicked, so they keep the same pause
        // between lines.
        if (panel.Child("Btn_Skip").ActiveInHierarchy && (keys.WasPressed(Key.Space) || keys.WasPressed(Key.Enter)))
            IlustAction_SkipClick();
    }

    IEnumerator<Wait> DoIlustAction()
    {
        panel.LabelAt("Box/Label_Name").Text = LocalizeMgr.GetText(Row.ImgName);
        panel.ImageAt("Box/Porait_Img").SpriteName = Row.ImgName;
        Hold(true);
        yield return Wait.Seconds(1);
        Start(SayNextLine());
    }

    IEnumerator<Wait> SayNextLine()
    {
        var line = panel.LabelAt("Box/Label_Dilog");
        // The count goes up as the key is built: the first line of row 5 is "5_1", the next "5_2".
        line.Text = LocalizeMgr.GetText(FormattableString.Invariant($"{Row.Index}_{++m_IllustDilog_Count}"));
        line.Object.Alpha = 0;
        line.Object.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(0.5f);
        panel.Child("Btn_Skip").Active = true;
    }

    void Hold(bool on)
    {
        panel.Active = GameMgr.m_isPlayTime_Hold = Object.Get<AutoBattle>().m_StopAutoPlay = on;
        if (on)
            GameMgr.ControllBtn_Hide();
        else
            GameMgr.ControllBtn_Show();
    }
}
