/*
 * Plays the ending of a won sanctuary as a routine. SanctuaryEnd takes the payouts from the
 * Settlement, marks the stage clear, fills in the heading and runs one CountOut per payout,
 * waiting for each before it starts the next. Once the last count is done it makes the OK button
 * clickable, and that click leads to the map selection. The sound volume is shared with the rest
 * of the game: CountOut lowers it and puts it back, and OnDestroy does so for a count that is cut
 * short.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Counts out the companion pieces of a won sanctuary.</summary>
sealed class SanctuaryResult(SceneObject panel) : ResultComponent
{
    const float PieceInterval = 0.12f;
    const float CountingVolume = 0.6f;
    const float GlowAlpha = 0.45f;

    static readonly ImmutableArray<Colour> DifficultyGlows =
    [
        new(0.25f, 1, 0.25f),
        new(1, 0.7f, 0.25f),
        new(0.65f, 0.2f, 0.6f),
        new(1, 0.25f, 0.25f),
        new(0.65f, 0.2f, 1),
    ];

    public IEnumerator<Wait> SanctuaryEnd()
    {
        var paid = Settlement.PaySanctuary();
        GameMgr.m_IsStageClear = true;
        ShowHeading();
        panel.Appear(0.3f);
        yield return Wait.Seconds(0.2f);

        for (var i = 0; i < paid.Count; i++)
        {
            var slot = panel.Child($"Friend_{i}");
            // Centres the row on zero: three payouts stand at -1, 0 and 1 times Pitch, two at -0.5
            // and 0.5.
            slot.LocalX = (i - (paid.Count - 1) / 2f) * SanctuaryLayout.Pitch;
            yield return Wait.For(Start(CountOut(slot, slot.LabelAt($"Label_Reward_{i}"), paid[i])));
        }
        panel.Child("OK_Btn").Clickable = true;
    }

    public void SanctuaryOKBtnClick()
    {
        Sound.KeepMusicAcrossScenes = DataMgr.IS_SANCTUARY = false;
        Scene.Load(SceneNames.MapSelect);
    }

    // The pause menu can end the scene in the middle of a count.
    protected override void OnDestroy() => Sound.Volume = 1;

    void ShowHeading()
    {
        var level = DataMgr.SancIndexCur;
        panel.LabelAt("Label_Title").Text = level > 0 ? LocalizeMgr.Format("Sanc_Result_Clear", level) : "Error";
        var difficulty = Difficulty.Of(DataMgr.SanctuaryDifficalt);
        panel.LabelAt("Now_Difficult/Label").Text = LocalizeMgr.GetText(difficulty.RibbonKey);
        // Number counts from 1, so it has to lie between 1 and the length of DifficultyGlows; any
        // other value throws here.
        panel.ImageAt("Now_Difficult/Sprite").Tint = DifficultyGlows[difficulty.Number - 1].Faded(GlowAlpha);
    }

    IEnumerator<Wait> CountOut(SceneObject slot, Label count, PiecePayout paid)
    {
        var friend = FriendTableMgr.GetInfo(paid.Friend);
        slot.ImageAt("Icon").SpriteName = friend.IconName;
        slot.LabelAt("Label_Name").Text = LocalizeMgr.GetText(friend.Name);
        slot.Child("Red").Active = paid.IsNews;
        count.Text = " X 0";
        Present(slot, fromScale: 0.4f);
        yield return Wait.Seconds(0.5f);

        Sound.Volume = CountingVolume;
        // A payout of no pieces skips the loop and leaves " X 0". Five pieces take 5 × 0.12 = 0.6
        // seconds, between the pauses of 0.5 and 0.6.
        for (var pieces = 1; pieces <= paid.Pieces; pieces++)
        {
            count.Show($" X {pieces}");
            count.Object.Punch(1.3f, PieceInterval);
            Sound.Play("Upgrade");
            yield return Wait.Seconds(PieceInterval);
        }
        yield return Wait.Seconds(0.6f);
        Sound.Volume = 1;
    }
}
