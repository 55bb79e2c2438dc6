using Emberlorn.Game.Backdrops.Charts;
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The map selection: pages through the maps, and opens a stage's pop-up.</summary>
sealed class MapSelectMgr(SceneObject m_Panel_Stage, StageInfoPopUp info) : GameComponent
{
    public const string ObjectName = "MapSelectMgr";
    public const int MapCount = 10;
    public const int StagesPerMap = 10;

    int m_MapNum = 1;

    SceneObject Map => m_Panel_Stage.Child(MapSelectLayout.MapName(m_MapNum));

    /// <summary>The newest stage that is open at the highest open difficulty.</summary>
    public static int RecordStage(DataMgr data) =>
        Math.Clamp(data.STAGE_RECORD, DataMgr.First_Stage_Index, DataMgr.Last_Stage_Index);

    public void GoBattle_Click(ButtonMessageArgs button) => Open(button.Parameters);

    public void Current_Start_Click() => Open(RecordStage(DataMgr));

    public void MapMove(ButtonMessageArgs button)
    {
        ShowMap(m_MapNum + button.Parameters);
    }

    /// <summary>Opens the shop at the button's tab.</summary>
    public void ShowShop_Click(ButtonMessageArgs button)
    {
        if (button.Parameters >= 0)
            Scene.Send(Shop.ShopMgr.ObjectName, nameof(Shop.ShopPanel.Show_Panel_Shop), button.Parameters);
    }

    public void Back_To_MainClick()
    {
        Scene.Load(SceneNames.Main);
    }

    /// <summary>Brings the shown map's locks, stars and marks up to date with the chosen difficulty.</summary>
    public void SetStageBtn()
    {
        foreach (var button in Map.FindAll<StageButton>())
            button.Refresh();
    }

    protected override void OnCreate()
    {
        // After a raid or a dungeon the current stage is on no map.
        var resumes =
            DataMgr is
            { STAGE_ALL_CLEAR: true, STAGE_CURRENT: >= DataMgr.First_Stage_Index and <= DataMgr.Last_Stage_Index };
        var stage = resumes ? DataMgr.STAGE_CURRENT : RecordStage(DataMgr);
        ShowMap(StageTableMgr.GetStageInfo(stage).MapNum);
        Overlay.ShowLoading(false);
        Loading.ForeseeStages(Scene, stage);
    }

    void Open(int stage)
    {
        DataMgr.STAGE_CURRENT = stage;
        info.SetStageInfo();
    }

    void ShowMap(int number)
    {
        Map.Active = false;
        m_MapNum = number;
        Map.Active = true;

        // A chart is large, so only those within a page's turn are given their pictures.
        for (var near = Math.Max(1, number - 1); near <= Math.Min(MapCount, number + 1); near++)
            m_Panel_Stage.Get<SpriteRenderer>(MapSelectLayout.MapName(near) + "/BG").Sprite = ChartPainter.Picture(
                Run.Content,
                near
            );
        Scene.WantsRehearsal = true;

        m_Panel_Stage.LabelAt("MapName_Label").Text = LocalizeMgr.GetText($"StageName{number}");
        m_Panel_Stage.Child("Btn_Prev").Clickable = number > 1;
        m_Panel_Stage.Child("Btn_Next").Clickable = number < MapCount;
        SetStageBtn();
    }
}
