using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The card that shows the next stage of the campaign.</summary>
sealed class StoryProgress : LobbyComponent
{
    /// <summary>How high the card's middle stands above the bottom of the screen.</summary>
    public const float Y = 222;

    const float Height = 216;

    /// <summary>How high its top edge stands above the bottom of the screen.</summary>
    public const float Top = Y + Height / 2;

    static readonly Vector2 PictureSize = new(376, 120);
    static readonly Colour Mourning = new(0.5f, 0.2f, 0.2f);

    public static Node Layout() =>
        Plate(
            "Story_Progress",
            400,
            Height,
            Group("Picture").At(0, 36).With(() => new SpriteRenderer()),
            Shade("Shade", Palette.Night.Faded(0.9f), PictureSize.X, 70).Rotate(180).At(0, 11),
            Text("Caption", "Lobby_NextStage", Styles.Outlined with { Size = 15, Colour = Palette.Brass }, 352, 22)
                .Align(Side.Left)
                .At(0, 80),
            Label("Title", Styles.Title with { Size = 26 }, 352, 36).Align(Side.Left).At(0, -3),
            Label("Dec", Styles.Small with { Size = 17 }, 352, 66).Align(Side.Left).At(0, -62)
        );

    public void SetStageDec()
    {
        var card = Screen.m_MainInfo.Child("Story_Progress");
        var stage = StageTableMgr.GetStageInfo(DataMgr.STAGE_RECORD);
        card.LabelAt("Title").Text = HeroIsDead
            ? LocalizeMgr.GetText("HardCore_Die_dec1")
            : MarkOf(DataMgr.STAGE_DIFFICILT) + LocalizeMgr.GetText($"StageName{stage.Index}");
        card.LabelAt("Dec").Text = LocalizeMgr.GetText(HeroIsDead ? "HardCore_Die_dec2" : stage.StageDec);
        card.Child("Caption").Active = !HeroIsDead;

        // The title takes the colour of its difficulty; the caption says which, so that the colour reads as meant.
        var difficulty = Difficulty.Of(DataMgr.STAGE_DIFFICILT);
        card.LabelAt("Caption").Text =
            $"{LocalizeMgr.GetText("Lobby_NextStage")}  ·  {MarkOf(difficulty.Number)}{LocalizeMgr.GetText(difficulty.RibbonKey)}";

        var picture = card.Get<SpriteRenderer>("Picture");
        picture.Sprite = Scenery.Still(Run, stage.PrefabPath, PictureSize);
        picture.Tint = HeroIsDead ? Mourning : Colour.White;
    }

    static string MarkOf(int difficulty) =>
        difficulty switch
        {
            1 => "[64f347]",
            2 => "[ff813d]",
            3 => "[ff1f44]",
            4 => "[ff0000]",
            5 => "[9a3ecf]",
            _ => "",
        };
}
