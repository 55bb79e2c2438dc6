using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>A named sprite over a box: nine-sliced if it has a border, whole or partly filled.</summary>
public sealed class Image : Widget
{
    /// <summary>The name that, like the empty one, shows nothing.</summary>
    public const string None = "none";

    const float HoverShine = 0.24f;
    static readonly Colour PressedShade = new(0.8f, 0.8f, 0.8f);
    static readonly Colour OffShade = new(0.5f, 0.5f, 0.54f);

    Sprite? sprite;

    /// <summary>An unknown name is a miss.</summary>
    public string SpriteName
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            sprite = Object is null ? null : Find(value);
        }
    } = "";

    /// <summary>The sprite shown instead while the button that this belongs to is off.</summary>
    public string? OffSpriteName { get; set; }

    /// <summary>Whether the sprite keeps its proportions inside the box instead of being stretched over it.</summary>
    public bool KeepsShape { get; set; }

    public FillKind FillKind { get; set; } = FillKind.FromLeft;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    protected internal override void OnCreate() => sprite ??= Find(SpriteName);

    protected override void Paint(DrawList list, in Matrix3x2 world, ButtonLook look)
    {
        var standIn = look == ButtonLook.Off && OffSpriteName is not null ? Find(OffSpriteName) : null;
        if ((standIn ?? sprite) is not { } shown || FillAmount == 0)
            return;

        var area = AreaOf(shown);
        var fill = FillAmount < 1 ? new Fill(FillKind, FillAmount) : default;
        var tint = look switch
        {
            ButtonLook.Pressed => Tint * PressedShade,
            ButtonLook.Off when standIn is null => Tint * OffShade,
            _ => Tint,
        };
        list.Stretch(shown, world, area, tint, fill, Blend);
        if (look == ButtonLook.Hovered)
            list.Stretch(shown, world, area, tint.Faded(HoverShine), fill, Blend.Additive);
    }

    Box AreaOf(Sprite shown)
    {
        if (Size == Vector2.Zero)
            return shown.Bounds;
        if (!KeepsShape)
            return Area;
        var natural = shown.Bounds.Size;
        return Box.Around(Area.Centre, natural * Math.Min(Width / natural.X, Height / natural.Y));
    }

    Sprite? Find(string name) => name is "" or None ? null : Run.Get<Sprites>().Get(name);
}
