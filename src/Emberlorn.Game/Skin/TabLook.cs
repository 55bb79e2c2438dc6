/*
 * Keeps a tab's sprite and label colour in step with one flag. Only the setter applies the look,
 * so a tab keeps its built appearance until Selected is first assigned, even to false.
 */
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>Lights a tab while its page shows.</summary>
sealed class TabLook : Component
{
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Object.Get<Image>().SpriteName = value ? "Ui_Tab_On" : "Ui_Tab";
            Object.LabelAt("Label").Tint = value ? Palette.Ink : Palette.Quiet;
        }
    }
}
