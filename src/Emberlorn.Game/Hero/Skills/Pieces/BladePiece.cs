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
