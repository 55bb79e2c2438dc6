/*
 * Lays out the hero's plate and fills it from the calculator and the saved data. SetHeroInfo reads
 * everything anew at each call, so it must be called again after a change of experience, level,
 * nickname or death.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The plate under the hero, with his level, name and experience.</summary>
sealed class HeroLine : LobbyComponent
{
    public static Node Layout(float width) =>
        Many(
            Label("Label", Styles.Value with { Size = 23 }, width - 150, 30).Align(Side.Left).At(-53, 12),
            Label("Percent", Styles.Small with { Size = 17 }, 64, 26).Align(Side.Right).At(width / 2 - 84, 11),
            Bar("Bar", Palette.Experience, width - 40, 18).At(0, -15),
            Highlight("Call", width + 12, 80).Blinks(0.2f, 0.7f)
        );

    /// <summary>Redraws the plate and the currencies.</summary>
    public void SetHeroInfo()
    {
        Feature<CurrencyLabels>().SetAll();

        var level = HeroCalculateMgr.HeroLevel;
        var (gained, needed) = (HeroCalculateMgr.Now_Exp(DataMgr.EXP, level), HeroCalculateMgr.Basic_MaxExp(level));
        // Gives 0 unless gained is below needed, which also keeps a needed of 0 out of the
        // division. For example, 50 of 200 gives 0.25, written as 25.0%.
        var fill = gained < needed ? (float)gained / needed : 0;

        var plate = Screen.m_ExpPer;
        var colour = HeroIsDead ? "[ff0000]" : "[ffffff]";
        // The label reads colour tags, so the nickname is escaped to keep its own brackets from
        // acting as tags.
        plate.LabelAt("Label").Text = $"{colour}Lv.{level} {Markup.Escape(DataMgr.MY_NICKNAME)}";
        plate.LabelAt("Percent").Show($"{fill * 100:0.0}%");
        // The blinking highlight marks the plate while the hero is dead, when a click on it offers
        // rebirth.
        plate.Child("Call").Active = HeroIsDead;
        plate.Get<Slider>("Bar").Value = fill;
    }
}
