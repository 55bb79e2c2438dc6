using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>The companion button, which shows whom the stack has reached, and the banner that names who was summoned.</summary>
sealed class FriendButton(SceneObject controls)
{
    public const string Name = "Button_Friend";

    const float BannerSeconds = 1.8f;

    static readonly Colour Waiting = new(0.5f, 0.5f, 0.55f);

    readonly SceneObject button = controls.Child(Name);

    readonly SceneObject banner = Callout
        .Of("FriendName_Obj", Layout, BannerSeconds)
        .Anchor(Side.Left, 230, 90)
        .Build(controls);

    static Node Layout =>
        Ribbon(
                "Obj",
                460,
                84,
                Label("Label_Name", Styles.Title with { Colour = Palette.Brass }, 340, 42).At(0, 12),
                Text("Label_Dec", "HUD_FRIEND_JOINS", Styles.Small, 340, 26).At(0, -21)
            )
            .SlidesIn(-460, 0, 0.35f);

    /// <summary>Keeps a hidden copy of a portrait, so that it is painted before the stack reaches it.</summary>
    public void Foresee(string icon) => Icon(icon, icon, button.ImageAt("Icon").Width).Hidden().Build(button);

    /// <summary>
    /// One who is reached shows bright with his number. Until then the button shows whom it waits for, dimmed, with the
    /// ring filling by the hits and, while everyone is away, a shade that sweeps off as the soonest back cools, as a
    /// skill's does: a padlock would read as a thing that cannot be had.
    /// </summary>
    public void Show(SummonStack stack)
    {
        var (friend, number) = (stack.Selected, button.LabelAt("Label"));
        button.Active = stack.HasFriends;
        var icon = button.ImageAt("Icon");
        icon.SpriteName = (friend ?? stack.Awaited)?.IconName ?? "Lock";
        icon.Tint = friend is null ? Waiting : Colour.White;
        button.ImageAt("Image_Blind").FillAmount = stack.Fill;
        button.ImageAt("Shade").FillAmount = friend is null ? 1 - stack.Cooled : 0;
        number.Object.Active = friend is not null;
        number.Show($"{friend?.Index ?? 0}");
    }

    public void ShowFriendName(string name)
    {
        banner.LabelAt("Obj/Label_Name").Text = name;
        banner.Get<Callout>().Show();
    }
}
