using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>Labels that show the text of a key and follow the language.</summary>
static class Wording
{
    /// <summary>A label with the text of a key; with none, an empty one for code to fill.</summary>
    public static Node Text(string name, string? key, TextStyle style, float width, float height) =>
        Label(name, style, width, height).Says(key);

    /// <summary>Gives a node's label the text of a key.</summary>
    public static Node Says(this Node label, string? key) =>
        key is null ? label : label.Do(made => made.Add(new LocalText(key)).Refresh());
}
