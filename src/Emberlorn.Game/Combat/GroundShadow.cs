using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;

namespace Emberlorn.Game.Combat;

/// <summary>The shadow on a fighter's root, so many rig units wide. It stays on the ground, and shrinks as he leaves it.</summary>
sealed class GroundShadow(float width) : Renderer
{
    const float Ground = -0.72f / Puppet.RootScale;
    const float Depth = 4;
    const float HalvedAtHeight = 5;
    const float Opacity = 0.6f;

    Sprite? blot;

    public override void Draw(DrawList list)
    {
        // A figure on show in the interface never leaves its feet.
        var height = Object.LocalScale.Y < 1 ? Math.Max(0, Object.LocalY) : 0;
        var share = HalvedAtHeight / (HalvedAtHeight + height);
        var place = new Matrix3x2(width * share, 0, 0, Depth * share, 0, Ground - height / Object.LocalScale.Y);
        blot ??= Run.Get<Sprites>().Get(Effects.ShapeSheet, "dot");
        if (blot is not null)
            list.Draw(blot, place * Object.World, Colour.Black.Faded(Opacity * share));
    }
}
