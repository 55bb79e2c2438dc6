/*
 * Lays out a row of child objects so that the visible ones stay centred, however many are shown.
 */
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Skin;

/// <summary>Shows some of its object's stars, centred.</summary>
sealed class StarCount(float spacing) : Component
{
    public void Show(int count)
    {
        var stars = Object.Children;
        // Centring uses this count, so asking for more stars than exist would push the row left.
        count = Math.Min(count, stars.Count);
        // With a spacing of 10, three stars stand at -10, 0 and 10, and two at -5 and 5.
        for (var i = 0; i < stars.Count; i++)
            (stars[i].Active, stars[i].LocalX) = (i < count, (i - (count - 1) / 2f) * spacing);
    }
}
