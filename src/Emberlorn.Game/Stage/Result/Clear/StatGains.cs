/*
 * Pays the experience and shows what each stat gained by it. ClearScreen sends Hero_Level_StatUP
 * only after a level-up; Hero_Status_Btn_Click, from the button or through auto replay, closes the
 * panel and sends RewardShow.
 */
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Shows, one stat after another, the points that the new levels brought.</summary>
sealed class StatGains(SceneObject panel) : ResultComponent
{
    const float StatInterval = 0.3f;

    public IEnumerator<Wait> Hero_Level_StatUP()
    {
        var growth = Settlement.PayExperience();
        // Pairs by position, so both lists must keep the same stat order.
        var stats = StatPoints.Stats.Zip(ClearLayout.Stats, (stat, look) => (stat, panel.Child(look.Name))).ToList();
        foreach (var (stat, tile) in stats)
            tile.LabelAt("Before").Text = tile.LabelAt("After").Text = $"{growth.Before.In(stat)}";

        var button = panel.Child("Hero_Status_Btn");
        // Locked until the last tile is done, so that a click cannot bring on the rewards in the
        // middle of the count.
        button.Clickable = false;
        panel.Appear(0.4f);
        yield return Wait.Seconds(0.6f);

        foreach (var (stat, tile) in stats)
        {
            // Unchanged stats are passed over before the wait, so they cost no time.
            if (growth.After.In(stat) == growth.Before.In(stat))
                continue;
            yield return Wait.Seconds(StatInterval);
            var after = tile.LabelAt("After");
            after.Text = $"{growth.After.In(stat)}";
            after.Object.Punch(2);
            after.Object.TintTo(Palette.Good, StatInterval);
            tile.ImageAt("Arrow").Tint = Palette.Good;
            tile.Child("Glow").Active = true;
            Sound.Play("Upgrade");
        }
        button.Clickable = true;
        AutoReplay.LoopStart_Start(Hero_Status_Btn_Click);
    }

    public void Hero_Status_Btn_Click()
    {
        AutoReplay.Disarm();
        panel.Active = false;
        Object.Send(nameof(RewardScreen.RewardShow));
    }
}
