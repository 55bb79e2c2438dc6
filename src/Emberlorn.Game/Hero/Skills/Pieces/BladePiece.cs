using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>A skill's piece that looks like the sword which cast it, and runs a short show of its own.</summary>
abstract class BladePiece : GameComponent
{
    const string BladeName = "Sword";
    const string GlowName = "Glow";
    const string ArrowSprite = "Effects/Skills/arrow";

    /// <summary>How much larger than a blade's likeness the arrow's picture must be drawn to be as long.</summary>
    const float ArrowScale = 40;

    /// <summary>A blade hangs from its grip and an arrow's picture from its middle: so far, in its lengths, it moves on.</summary>
    const float ArrowReach = 0.32f;

    /// <summary>Behind the sparks, before the fighters.</summary>
    const int BladeOrder = 4 * Renderer.Layer;

    /// <summary>Gives it a sword's pictures, and tints its glow.</summary>
    public void Dress(int swordIndex, Colour glowColor)
    {
        var (blade, glow) = Run.Get<AvatarDresser>().SwordSprites(swordIndex);
        Object.TintEffect(glowColor);
        foreach (var sword in Object.Tree().Where(part => part.Name == BladeName))
        {
            sword.Get<SpriteRenderer>().Sprite = blade;
            var halo = sword.Get<SpriteRenderer>(GlowName);
            (halo.Sprite, halo.Tint) = (glow, glowColor);
        }
    }

    /// <summary>The Archer's: a great arrow in place of each blade, its point where the blade's is.</summary>
    public void DressAsArrow(Colour glowColor)
    {
        var arrow = Run.Get<Sprites>().Get(ArrowSprite);
        Object.TintEffect(glowColor);
        foreach (var sword in Object.Tree().Where(part => part.Name == BladeName).ToList())
        {
            var look = sword.Get<SpriteRenderer>();
            (look.Sprite, look.Tint) = (arrow, Colour.White);
            sword.Get<SpriteRenderer>(GlowName).Sprite = null;
            var pointing = float.DegreesToRadians(sword.Rotation);
            var length = sword.LocalScale.X * ArrowScale;
            sword.LocalPosition += new Vector3(-MathF.Sin(pointing), MathF.Cos(pointing), 0) * length * ArrowReach;
            sword.LocalScale *= ArrowScale;
            sword.Rotation += 90;
        }
    }

    /// <summary>Adds a likeness of the sword, point up from its grip, so many times as large as the real one.</summary>
    protected static SceneObject AddBlade(SceneObject parent, float size)
    {
        var blade = parent.AddChild(BladeName);
        blade.LocalScale = new(size * Puppet.RootScale);
        blade.Add(new SpriteRenderer { Tint = Colour.Black, SortOrder = BladeOrder + 1 });
        blade.AddChild(GlowName).Add(new SpriteRenderer { SortOrder = BladeOrder });
        return blade;
    }

    protected override void OnFirstFrame() => Start(Show());

    protected abstract IEnumerator<Wait> Show();
}
