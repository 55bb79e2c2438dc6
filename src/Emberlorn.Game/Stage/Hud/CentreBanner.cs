using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The ribbon across the screen that names the stage, or the tower's floor.</summary>
sealed class CentreBanner(SceneObject banner)
{
    const float TallRibbon = 150;

    public void Show(string text)
    {
        banner.LabelAt("Label").Text = text;
        banner.Active = true;
    }

    /// <summary>The tutorial's title, which has a second line.</summary>
    public void ShowFinalBattle()
    {
        Show("[ffcf2a]FINAL BATTLE[-]");
        banner.ImageAt("Sprite").Height = TallRibbon;
        banner.Child("Label").LocalY = 22;
        banner.Child("Label_Tuto").Active = true;
    }

    public void Hide() => banner.Active = false;
}
