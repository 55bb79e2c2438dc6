/*
 * Runs the sanctuary pop-up from opening to the start of a battle. SanctuaryOpenClick has to come
 * first: it takes over the map's difficulty and works out the highest open level, on which the
 * later clicks rely. Browsing changes the level or the difficulty and then redraws through
 * RefreshSanctuaryPanel, while SanctuaryStartClick checks the choice, takes the stamina and leaves
 * the choice in DataMgr for the stage. The click handlers are bound by name in
 * SanctuaryPanelLayout, and the child paths looked up here are the node names given there, so both
 * have to change together.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using Microsoft.Extensions.Logging;
using static Emberlorn.Game.Companions.SanctuaryLevels;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The sanctuary's pop-up in the map selection: browses its levels and difficulties, shows what each pays and how many
/// portals are open, and starts its battle. Every change redraws the level, its rewards and its price.
/// </summary>
/// <param name="tellStory">Tells the sanctuary's story, on the first visit and when asked again.</param>
/// <param name="chooseMapDifficulty">Makes a difficulty the map's behind the panel, so that it follows the panel's.</param>
sealed class SanctuaryPanel(
    SceneObject m_Panel_Sanctuary,
    SceneObject m_MoreInfo,
    Action tellStory,
    Action<int> chooseMapDifficulty
) : GameComponent
{
    /// <summary>
    /// Has to match the nested groups Vista, Still and Model that SanctuaryPanelLayout.Place
    /// builds.
    /// </summary>
    public const string ModelPath = "Vista/Still/Model";

    /// <summary>
    /// Seconds that the loading overlay stays up between choosing a companion's slot and opening
    /// its pop-up.
    /// </summary>
    const float SlotWait = 0.15f;

    static readonly Colour OpenCountColour = new(1, 1, 0.5f, 1);
    static readonly Colour ClosedCountColour = new(1, 0, 0, 1);

    /// <summary>
    /// Companion n sits at index n - 1. The slots are built on the first redraw, and the roster has
    /// to be as long as this array: a longer one would run past its end, a shorter one would leave
    /// nulls for the lock loop.
    /// </summary>
    readonly SceneObject?[] Item_RewardSlot = new SceneObject?[SANCTUARY_STAGE_COUNT];

    /// <summary>
    /// The highest level open at the current difficulty. Levels above it can be browsed but not
    /// started, so it has to be worked out again whenever Difficalt changes.
    /// </summary>
    int m_SancIndex_Max;
    /// <summary>
    /// A place in the list of difficulties with enough portals, not a difficulty itself.
    /// </summary>
    int sancDiffOrder;
    string diffStr_ribbon = "";

    /// <summary>The level shown, which may lie above the highest that is open.</summary>
    public int m_SancIndex_Cur { get; private set; }

    SanctuaryLevels Levels => Run.Get<SanctuaryLevels>();
    StaminaGate Stamina => Run.Get<StaminaGate>();
    FriendPanel Friends => Object.Get<MapFriendPanel>();
    /// <summary>
    /// A reference into DataMgr, so assigning to it changes the shared value at once and no copy
    /// has to be written back.
    /// </summary>
    ref int Difficalt => ref DataMgr.SanctuaryDifficalt;

    public void SanctuaryOpenClick()
    {
        Difficalt = DataMgr.CURRENT_STAGE_DIFFICILT;
        m_SancIndex_Max = m_SancIndex_Cur = GetSancLevel_Max();
        // Zero means that no level's portal need is met, so the panel stays closed and only a
        // notice appears.
        if (m_SancIndex_Cur == 0)
        {
            Overlay.Show("Sanc_LowPortal");
            return;
        }

        Run.Log.LogDebug("CurSancIndex = {Level}", m_SancIndex_Cur);
        m_Panel_Sanctuary.Get<SpriteRenderer>("Vista/Still/View").Sprite = Scenery.Still(
            Run,
            SanctuaryPanelLayout.Backdrop,
            SanctuaryPanelLayout.VistaSize
        );
        SetSancDifficaltLabel();
        SetSancDiffcaltButton();
        RefreshSanctuaryPanel(m_SancIndex_Cur, Difficalt);
        // Shown only after the labels, rewards and price are filled, so that nothing from the last
        // visit appears.
        m_Panel_Sanctuary.Active = true;
        // The flag is only read here, so each opening tells the story until something sets it.
        if (!DataMgr.Store.Get(SaveKeys.SanctuaryStorySeen))
            tellStory();
    }

    public void SanctuaryExitClick()
    {
        m_Panel_Sanctuary.Active = false;
    }

    public void SanctuaryPrevClick()
    {
        if (m_SancIndex_Cur > 1)
            RefreshSanctuaryPanel(--m_SancIndex_Cur, Difficalt);
    }

    public void SanctuaryNextClick()
    {
        // Bounded by the number of levels and not by m_SancIndex_Max, so that closed levels can be
        // looked at. SanctuaryStartClick turns them away.
        if (m_SancIndex_Cur < SANCTUARY_STAGE_COUNT)
            RefreshSanctuaryPanel(++m_SancIndex_Cur, Difficalt);
    }

    /// <summary>Goes on to the next difficulty that has portals, round from the last to the first.</summary>
    public void SancDifficaltChangeClick()
    {
        // The second argument of Range is a count. Starting from 1, a count of 5 gives the
        // difficulties 1 to 5.
        int[] open =
        [
            .. Enumerable
                .Range(SANC_DIFFICULT_MIN, SANC_DIFFICULT_MAX)
                .Where(difficulty => Levels.OpenPortalCnt(difficulty) >= SANC_PORTAL_MIN_CNT),
        ];
        if (open.Length == 0)
            return;

        // Lines the stored place up with the current difficulty, which may have come from the map.
        // If that difficulty is not in the list, the old place stands and the remainder below
        // keeps it in range. With 1, 2 and 4 open and 4 chosen, the place is 2, and (2 + 1) % 3
        // leads back to difficulty 1.
        if (Array.IndexOf(open, Difficalt) is var place and >= 0)
            sancDiffOrder = place;
        sancDiffOrder = (sancDiffOrder + 1) % open.Length;
        var chosen = Difficalt = open[sancDiffOrder];
        // Has to follow the write to Difficalt, which GetSancLevel_Max reads. The level shown
        // jumps to the highest one open at the new difficulty.
        m_SancIndex_Max = m_SancIndex_Cur = GetSancLevel_Max();
        SetSancDifficaltLabel();
        SetSancDiffcaltButton();
        RefreshSanctuaryPanel(m_SancIndex_Cur, chosen);

        // The map behind follows the sanctuary's choice.
        if (chosen != DataMgr.CURRENT_STAGE_DIFFICILT)
            chooseMapDifficulty(chosen);
    }

    public void SanctuaryStartClick()
    {
        // Both refusals come before the payment, so a closed level or too few portals costs no
        // stamina.
        if (m_SancIndex_Cur > m_SancIndex_Max)
        {
            Overlay.Show("Sanc_LowPortal_Cur");
            return;
        }
        if (Levels.OpenPortalCnt(Difficalt) < SANC_PORTAL_MIN_CNT)
            return;

        // The price of the level on show, whatever the label last said.
        var level = m_SancIndex_Cur;
        if (!Stamina.TryPay(Levels.Level(level).NeedStamina))
            return;
        // Written after the payment and before the scene opens, so a refused payment leaves the
        // map's choice untouched. Level 7 becomes stage 40007.
        DataMgr.IS_SANCTUARY = true;
        DataMgr.STAGE_CURRENT = StageBase + level;
        DataMgr.CURRENT_STAGE_DIFFICILT = Difficalt;
        DataMgr.SancIndexCur = level;
        PlayEntrance.Open(Scene, SceneNames.Stage);
    }

    public IEnumerator<Wait> ScrollviewItem_Reward_Click(ButtonMessageArgs aaa)
    {
        var friend = aaa.Parameters;
        Run.Log.LogDebug("item num = {Friend}", friend);
        // A companion's number is also the level from which it can be paid: companion 6 is refused
        // while level 5 is shown, and the notice names the portals that level 6 needs.
        if (friend > m_SancIndex_Cur)
        {
            Overlay.ShowText(LocalizeMgr.Format("Sanc_Reward_Notyet", Levels.Level(friend).NeedPortal));
            yield break;
        }

        Friends.m_SelFriendIndex = friend;
        Friends.SetFriendObj(friend);
        // Only the name is filled in here. The amounts in the same pop-up were written by
        // SetSanctuaryData when the level was last drawn.
        var popUp = m_Panel_Sanctuary.Child("PopUp_Item_Reward");
        popUp.LabelAt("Label_Name").Text = LocalizeMgr.GetText(FriendTableMgr.GetInfo(friend).Name);
        Overlay.ShowLoading(true);
        yield return Wait.Seconds(SlotWait);
        Overlay.ShowLoading(false);
        popUp.Active = true;
    }

    public void PopUp_Item_Reward_Close()
    {
        m_Panel_Sanctuary.Child("PopUp_Item_Reward").Active = false;
    }

    public void MoreInfo_Click()
    {
        m_MoreInfo.LabelAt("Label_Title").Text = LocalizeMgr.GetText("Sanc_Help_Title");
        m_MoreInfo.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("Sanc_Help");
        // Joins two texts that exist for other places, the sanctuary's title and the prologue
        // button's caption.
        m_MoreInfo.LabelAt("Replay_Btn/Label").Text =
            LocalizeMgr.GetText("Sanc_Title") + " " + LocalizeMgr.GetText("UI_OPT_PROLOGUE_BTN");
        m_MoreInfo.Active = true;
    }

    public void Sanc_MoreInfo_Close_Click()
    {
        m_MoreInfo.Active = false;
    }

    /// <summary>Tells the sanctuary's story again.</summary>
    public void Sanc_MoreInfo_Replay_Click()
    {
        m_MoreInfo.Active = false;
        tellStory();
    }

    /// <summary>Marks the list's button when some companion has the pieces to grow.</summary>
    public void IsExist_UnlockableFriend() =>
        m_Panel_Sanctuary.Child("FriendList_Btn/Red").Active = Run.Get<FriendGrowth>().IsExist_UnlockableFriend;

    protected override void OnCreate()
    {
        // Placeholders until the first opening fills these labels.
        foreach (var label in (string[])["Label_Reward", "Label_Count", "Difficult_Btn/Label_Diff"])
            m_Panel_Sanctuary.LabelAt(label).Text = "-";
        IsExist_UnlockableFriend();
    }

    /// <summary>Shows a level at a difficulty: its rewards, its portals, its price and the companion it leads to.</summary>
    void RefreshSanctuaryPanel(int sancIndex, int difficult)
    {
        SetSanctuaryData(sancIndex, Levels.OpenPortalCnt(difficult));
        Create_SancScrollview_Item_RewardSlot(sancIndex);
        m_Panel_Sanctuary.Get<StaminaPrice>(SanctuaryPanelLayout.StartName).Cost = Levels.Level(sancIndex).NeedStamina;
        // Companion numbers start at 1, so level 0 falls back to the first companion.
        Friends.SetFriendObj(Math.Max(1, sancIndex));
    }

    void SetSanctuaryData(int SancIndex, int openPortalCnt)
    {
        var panel = m_Panel_Sanctuary;
        // With too few portals the three texts are emptied and the rest of the method is skipped,
        // so the bar, the tint and the pop-up's amounts stay as they were.
        if (openPortalCnt < SANC_PORTAL_MIN_CNT)
        {
            panel.LabelAt("Label_LV").Text =
                panel.LabelAt("Label_Reward").Text =
                panel.LabelAt("Label_Count").Text =
                    "";
            return;
        }

        var row = Levels.Level(SancIndex);
        panel.LabelAt("Label_LV").Text = LocalizeMgr.Format("Sanc_Level", row.Index);
        // Reads Difficalt itself, while the portal count comes from the caller's difficulty. They
        // agree because callers redraw with the value that Difficalt holds.
        var (least, most) = Reward(row, Difficalt);
        // The range shown for a single companion, against the level's total. For a total of 3 to
        // 6, level 1 shows 3 to 6, level 2 shows 1 to 5, level 3 shows 1 to 4 and later levels 0
        // to 4.
        var (a, b) = SancIndex switch
        {
            1 => (least, most),
            2 => (1, most - 1),
            3 => (1, most - 2),
            _ => (0, most - 2),
        };
        panel.LabelAt("PopUp_Item_Reward/Label").Text = LocalizeMgr.Format("Sanc_Reward", a, b);
        panel.LabelAt("Label_Reward").Text =
            LocalizeMgr.GetText("Sanc_Reward_List")
            + "\n("
            + LocalizeMgr.Format("Sanc_Reward_total", least, most)
            + "[-])";

        // The bar is full at the need of the last level, not of the level shown, so browsing does
        // not move it.
        var total = Levels.Level(SANCTUARY_STAGE_COUNT).NeedPortal;
        var count = panel.LabelAt("Label_Count");
        count.Text = LocalizeMgr.Format("Sanc_NeedPortal", openPortalCnt, total);
        // The cast avoids whole-number division: 15 of 60 portals gives 0.25, not 0. Extra portals
        // are capped at 1, and a need of zero leaves the bar empty.
        panel.Get<Slider>("Bar").Value = total > 0 ? Math.Min(1, (float)openPortalCnt / total) : 0;
        IsExist_UnlockableFriend();
        var closed = SancIndex > m_SancIndex_Max;
        count.Tint = closed ? ClosedCountColour : OpenCountColour;
        // Added to the text set afresh above, so repeated redraws do not pile it up.
        if (closed)
            count.Text += " " + LocalizeMgr.GetText("Sanc_Cant_entry");
    }

    void Create_SancScrollview_Item_RewardSlot(int sancIndex)
    {
        var grid = m_Panel_Sanctuary.Child("Scroll View Reward/ItemGrid");
        // Once the grid holds its 20 slots, later redraws only switch their locks.
        if (grid.Children.Count < SANCTUARY_STAGE_COUNT)
        {
            foreach (var friend in FriendGrowth.All)
            {
                var slot = SanctuaryPanelLayout.RewardSlot(friend).Build(grid);
                Item_RewardSlot[friend - 1] = slot;
            }
        }
        // Places count from 0 and levels from 1: level 3 unlocks places 0 to 2 and locks the rest.
        foreach (var (place, slot) in Item_RewardSlot.Index())
            slot!.Child("Image_Lock").Active = place + 1 > sancIndex;
        grid.Get<Grid>().Reposition();
        m_Panel_Sanctuary.Get<ScrollView>("Scroll View Reward").ResetPosition();
    }

    int GetSancLevel_Max() => Levels.GetSancLevel_Max(Difficalt);

    /// <summary>Names the chosen difficulty on the button and the ribbon.</summary>
    void SetSancDifficaltLabel()
    {
        var panel = m_Panel_Sanctuary;
        var ribbon = panel.ImageAt("Now_Difficult/Sprite");
        // The check also guards the colour lookup, which would fail for a difficulty outside 1 to
        // 5.
        if (Difficalt is >= SANC_DIFFICULT_MIN and <= SANC_DIFFICULT_MAX)
        {
            var difficulty = Difficulty.Of(Difficalt);
            panel.LabelAt("Difficult_Btn/Label_Diff").Text = LocalizeMgr.GetText(difficulty.NameKey);
            diffStr_ribbon = LocalizeMgr.GetText(difficulty.RibbonKey);
            ribbon.Tint = RibbonColours[Difficalt - 1];
        }
        else
        {
            panel.LabelAt("Difficult_Btn/Label_Diff").Text = "";
            ribbon.Tint = new(0.5f, 0.5f, 0.5f, 1);
        }
        panel.LabelAt("Now_Difficult/Label").Text = diffStr_ribbon;
    }

    /// <summary>
    /// One colour for each difficulty in rising order, so difficulty 1 takes index 0. A further
    /// difficulty needs its entry here.
    /// </summary>
    static readonly ImmutableArray<Colour> RibbonColours =
    [
        new(0.25f, 1, 0.25f),
        new(1, 0.7f, 0.25f),
        new(0.65f, 0.2f, 0.6f),
        new(1, 0.25f, 0.25f),
        new(0.65f, 0.2f, 1),
    ];

    /// <summary>
    /// Fades only the difficulty's name when it has too few portals. The button itself still takes
    /// clicks, so that the player can move on to an open one.
    /// </summary>
    void SetSancDiffcaltButton() =>
        m_Panel_Sanctuary.LabelAt("Difficult_Btn/Label_Diff").Alpha =
            Levels.OpenPortalCnt(Difficalt) >= SANC_PORTAL_MIN_CNT ? 1 : 0.2f;
}
