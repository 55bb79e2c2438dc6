using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>The skin's plates, windows and ornaments.</summary>
static class Frames
{
    /// <summary>Wider and higher than any screen, however far its pop-up slides.</summary>
    const float Boundless = 6000;
    const float BannerHeight = 62;

    /// <summary>A slate plate with a brass edge. It swallows clicks.</summary>
    public static Node Plate(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, "Ui_Plate", width, height).Blocks().Add(children);

    /// <summary>A large plate with ornamented corners; keep 30 pixels clear of its edges. It swallows clicks.</summary>
    public static Node Window(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, "Ui_Window", width, height).Blocks().Add(children);

    /// <summary>A dark recess in a plate, for lists and pictures.</summary>
    public static Node Well(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, "Ui_Well", width, height).Add(children);

    /// <summary>A faint highlight behind a line of a list.</summary>
    public static Node Strip(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, "Ui_Strip", width, height).Add(children);

    /// <summary>A dark ribbon that fades at both ends, for announcements over the scene.</summary>
    public static Node Ribbon(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, "Ui_Band", width, height).Add(children);

    public static Node Tooltip(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, "Ui_Tooltip", width, height).Add(children);

    /// <summary>The dark bar across the top of the screen. Anchor what stands on it by itself.</summary>
    public static Node TopBar(string name, float height = 72) =>
        Image(name, "Ui_TopBar", 0, height).FullWidth().Anchor(Side.Top, 0, -height / 2);

    /// <summary>A rectangle of one colour.</summary>
    public static Node Swatch(string name, Colour colour, float width, float height) =>
        Image(name, "Ui_White", width, height).Tint(colour);

    /// <summary>Darkens all that is behind it and swallows its clicks.</summary>
    public static Node Veil(string name, float darkness = 0.72f) =>
        Swatch(name, Palette.Night.Faded(darkness), Boundless, Boundless).Blocks();

    /// <summary>A colour that creeps in from the edges of the screen.</summary>
    public static Node Vignette(string name, Colour colour) => Image(name, "Ui_Vignette").Tint(colour).FullScreen();

    /// <summary>A colour that is full at the top and gone at the bottom.</summary>
    public static Node Shade(string name, Colour colour, float width, float height) =>
        Image(name, "Ui_Fade", width, height).Tint(colour);

    public static Node Halo(string name, Colour colour, float size) =>
        Image(name, "Ui_Glow", size, size).Tint(colour).Additive();

    /// <summary>Turning beams of light, behind something won.</summary>
    public static Node Sunburst(string name, Colour colour, float size) =>
        Image(name, "Ui_Rays", size, size).Tint(colour).Additive().Spins(18);

    /// <summary>A glowing outline around what is chosen or pointed out.</summary>
    public static Node Highlight(string name, float width, float height) =>
        Image(name, "Ui_Selection", width, height).Tint(Palette.Gold);

    public static Node Divider(float width) =>
        Image("Divider", "Ui_Divider", width, 12).Add(Image("Gem", "Ui_Gem", 14, 14));

    /// <summary>A heading on a crimson banner: the objects "Banner" and "Label_Title".</summary>
    public static Node Banner(string? key, float width) =>
        Many(Image("Banner", "Ui_Banner", width, BannerHeight), Text("Label_Title", key, Styles.Title, width - 90, 44))
            .Size(width, BannerHeight);

    /// <summary>A paper speech bubble with the children "Tail" and "Label".</summary>
    public static Node SpeechBubble(string name, float width, float height, float tailX = 0) =>
        Image(name, "Ui_Bubble", width, height)
            .Add(
                Image("Tail", "Ui_BubbleTail", 32, 24).Dock(Side.Bottom, tailX, -5),
                Label("Label", Styles.Body with { Colour = Palette.Ink }, 0, 0).Fill(20, 14)
            );

    /// <summary>
    /// A hidden, modal window that the back key closes. Its children are "Backdrop", "Shadow", "Window", a
    /// <see cref="Banner"/> unless the title is null (empty leaves it for code to write), and then those given.
    /// </summary>
    public static Node PopUp(
        string name,
        string? title,
        (float Width, float Height) size,
        params ReadOnlySpan<Node> children
    ) =>
        Panel(
                name,
                Veil("Backdrop"),
                Image("Shadow", "Ui_Shadow").Fill(-34, -34).At(0, -8),
                Window("Window", 0, 0).Fill()
            )
            .Size(size.Width, size.Height)
            .Add(
                title is null
                    ? Many()
                    : Banner(title == "" ? null : title, Math.Min(size.Width - 130, 460)).Dock(Side.Top, 0, -4)
            )
            .Add(children)
            .Tag(Tags.PopUp)
            .PopsIn()
            .Hidden();

    extension(Node popUp)
    {
        /// <summary>Adds "Close_Btn" to the corner, which clicks and hides the pop-up.</summary>
        public Node Closable() => popUp.Add(CloseButton().Dismisses());

        /// <summary>Adds "Close_Btn" to the corner, which calls a handler.</summary>
        public Node Closable(MessageTarget target, string handler) => popUp.Add(CloseButton().OnClick(target, handler));

        /// <summary>Keeps the back key from closing the pop-up.</summary>
        public Node Untagged() => popUp.Tag(SceneObject.Untagged);
    }

    /// <summary>Makes a button click and hide the nearest panel above it, with no handler to write.</summary>
    public static Node Dismisses(this Node button) =>
        button.With(() => new Dismisser()).OnClick(default, nameof(Dismisser.Dismiss));

    static Node CloseButton() => RoundButton("Close_Btn", Glyphs.Close, 54).Dock(Side.TopRight, -12, -12);

    /// <summary>A small pop-up: a "Label" over a row of buttons.</summary>
    public static Node Notice(string name, string? key, params ReadOnlySpan<Node> buttons) =>
        PopUp(
            name,
            title: null,
            (600, 280),
            Text("Label", key, Styles.Body with { Size = 25 }, 510, 130).At(0, 42),
            Row(gap: 24, buttons).Dock(Side.Bottom, 0, 66)
        );

    /// <summary>Crowns a <see cref="Notice"/> with a round "Icon".</summary>
    public static Node Medal(this Node notice, string icon) =>
        notice
            .Edit("Label", label => label.Size(510, 96).At(0, 24))
            .Add(
                Image("Medal", "Ui_Round", 104, 104).Dock(Side.Top, 0, -4),
                Icon("Icon", icon, 70).Dock(Side.Top, 0, -4)
            );
}
