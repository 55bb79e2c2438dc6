/*
 * Opens the loading and the main scene in windows of four widths, all 720 high, and finds the
 * sprite whose object bears the given name. The corners of its frame go through the object's world
 * transform and then through the camera above it, which gives their places on the screen. Those
 * are compared with the viewport, edge by edge. A last check keeps the picture from being painted
 * wider than needed.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Game.Tests.Backdrops;

/// <summary>A still that fills the screen is painted only as wide as its scene shows it, and so must still reach every edge.</summary>
public class FullScreenStillTests
{
    [Theory]
    [InlineData(SceneNames.Loading, "Place", 960, 720)]
    [InlineData(SceneNames.Loading, "Place", 1280, 720)]
    [InlineData(SceneNames.Loading, "Place", 1680, 720)]
    [InlineData(SceneNames.Loading, "Place", 2560, 720)]
    [InlineData(SceneNames.Main, "Scenery", 960, 720)]
    [InlineData(SceneNames.Main, "Scenery", 1280, 720)]
    [InlineData(SceneNames.Main, "Scenery", 1680, 720)]
    [InlineData(SceneNames.Main, "Scenery", 2560, 720)]
    public void The_still_covers_the_whole_picture_at_every_aspect(string scene, string holder, int width, int height)
    {
        using var game = TestGame.BeforeLobby(new() { WindowSize = new(width, height) });
        game.Open(scene);
        game.Play(seconds: 0.5f);

        var still = game
            .Scene.Roots.SelectMany(root => root.FindAll<SpriteRenderer>())
            .Single(r => r.Object.Name == holder);
        var frame = still.Sprite!.Frame!.Value;
        var camera = still.Object.FindAbove<Camera>()!;
        // All four corners are projected and the extremes taken afterwards, so it doesn't matter
        // which corner ends up leftmost or topmost.
        Vector2[] corners =
        [
            .. new[] { frame.Min, frame.Max, new(frame.Min.X, frame.Max.Y), new(frame.Max.X, frame.Min.Y) }.Select(
                corner =>
                    camera.WorldToScreen(new(Vector2.Transform(corner, still.Object.World), still.Object.Position.Z))
            ),
        ];
        var shown = game.Run.Screen.Viewport;
        // Half a pixel of slack on each edge absorbs rounding in the projection.
        Assert.True(corners.Min(corner => corner.X) <= shown.Min.X + 0.5f, $"left edge at {corners.Min(c => c.X)}");
        Assert.True(corners.Max(corner => corner.X) >= shown.Max.X - 0.5f, $"right edge at {corners.Max(c => c.X)}");
        Assert.True(corners.Min(corner => corner.Y) <= shown.Min.Y + 0.5f, $"top edge at {corners.Min(c => c.Y)}");
        Assert.True(corners.Max(corner => corner.Y) >= shown.Max.Y - 0.5f, $"bottom edge at {corners.Max(c => c.Y)}");
        // Only a window wider than 7:3 excuses a frame of 1920 or more. At 1680x720 both products
        // are 5040, so the limit still applies; at 2560x720 it is 7680 against 5040 and any width
        // passes.
        Assert.True(frame.Width < 1920 || width * 3 > height * 7, "the still is painted wider than the scene shows it");
    }
}
