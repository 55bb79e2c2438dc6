namespace Emberlorn.Game.Skin;

/// <summary>
/// The click of every button, which the buttons play themselves whatever their handler does with the click. Handlers
/// do not play it.
/// </summary>
static class ClickSound
{
    public const string Name = "button";
}
