/*
 * Lists the sheets of two folders and turns each into one or more pictures, with every sprite
 * scaled to fit its cell and captioned by name. Sheets are read as the entries are enumerated,
 * while drawing waits for an entry's lambda.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>Every sprite of the interface's sheets and of the sheets of worn things, with its name.</summary>
sealed class SpriteSheets : IGalleryPage
{
    const int MostOnASheet = 84;
    const float ShareOfCell = 0.74f;

    public IEnumerable<GalleryEntry> Entries(Studio studio)
    {
        (string Folder, Colour Body, Colour? Ground)[] kinds =
        [
            (Sprites.SheetFolder, Colour.White, Colour.Hex("2a2c40")),
            ("Pupet_Sprite", Colour.Black, null),
        ];
        foreach (var (folder, body, ground) in kinds)
        foreach (var file in studio.Content.List(folder))
        {
            var name = Path.ChangeExtension(file, null);
            var sheet = new SpriteSheet(name, studio.Content.ReadText(file));
            // A sheet with no named sprites is shown whole. With 200 sprites it splits into 84, 84
            // and 32, and the names end in _1, _2 and _3.
            var parts = (sheet.All.Count > 0 ? sheet.All : [sheet.Whole]).Chunk(MostOnASheet).ToList();
            foreach (var (index, sprites) in parts.Index())
                yield return new(
                    parts.Count == 1 ? name : $"{name}_{index + 1}",
                    () =>
                        studio.Sheet(
                            [.. sprites.Select(sprite => sprite.Name)],
                            1,
                            (cell, i) => Show(cell, sprites[i], body),
                            ground
                        )
                );
        }
    }

    static void Show(SceneObject cell, Sprite sprite, Colour body)
    {
        // Fits the longer side: a sprite of 200 by 100 gets 0.0037 and so fills 0.74 by 0.37 of
        // the cell.
        var scale = ShareOfCell / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        var holder = cell.AddChild(sprite.Name);
        holder.LocalScale = new(scale);
        // Subtracting the scaled centre puts the sprite in the middle wherever its pivot lies, and
        // 0.065 then lifts it to leave room for the caption.
        holder.LocalPosition = new(new Vector2(0, (1 - ShareOfCell) / 4) - sprite.Bounds.Centre * scale, 0);
        holder.Add(new SpriteRenderer(sprite) { Tint = body });
    }
}
