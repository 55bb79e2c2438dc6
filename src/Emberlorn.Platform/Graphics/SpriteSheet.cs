namespace Emberlorn.Platform.Graphics;

/// <summary>An SVG file as sprites: the whole picture, and each top-level group or symbol by its id.</summary>
public sealed class SpriteSheet
{
    readonly OrderedDictionary<string, Sprite> sprites = [];

    public SpriteSheet(string name, string text)
    {
        var drawing = SvgDrawing.Parse(text);
        Whole = drawing.Cut(drawing.Root, name);
        foreach (var element in drawing.Root.Elements())
            if (element.Name.LocalName is "g" or "symbol" && element.Attribute("id") is { } id)
                sprites.Add(id.Value, drawing.Cut(element));
    }

    public Sprite Whole { get; }

    /// <summary>The named sprites, in the file's order.</summary>
    public IReadOnlyList<Sprite> All => sprites.Values;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
