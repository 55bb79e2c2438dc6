/*
 * Lays out the hero's plate and fills it from DataMgr and HeroCalculateMgr, redrawing the currency
 * labels in the same call so that both change together.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The plate under the hero, with his level, name and experience.</summary>
sealed class HeroLine : LobbyComponent
{
    public static Node Layout(float width) =>
        Many(
            Label("Label", Styles.Value with { Size = 23 }, width - 90, 30).Align(Side.Left).At(-23, 12),
            Bar("Bar", Palette.Experience, width - 40, 20).At(0, -14)
        );

    /// <summary>Redraws the plate and the currencies.</summary>
    public void SetHeroInfo()
    {
        Feature<CurrencyLabels>().SetAll();

        var level = HeroCalculateMgr.HeroLevel;
        var (gained, needed) = (HeroCalculateMgr.Now_Exp(DataMgr.EXP, level), HeroCalculateMgr.Basic_MaxExp(level));
        // With 250 of 1000 gained the bar shows 25.0%. When gained reaches needed the bar is
        // empty, and this also avoids a division by zero.
        var fill = gained < needed ? (float)gained / needed : 0;

        var plate = Screen.m_ExpPer;
        var colour = HeroIsDead ? "[ff0000]" : "[ffffff]";
        // The nickname is escaped so that brackets in it are not read as colour markup.
        plate.LabelAt("Label").Text = $"{colour}Lv.{level} {Markup.Escape(DataMgr.MY_NICKNAME)}";
        plate.LabelAt("Bar/Label").Show($"{fill * 100:0.0}%");
        plate.Get<Slider>("Bar").Value = fill;
    }
}
