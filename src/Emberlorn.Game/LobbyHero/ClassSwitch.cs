/*
 * Toggles the hero between two classes: a press stores the other class in DataMgr, rewrites the
 * button from it and has HeroFigure arm itself.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The class button. It names, in the player's language, the class that a press changes to.</summary>
sealed class ClassSwitch : LobbyComponent
{
    /// <summary>
    /// Worked out anew on every read, so its answer flips as soon as DataMgr.HeroClass is written.
    /// </summary>
    HeroClass Other => DataMgr.HeroClass == HeroClass.Archer ? HeroClass.Berserker : HeroClass.Archer;

    public static Node Layout() =>
        LobbyPieces
            .PictureButton("ClassChange_Btn", Glyphs.Refresh, null, (196, 46), 20)
            .Edit("Label", label => label.Size(106, 30).At(-2, 0))
            .Add(Icon("Weapon", "", 36).Dock(Side.Right, -28))
            .OnClick(Lobby, nameof(ClassChange_Click));

    public void ShowOtherClass()
    {
        var button = Screen.m_ButtonGroup.Child("ClassChange_Btn");
        button.LabelAt("Label").Text = LocalizeMgr.GetText(Other.ToString());
        button.ImageAt("Weapon").SpriteName = Other == HeroClass.Archer ? "Icon_Bow" : "Icon_Attack";
    }

    public void ClassChange_Click()
    {
        // Stored before the button is redrawn: once Berserker is stored, ShowOtherClass names
        // Archer.
        DataMgr.HeroClass = Other;
        ShowOtherClass();
        Feature<HeroFigure>().Arm();
    }
}
