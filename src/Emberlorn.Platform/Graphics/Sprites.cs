namespace Emberlorn.Platform.Graphics;

/// <summary>
/// Finds sprites in the content. A bare name is a sprite of one of the sheets in <see cref="SheetFolder"/>; a path is a
/// whole SVG file, or a file followed by the name of a sprite in it.
/// </summary>
public sealed class Sprites(Run run)
{
    public const string SheetFolder = "Sprites";

    readonly Dictionary<string, Sprite?> found = [];
    SpriteSheet[]? sheets;

    /// <summary>The paths of the sheets whose sprites go by bare names.</summary>
    public IEnumerable<string> SheetPaths =>
        run
            .Content.List(SheetFolder)
            .Where(file => file.EndsWith(SpriteSheet.Extension, StringComparison.Ordinal))
            .Select(file => file[..^SpriteSheet.Extension.Length]);

    /// <summary>The sprite; an unknown name is a miss.</summary>
    public Sprite? Get(string name) => Find(name) ?? Miss(name);

    /// <summary>A named sprite of the sheet at a path; an unknown one is a miss.</summary>
    public Sprite? Get(string sheet, string name) => Get($"{sheet}/{name}");

    public Sprite? Find(string name)
    {
        if (!found.TryGetValue(name, out var sprite))
            found[name] = sprite = Search(name);
        return sprite;
    }

    public SpriteSheet? FindSheet(string path) =>
        run.Content.Exists(path + SpriteSheet.Extension)
            ? run.Content.Load(path + SpriteSheet.Extension, text => new SpriteSheet(path, text))
            : null;

    Sprite? Search(string name)
    {
        var slash = name.LastIndexOf('/');
        if (slash >= 0)
            return FindSheet(name)?.Whole ?? FindSheet(name[..slash])?.Find(name[(slash + 1)..]);

        sheets ??= [.. SheetPaths.Select(path => FindSheet(path)!)];
        return sheets.Select(sheet => sheet.Find(name)).FirstOrDefault(sprite => sprite is not null);
    }

    Sprite? Miss(string name)
    {
        run.Misses.Report(MissKind.Sprite, name);
        return null;
    }
}
