/*
 * Draws one numbered stop of a map and shows whether its stage is open, newest, fully starred or
 * guarded by a boss. Layout fixes the stage number when the scene is built and gives it both to
 * the click and to the component. Refresh derives the rest from DataMgr and the monster table;
 * MapSelectMgr.SetStageBtn calls it for the shown map after a page turn or a change of difficulty.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>A stage on the road, as it stands at the chosen difficulty.</summary>
sealed class StageButton(int stage) : GameComponent
{
    const float Size = 76;

    public static Node Layout(int map, int stop)
    {
        // Stages run on from map to map: with ten to a map, map 2 stop 3 is the first index plus
        // 12.
        var stage = DataMgr.First_Stage_Index + (map - 1) * MapSelectMgr.StagesPerMap + stop - 1;
        return Group(
                $"Btn{stop}",
                Image("Shadow", "Ui_Glow", 150, 130).Tint(Palette.Night.Faded(0.8f)).At(0, -10),
                Group(
                    "Fx_Portal",
                    Halo("Glow", Colour.Hex("8a5cff").Faded(0.8f), 160).Throbs(1.1f, 1.3f),
                    Sunburst("Rays", Colour.Hex("b48cff"), 170)
                ),
                Group(
                    "Ring_Img",
                    Halo("Glow", Palette.Ember, 210).Blinks(0.55f, 0.8f),
                    Image("Ring", Glyphs.Ring, 98, 98).Tint(Palette.Gold).Throbs(1.12f, 0.8f)
                ),
                Image("Face", "Ui_Round", Size, Size),
                Label("Label", Styles.Outlined with { Size = 23, Wraps = false }, Size - 18, 34, $"{map}-{stop}")
                    .Shimmers(Palette.Parchment, Palette.Ember, 0.8f),
                Icon("Lock", Glyphs.Lock, 32).Tint(Palette.Quiet),
                Group(
                    "StarBG",
                    Many(Numbered(DataMgr.STARS_MAX, star => Star($"Socket{star}", star, Glyphs.EmptyStar))),
                    Many(Numbered(DataMgr.STARS_MAX, star => Star($"Star{star}", star, Glyphs.Star)))
                ),
                Image("Boss", "Boss_Mark", stop == MapSelectMgr.StagesPerMap ? 68 : 52, 62)
                    .Set<Image>(mark => mark.KeepsShape = true)
                    .At(0, 50)
            )
            .Size(Size + 12, Size + 12)
            .OnClick(MapSelectMgr.ObjectName, nameof(MapSelectMgr.GoBattle_Click), stage)
            .With(() => new StageButton(stage));
    }

    /// <summary>
    /// Sets every state both ways, on and off, because the same button is refreshed again for other
    /// difficulties.
    /// </summary>
    public void Refresh()
    {
        var (difficulty, newest) = (DataMgr.CURRENT_STAGE_DIFFICILT, MapSelectMgr.RecordStage(DataMgr));
        var atRecord = difficulty == DataMgr.STAGE_DIFFICILT;
        // Below the record difficulty every stage is open, at it those up to the newest, and above
        // it none, unless all is cleared.
        var open = DataMgr.STAGE_ALL_CLEAR || difficulty < DataMgr.STAGE_DIFFICILT || (atRecord && stage <= newest);
        var label = Object.Child("Label");
        Object.Clickable = label.Active = Object.Child("StarBG").Active = open;
        Object.Child("Lock").Active = !open;

        // The ring and the shimmering label mark only the newest stage, and only at the record
        // difficulty.
        Object.Child("Ring_Img").Active = label.Get<WidgetTween>().Enabled = atRecord && stage == newest;
        // A shimmer switched off midway would leave its tint on the label, so the colour is put
        // back to the plain one.
        label.Get<Label>().Tint = Palette.Parchment;

        // Stars are kept per stage and difficulty, so the same button can show three at one
        // difficulty and none at another.
        var stars = DataMgr.Stars(stage, difficulty);
        for (var star = 1; star <= DataMgr.STARS_MAX; star++)
            Object.Child($"StarBG/Star{star}").Active = stars >= star;
        Object.Child("Fx_Portal").Active = stars >= DataMgr.STARS_MAX;

        // The mark comes from the monsters listed for the stage, not from its place on the map. An
        // id equal to Boss_MinIndex does not count; it has to be greater.
        var monsters = StageMobgenTableMgr.GetStageInfo(DataMgr.GetStageLvIndex(stage)).MobList;
        Object.Child("Boss").Active = monsters.Any(monster => monster > DataMgr.Boss_MinIndex);
    }

    // The middle one hangs lowest, so that the three follow the button's edge.
    static Node Star(string name, int number, string sprite) =>
        Icon(name, sprite, 30).At((number - 2) * 27, number == 2 ? -44 : -36);
}
