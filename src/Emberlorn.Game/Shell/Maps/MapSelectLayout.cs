/*
 * Builds the map selection's node tree and then puts the components that drive it on one manager
 * object. Buttons name that object and a method as their click target, so a handler has to belong
 * to a component added there. Components find their widgets by child name, which ties the names in
 * the layouts to the paths in the component classes. All ten maps are built at once but hidden,
 * and MapSelectMgr shows one at a time and supplies the chart pictures.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Backdrops.Charts;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The map selection's scene: ten charts with their stages, under a frame of buttons.</summary>
static class MapSelectLayout
{
    const string Manager = MapSelectMgr.ObjectName;
    const float BarY = 58;

    /// <summary>A map fades in from here, not from black, so that paging quickly does not flicker.</summary>
    const float PageTurnAlpha = 0.6f;

    /// <summary>
    /// Works in two passes: the whole tree is built first, since the components take finished scene
    /// objects in their constructors. Among the components the order follows their dependencies.
    /// </summary>
    public static void BuildScene(Scene scene)
    {
        var anchor = Ornaments
            .Page(
                Veil("Night", 1),
                StagePanel(),
                StageInfoLayout.PopUp(),
                AttributeChart.Layout(),
                SwordList.Layout(),
                SanctuaryPanelLayout.Layout(),
                SanctuaryPanelLayout.Help(),
                SanctuaryStory.Layout()
            )
            .Build(scene)
            .Child("UI_Camera/Anchor");

        var manager = scene.Create(Manager);
        // Both names must match the layouts: StagePanel names Panel_Stage, and
        // StageInfoLayout.PopUp names the other.
        var (panel, popUp) = (anchor.Child("Panel_Stage"), anchor.Child("StageInfo_PopUp"));
        // Made before the map manager and the sword list, which both call SetStageInfo on this
        // same instance.
        var info = manager.Add(new StageInfoPopUp(popUp));
        var maps = manager.Add(new MapSelectMgr(panel, info));
        // Needs the map manager, because a new difficulty changes the locks and stars of the map
        // it shows.
        var difficulties = manager.Add(new DifficultyList(panel.Child("Obj_Bottom"), panel.Child("Btn_Cancel"), maps));
        manager.Add(new Provisions(popUp));
        manager.Add(new MapPetButton(popUp.Child("Pet")));
        manager.Add(new AttributeChart(anchor.Child("Atb_Info_PopUp")));
        manager.Add(new SwordList(anchor.Child("AnchorPopUp"), info));
        var story = manager.Add(new SanctuaryStory(anchor.Child(SanctuaryStory.PanelName)));
        var sanctuary = anchor.Child(SanctuaryPanelLayout.Name);
        manager.Add(new MapFriendPanel(sanctuary));
        // The panel gets two callbacks instead of the components themselves. Choosing a difficulty
        // there runs DifficultyList.Choose, so the head's name and the stage buttons follow just
        // as after a click in the list.
        manager.Add(
            new SanctuaryPanel(
                sanctuary,
                anchor.Child(SanctuaryPanelLayout.HelpName),
                tellStory: () => story.Start(nameof(SanctuaryStory.ShowEvent)),
                chooseMapDifficulty: difficulties.Choose
            )
        );
        manager.Add(PotterWheel.AddTo(anchor, Manager));
    }

    /// <summary>
    /// Two digits, so map 3 is Map_03 and map 10 is Map_10. MapSelectMgr finds the maps and their
    /// BG children by this name, so both sides must use this method.
    /// </summary>
    public static string MapName(int map) => $"Map_{map:00}";

    /// <summary>
    /// The difficulty list and the start button sit in Obj_Bottom, the object handed to
    /// DifficultyList as its bar. Btn_Cancel starts hidden because DifficultyList takes an active
    /// one to mean that its list is open.
    /// </summary>
    static Node StagePanel() =>
        Group(
            "Panel_Stage",
            Group("Miniatures", Numbered(MapSelectMgr.MapCount, Miniature)).Hidden(),
            Many(Numbered(MapSelectMgr.MapCount, Map)),
            Vignette("Vignette", Palette.Night.Faded(0.5f)),
            Shade("Shade", Palette.Night.Faded(0.9f), 0, 130).FullWidth().Rotate(180).Anchor(Side.Bottom, 0, 64),
            Image("NamePlate", "Ui_Banner", 480, 66).Anchor(Side.Bottom, 0, BarY + 10),
            Label("MapName_Label", Styles.Title with { Size = 32 }, 390, 48).Anchor(Side.Bottom, 0, BarY + 10),
            RoundButton("Back_Btn", Glyphs.Back, 72)
                .Anchor(Side.TopLeft, 60, -54)
                .OnClick(Manager, nameof(MapSelectMgr.Back_To_MainClick)),
            MenuButton("Shop_Btn", "Icon_Shop", "UI_STORE", 84)
                .Anchor(Side.TopRight, -220, -60)
                .OnClick(Manager, nameof(MapSelectMgr.ShowShop_Click), Shop.ShopPanel.StaminaTab),
            SanctuaryPanelLayout.Opener().Anchor(Side.TopRight, -84, -60),
            Arrow("Btn_Prev", Glyphs.ArrowLeft, -1),
            Arrow("Btn_Next", Glyphs.ArrowRight, 1),
            Veil("Btn_Cancel", 0.35f).OnClick(Manager, nameof(DifficultyList.Cancel_Btn_Click)).Hidden(),
            Group(
                "Obj_Bottom",
                Text("Label", "UI_SELECT_STAGE", Styles.Outlined with { Size = 17, Bold = false }, 460, 24)
                    .Anchor(Side.Bottom, 0, 21),
                DifficultyList.Layout(Manager).Anchor(Side.BottomLeft, 150, BarY),
                BlankButton("Start_Btn", 290, 84, Primary)
                    .Add(
                        Text("Label", "UI_CURRENT_STAGE", Inked(17), 250, 24).At(0, 21),
                        Text("Label_Big", "UI_CURRENT_PLAY", Inked(33), 250, 46).At(0, -10)
                    )
                    .Anchor(Side.BottomRight, -170, BarY + 4)
                    .OnClick(Manager, nameof(MapSelectMgr.Current_Start_Click))
            )
        );

    static TextStyle Inked(float size) => Styles.Value with { Size = size, Colour = Palette.Ink };

    /// <summary>
    /// The step does two jobs: its sign puts the arrow left or right of the name plate, at -286 or
    /// 286, and it is the click's parameter, which MapMove adds to the current map number.
    /// </summary>
    static Node Arrow(string name, string glyph, int step) =>
        RoundButton(name, glyph, 64)
            .Anchor(Side.Bottom, step * 286, BarY + 10)
            .OnClick(Manager, nameof(MapSelectMgr.MapMove), step);

    // Never shown, but painted in advance: its raster stands in for a chart that is paged to before it is ready.
    static Node Miniature(int map) =>
        Group($"Chart{map}")
            .Scale(ChartPainter.MiniatureScale)
            .With(made => new SpriteRenderer(ChartPainter.Miniature(made.Run.Content, map)));

    /// <summary>
    /// BG starts without a sprite; MapSelectMgr.ShowMap fills it for the shown map and its
    /// neighbours. The map itself starts hidden until ShowMap activates it.
    /// </summary>
    static Node Map(int map)
    {
        // Maps and stops count from 1 but the arrays from 0, so map 1 with stop 10 reads
        // Charts[0].Stops[9]. Each chart therefore needs at least StagesPerMap stops.
        var chart = Orrowen.Charts[map - 1];
        return Panel(
                MapName(map),
                Group("BG").With(() => new SpriteRenderer(null)),
                Ornaments.Motes(() => new MoteRenderer(chart.Look)),
                Group(
                    "Btn_Group",
                    Numbered(
                        MapSelectMgr.StagesPerMap,
                        stop => StageButton.Layout(map, stop).At(chart.Stops[stop - 1].X, chart.Stops[stop - 1].Y)
                    )
                )
            )
            .Plays(TweenChannel.Alpha, new(PageTurnAlpha), new(1), 0.3f, Ease.Linear)
            .Hidden();
    }
}
