namespace Emberlorn.Platform.Graphics;

/// <summary>An SVG file as sprites: the whole picture, and each top-level group or symbol by its id.</summary>
public sealed class SpriteSheet
{
    internal const string Extension = ".svg";

    readonly OrderedDictionary<string, Sprite> sprites = [];

    public SpriteSheet(string name, string text)
    {
        var file = name + Extension;
        var drawing = new SvgDrawing(file, SvgDrawing.ReadXml(file, text));
        Whole = drawing.Cut(drawing.Root, name);
        foreach (var element in drawing.Root.Elements())
            if (element.Name.LocalName is "g" or "symbol" && element.Attribute("id") is { } id)
                if (!sprites.TryAdd(id.Value, drawing.Cut(element)))
                    throw drawing.Error(element, $"two sprites are named \"{id.Value}\"");
    }

    public Sprite Whole { get; }

    /// <summary>The named sprites, in the file's order.</summary>
    public IReadOnlyList<Sprite> All => sprites.Values;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
