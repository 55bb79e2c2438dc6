using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>What the pop-ups that take typing share.</summary>
static class Forms
{
    /// <summary>Makes Enter in a pop-up's "InPut" press its "Confirm_Btn".</summary>
    public static Node ConfirmsOnEnter(this Node form) =>
        form.Do(made => made.Get<TextInput>("InPut").Submit = made.Get<ButtonMessage>("Confirm_Btn"));
}
