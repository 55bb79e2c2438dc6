/*
 * Draws enemies as dots on a strip, using a fixed pool of images made by Layout instead of
 * creating any during play. Nothing happens until Show_PositionState activates the panel; from
 * then on OnFrame has MobInit hand out the pool afresh several times a second.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The radar: a strip below the clock with a dot for each enemy, by its distance from the hero.</summary>
sealed class PositonStateMgr(SceneObject panel) : BattleComponent
{
    const int MobPointer_Max = 30;
    const float PixelsPerUnit = 3;
    /// <summary>
    /// In pixels to either side of the hero: at 3 pixels per unit, enemies nearer than 80 units are
    /// shown.
    /// </summary>
    const float Reach = 240;
    const float RefreshSeconds = 0.2f;

    static readonly Pointer Monster = new(Height: 0.34f, Size: 10, Colour.Hex("ff7a50"));
    static readonly Pointer Boss = new(Height: 2.5f, Size: 17, Colour.Hex("ff3434"));

    /// <summary>
    /// Read once at construction, so the dots of Layout must already exist under the panel by then.
    /// </summary>
    readonly Image[] pointers = [.. panel.Child("PointerObj/Mobs").Children.Select(dot => dot.Get<Image>())];
    float m_ReTime;

    public static Node Layout =>
        Group(
                "PositionObj",
                Image("Track", "Ui_Bar_Fill", 2 * Reach + 12, 7).Tint(Palette.Night.Faded(0.72f)),
                Group(
                    "PointerObj",
                    Group("Mobs", Numbered(MobPointer_Max, _ => Image("Mob", Glyphs.Disc).Hidden())),
                    Image("PC", Glyphs.Disc, 14, 14).Tint(Palette.Gold)
                )
            )
            .Anchor(Side.Top, 0, -104)
            .FadesIn(0.3f)
            .Hidden();

    public void Show_PositionState() => panel.Active = true;

    protected override void OnFrame()
    {
        if (!panel.Active)
            return;
        if (m_ReTime > RefreshSeconds)
        {
            m_ReTime = 0;
            MobInit();
        }
        m_ReTime += Time.Delta;
    }

    void MobInit()
    {
        // The inner call runs first and the boss continues where it stopped: four monsters return
        // 4, one boss makes it 5, and the dots from index 5 on are switched off.
        var used = Mark(StageMgr.ChiefTag, Boss, Mark(Tags.Monster, Monster, 0));
        foreach (var spare in pointers.AsSpan(used))
            spare.Object.Active = false;
    }

    /// <returns>How many pointers are in use afterwards.</returns>
    int Mark(string tag, Pointer look, int used)
    {
        foreach (var enemy in Scene.WithTag(tag))
        {
            if (used == pointers.Length)
                break;
            var dot = pointers[used++];
            var x = (enemy.Position.X - GameMgr.m_Avatar.Position.X) * PixelsPerUnit;
            (dot.Size, dot.Tint) = (new(look.Size), look.Colour);
            dot.Object.LocalPosition = new(x, look.Height, 0);
            // An enemy 50 units away lands at 150 and shows. One at 80 lands at 240 and is hidden,
            // though it still uses up a pointer.
            dot.Object.Active = Math.Abs(x) < Reach;
        }
        return used;
    }

    readonly record struct Pointer(float Height, float Size, Colour Colour);
}
