/*
 * Fills the pop-up for the stage held in DataMgr.STAGE_CURRENT and handles its close, auto replay
 * and start buttons. Callers must set that stage before SetStageInfo, which reads it from there;
 * MapSelectMgr does so on a click, and SwordList calls again after a change to the swords. The
 * sword is shown before the demands because its matchup against the stage's element scales the
 * damage. Start_Click opens the stage once its stamina is paid.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Sets the current stage beside the hero's strength, and starts it.</summary>
sealed class StageInfoPopUp(SceneObject m_StageInfo_PopUp) : GameComponent
{
    /// <summary>Below this share of what a stage asks, a bar is red.</summary>
    const float Perilous = 0.7f;

    static readonly Colour ReplayOn = new(1, 1, 0.65f);
    static readonly Colour ReplayOff = new(0.65f, 0.65f, 0.65f);

    /// <summary>Fills and shows the pop-up, with auto replay off.</summary>
    public void SetStageInfo()
    {
        // Also runs when SwordList refreshes an open pop-up, so changing the sword switches auto
        // replay off again.
        SetAutoReplay(false);

        // Only the option totals follow what the sword list changed; the rest is as the lobby last worked it out.
        TotalOptionStatus.Calcul_TotalOptionStatus();
        var stage = DataMgr.STAGE_CURRENT;
        var element = HeroCalculateMgr.GetStageAtb(stage);
        ShowPlace(stage, element);
        var matchup = ShowSword(element);

        var demands = StageMobgenTableMgr.GetStageInfo(DataMgr.GetStageLvIndex(stage));
        // The element matchup multiplies the damage only; toughness below is compared as it is.
        ShowShare(
            "Req_Damage",
            "Label_MyAtk_Per",
            matchup.Factor * HeroCalculateMgr.TotalStat_Main_Damage() / demands.ReqDamage
        );
        ShowShare(
            "Req_Toughness",
            "Label_MyDef_Per",
            HeroCalculateMgr.TotalStat_Main_Toughness() / demands.ReqToughness
        );
        m_StageInfo_PopUp.Active = true;
    }

    public void InvenPopUp_CloseClick()
    {
        m_StageInfo_PopUp.Active = false;
    }

    public void LoopStart()
    {
        // Auto replay is refused on the frontier. With the record at stage 25 of difficulty 2,
        // that stage only brings up a message, while stage 24 there, or any stage at difficulty 1,
        // can be toggled.
        if (DataMgr.CURRENT_STAGE_DIFFICILT >= DataMgr.STAGE_DIFFICILT && DataMgr.STAGE_CURRENT >= DataMgr.STAGE_RECORD)
            Overlay.Show("AUTO_REPALY_DEC");
        else
            SetAutoReplay(!DataMgr.m_bLoopStart);
    }

    public void Start_Click()
    {
        // The price is taken before the scene is opened, and when TryPay returns false the pop-up
        // simply stays.
        if (Run.Get<StaminaGate>().TryPay(StaminaGate.StageCost))
            PlayEntrance.Open(Scene, SceneNames.Stage);
    }

    void SetAutoReplay(bool on)
    {
        // The setting and the tick are written together, so the tick cannot disagree with the
        // value that LoopStart flips.
        DataMgr.m_bLoopStart = m_StageInfo_PopUp.Child("Btn_LoopStart/Check").Active = on;
        LabelAt("Btn_LoopStart/Label").Tint = on ? ReplayOn : ReplayOff;
    }

    void ShowPlace(int stage, Element element)
    {
        var (row, difficulty) = (StageTableMgr.GetStageInfo(stage), Difficulty.Of(DataMgr.CURRENT_STAGE_DIFFICILT));
        LabelAt("Label_Title").Text = LocalizeMgr.GetText($"StageName{stage}");
        LabelAt("Label_StageDec").Text = LocalizeMgr.GetText(row.StageDec);
        m_StageInfo_PopUp.Get<SpriteRenderer>("Picture/Still/View").Sprite = Scenery.Still(
            Run,
            row.PrefabPath,
            StageInfoLayout.PictureSize
        );
        LabelAt("LOD_Label/Label").Text = LocalizeMgr.GetText(difficulty.RibbonKey);
        m_StageInfo_PopUp.ImageAt("LOD_Label/Ribbon").Tint = difficulty.Ribbon;
        m_StageInfo_PopUp.ImageAt("Rcd_Attribute_Icon/Icon").SpriteName = AttributeChart.IconOf(element);
        LabelAt("Rcd_Attribute_Icon/Label_Name").Text = LocalizeMgr.GetText(AttributeChart.NameKeyOf(element));
    }

    /// <summary>
    /// Returns the matchup as well as drawing the sword, since SetStageInfo needs it for the damage
    /// share.
    /// </summary>
    Matchup ShowSword(Element stage)
    {
        var worn = DataMgr.GetSlotInfo(EquipSlot.Sword);
        var element = (Element)DataMgr.Definition(worn.item).Atb;
        m_StageInfo_PopUp
            .Get<ItemCell>("Now_Sword/Sword_Icon")
            .ShowItem(worn.item, ItemTexts.LvText(ItemDataMgr.Get_Item_Level(worn.Key)));
        DataMgr.WriteName(LabelAt("Now_Sword/Label_SwordName"), worn.item);
        LabelAt("Now_Sword/Label_AddDamage").Text = HeroCalculateMgr.GetStsgeAtbResultText(stage, element);
        return Matchup.Of(stage, element);
    }

    /// <summary>
    /// The share is the hero's strength over what the stage asks, where 1 means just enough. The
    /// text is rounded but the colour is not: 0.85 shows 85% in gold, and 0.996 shows 100% but is
    /// still gold.
    /// </summary>
    void ShowShare(string line, string label, float share)
    {
        LabelAt($"{line}/{label}").Show($"{MathF.Round(share * 100):0}%");
        var bar = m_StageInfo_PopUp.Child($"{line}/{StageInfoLayout.BarName}");
        bar.Get<Slider>().Value = share;
        bar.ImageAt("bar").Tint = share switch
        {
            >= 1 => Palette.Good,
            >= Perilous => Palette.Gold,
            _ => Palette.Bad,
        };
    }

    Label LabelAt(string path) => m_StageInfo_PopUp.LabelAt(path);
}
