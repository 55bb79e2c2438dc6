using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The plate under the hero, with his level, name and experience.</summary>
sealed class HeroLine : LobbyComponent
{
    public const float Width = 470;

    public static Node Layout() =>
        Group(
                "ExpPer",
                BlankButton("StatusInfo_Btn", Width, 72),
                Label("Label", Styles.Value with { Size = 24 }, 370, 32).Align(Side.Left).At(-30, 13),
                Bar("Bar", Palette.Experience, Width - 40, 20).At(0, -15)
            )
            .At(0, -330);

    /// <summary>Redraws the plate and the currencies.</summary>
    public void SetHeroInfo()
    {
        Feature<CurrencyLabels>().SetAll();

        var level = HeroCalculateMgr.HeroLevel;
        var (gained, needed) = (HeroCalculateMgr.Now_Exp(DataMgr.EXP, level), HeroCalculateMgr.Basic_MaxExp(level));
        var fill = gained < needed ? (float)gained / needed : 0;

        var plate = Screen.m_ExpPer;
        var colour = HeroIsDead ? "[ff0000]" : "[ffffff]";
        plate.LabelAt("Label").Text = $"{colour}Lv.{level} {Markup.Escape(DataMgr.MY_NICKNAME)}";
        plate.LabelAt("Bar/Label").Show($"{fill * 100:0.0}%");
        plate.Get<Slider>("Bar").Value = fill;
    }
}
