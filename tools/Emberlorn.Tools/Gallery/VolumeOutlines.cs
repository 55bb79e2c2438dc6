/*
 * Hangs a renderer under an object that looks up the object's live volumes again at every draw, so
 * the outlines follow volumes as they move, start or stop.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Gallery;

/// <summary>Outlines the live volumes on and below an object: green for those that receive, red for the others.</summary>
sealed class VolumeOutlines(SceneObject subject) : Renderer
{
    const int AboveAll = 10_000;
    const float LinePixels = 1.5f;

    public static void AddTo(SceneObject subject)
    {
        var outlines = subject.AddChild(nameof(VolumeOutlines));
        outlines.Add(new DrawGroup { Depth = AboveAll });
        outlines.Add(new VolumeOutlines(subject));
    }

    public override void Draw(DrawList list)
    {
        // World units per screen pixel: 7.2 units visible over 720 pixels give 0.01.
        var pixel = list.Visible(Matrix3x2.Identity).Height / Run.Screen.Viewport.Height;
        foreach (var volume in subject.FindAll<Volume>().Where(volume => volume.IsLive))
        {
            var (world, (min, max)) = (volume.Object.World, volume.Bounds);
            // The rectangles are drawn in the volume's own space, so its scale is divided out for
            // an even line: at 0.01 units per pixel and an X scale of 2, 0.015 / 2 = 0.0075.
            var line = new Vector2(LinePixels * pixel) / new Vector2(world.X.Length(), world.Y.Length());
            var colour = Colour.Hex(volume.Receives == 0 ? "ff3030" : "30ff60");
            // Four strips, each lying inside the bounds, so the outline never overstates the
            // volume's reach.
            list.Rectangle(world, new(min, max with { X = min.X + line.X }), colour);
            list.Rectangle(world, new(min, max with { Y = min.Y + line.Y }), colour);
            list.Rectangle(world, new(min with { X = max.X - line.X }, max), colour);
            list.Rectangle(world, new(min with { Y = max.Y - line.Y }, max), colour);
        }
    }
}
