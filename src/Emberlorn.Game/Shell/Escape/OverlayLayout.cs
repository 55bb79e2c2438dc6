/*
 * Builds the overlay on a root object and hangs its behaviour there. Build first makes the camera
 * and the tree of panels that Anchor describes, then hands that anchor to the components that
 * drive them. The buttons name EscMgr methods and aim at the root, so they work only with an
 * EscMgr on that same object.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The lasting overlay, which draws above every scene.</summary>
static class OverlayLayout
{
    /// <summary>
    /// A scene's camera has to stay below this depth to remain under the overlay.
    /// </summary>
    const int CameraDepth = 1000;

    /// <summary>Keeps the overlay's own panels above those that other features add to its anchor.</summary>
    const int OwnDepth = 1000;

    public static void Build(SceneObject root)
    {
        root.Run.Get<SoundManager>().InterfaceClick = ClickSound.Name;
        // The tree has to exist before the lines below, since each takes the anchor or a child of
        // it. Anchor gets the root only as the target for clicks.
        var anchor = View("UI_Camera_ESC", CameraDepth, Anchor(root)).Fitted().Build(root).Child(Overlay.AnchorName);
        // The inner call adds EscMgr first, because BackKey is built around it.
        root.Add(new BackKey(root.Add(new EscMgr(anchor))));
        root.Add(new Toast(anchor.Child("Msg_Panel")));
        PetLayout.AddTo(root, anchor);
    }

    /// <summary>
    /// The vignette stays outside the Many group, so OwnDepth raises the panels and not the red
    /// tint.
    /// </summary>
    static Node Anchor(SceneObject overlay) =>
        Group(
            Overlay.AnchorName,
            Vignette("HardCore_Color", Colour.Hex("d0140c").Faded(0.42f)).Hidden(),
            Many(
                    Notice(
                        "MsgBox_Panel",
                        null,
                        Button("OK_Btn", "OK", Primary).OnClick(overlay, nameof(EscMgr.MsgBox_Close_Click))
                    ),
                    Notice(
                            "EscPanel",
                            "UI_WOULD_QUIT",
                            Button("Quit_Btn", "UI_QUIT").OnClick(overlay, nameof(EscMgr.Quit_Click)),
                            Button("Restart_Btn", "UI_RESUME", Primary).OnClick(overlay, nameof(EscMgr.Cancel_Click))
                        )
                        .Untagged(),
                    Veil("Panel_Blind", 0).Hidden(),
                    Group("Panel_Loading", Veil("Backdrop", 0.6f), Ornaments.Spinner("Spinner", 110)).Hidden(),
                    Notice(
                            "NetworkCheckPanel",
                            "Need_Network",
                            Button("Quit_Btn", "UI_QUIT").OnClick(overlay, nameof(EscMgr.Quit_Click)),
                            Button("Restart_Btn", "UI_RESTART", Primary).OnClick(overlay, nameof(EscMgr.Restart_Click))
                        )
                        .Untagged(),
                    Panel(
                            "Msg_Panel",
                            Ribbon("Shadow", 1240, 84),
                            Ribbon("Ribbon", 1240, 84),
                            Label("Label", Styles.Outlined with { Size = 25 }, 900, 74)
                        )
                        .At(0, 84)
                        .Hidden()
                )
                .Depth(OwnDepth)
        );
}
