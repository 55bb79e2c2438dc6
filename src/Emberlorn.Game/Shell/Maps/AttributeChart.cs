/*
 * Draws the chart of attributes and opens and closes it. Layout sets five of them, Fire to Wind,
 * on a ring with arrows between neighbours, and puts Dark and Physical beside it with rules of
 * their own. Names, indexed by the distance from Element.Physical, supplies object names and text
 * keys, so its order and that of the enum must change together. The close button's click goes to
 * MapSelectMgr's object.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The pop-up that shows which attribute beats which.</summary>
sealed class AttributeChart(SceneObject m_Atb_Info_PopUp) : GameComponent
{
    /// <summary>
    /// The distance of an emblem's middle from the ring's centre. With half an icon, 36, it reaches
    /// 186, inside the well's half width of 220.
    /// </summary>
    const float Radius = 150;

    /// <summary>In the order of <see cref="Element"/>.</summary>
    static readonly ImmutableArray<(string Object, string NameKey)> Names =
    [
        ("Iron", "IRON"),
        ("Fire", "FIRE"),
        ("Ice", "ICE"),
        ("Elec", "ELECTRO"),
        ("Poison", "POISON"),
        ("Wind", "WIND"),
        ("Dark", "DARK"),
    ];

    public static string IconOf(Element element) => $"Attribute_Icon{(int)element}";

    /// <summary>
    /// Subtracting Physical makes the index start at 0, so Physical gives IRON and Fire gives FIRE.
    /// An element outside the table throws.
    /// </summary>
    public static string NameKeyOf(Element element) => Names[element - Element.Physical].NameKey;

    public static Node Layout() =>
        PopUp(
                "Atb_Info_PopUp",
                "UI_ATB_INFO",
                StageInfoLayout.PopUpSize,
                Well("Img_Info", 440, 440, Numbered(Element.Wind - Element.Fire + 1, Link)).At(-240, -8),
                Rule("Atb_Cycle_Dec", 470).At(236, 146),
                Divider(440).At(236, 72),
                Emblem(Element.Dark).At(56, 4),
                Rule("Atb_Dark_Dec", 350).At(296, -8),
                Emblem(Element.Physical).At(56, -136),
                Rule("Atb_Iron_Dec", 350).At(296, -148)
            )
            .At(0, StageInfoLayout.PopUpY)
            .Closable(MapSelectMgr.ObjectName, nameof(Atb_Info_CloseClick));

    public void Atb_Info_Btn_Click() => Show(true);

    public void Atb_Info_CloseClick() => Show(false);

    /// <summary>An attribute of the ring, and the arrow to the one that it beats.</summary>
    static Node Link(int place)
    {
        // A fifth of a full circle, for the five attributes from Fire to Wind. Another number of
        // them on the ring needs another angle.
        const float Turn = 72;
        // Places count from 1, so Fire stands at 0 degrees, the top, and Ice at 72. Fire's arrow
        // lies halfway, at 36 degrees, a little inside the ring, and is turned by -36 to point
        // along it towards Ice. The fifth arrow leads from Wind back to Fire.
        var angle = (place - 1) * Turn;
        var (emblem, arrow) = (OnRing(angle), OnRing(angle + Turn / 2) * 0.9f);
        return Many(
            Emblem(Element.Fire + place - 1).At(emblem.X, emblem.Y),
            Icon($"Arrow{place}", Glyphs.ArrowRight, 34)
                .Tint(Palette.Brass)
                .At(arrow.X, arrow.Y - 8)
                .Rotate(-angle - Turn / 2)
        );

        static Vector2 OnRing(float degrees)
        {
            // Sine gives x and cosine gives y, so that angles start at the top and run clockwise:
            // 0 gives (0, 150) and 72 about (143, 46).
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(sin, cos) * Radius;
        }
    }

    static Node Emblem(Element element) =>
        Icon("Atb_Icon_" + Names[element - Element.Physical].Object, IconOf(element), 72)
            .Add(Text("Label", NameKeyOf(element), Styles.Value with { Size = 19 }, 110, 28).At(0, -52));

    static Node Rule(string key, float width) =>
        Text(key, key, Styles.Body with { Size = 21 }, width, 120).Align(Side.Left);

    void Show(bool shown)
    {
        m_Atb_Info_PopUp.Active = shown;
    }
}
