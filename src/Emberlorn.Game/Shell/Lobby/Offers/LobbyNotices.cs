/*
 * Builds three lobby pop-ups and runs their opening, wording, closing and onward jumps to the
 * shop. Layout makes the panels from one shared Board shape, and the instance members then find
 * them again by name, so the layout must be in place before a notice is shown. Clicks are bound by
 * method name to the lobby object. The class keeps no state of its own: whether a notice is up
 * lives in its panel's Active flag, while ownership and purchase are read from the item and save
 * data when needed.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>
/// The lobby's notices of what the limited shop sells: the fifth unique set, which greets every visit after the daily
/// roulette until the set is owned whole; the companions' pack; and the news of the swords' skills.
/// </summary>
sealed class LobbyNotices : LobbyComponent, ILobbyNotices
{
    /// <summary>
    /// Layout names the panels with these constants and the properties below look them up by the
    /// same ones, so building and finding agree as long as both go through the constant.
    /// </summary>
    public const string UniqueNotice = "Panel_UniqueNotice";
    public const string FriendFullPackNotice = "Panel_FriendFullPack";
    public const string SkillUpdateNotice = "Panel_SkillUpdate";

    /// <summary>
    /// Openers gives the button this name, and ShowOpeners finds it under m_MainInfo by the same
    /// name to switch it off once the pack is bought. The skill button has no such switch here.
    /// </summary>
    const string FriendOpener = "Btn_Notice_FriendFullPack";
    const string SkillOpener = "Btn_Notice_SkillUpdate";

    /// <summary>
    /// Shared by all three boards. Board places its art and labels at fixed offsets, so a change of
    /// size needs those offsets checked too.
    /// </summary>
    static readonly (float Width, float Height) Size = (920, 560);

    /// <summary>
    /// Looked up by name on each access rather than held in a field, which is why methods that use
    /// a panel repeatedly take it into a local first.
    /// </summary>
    SceneObject m_Panel_UniqueNotice => PopUpNamed(UniqueNotice);
    SceneObject m_Panel_FriendFullPack_Notice => PopUpNamed(FriendFullPackNotice);
    SceneObject m_Panel_SkillUpdate => PopUpNamed(SkillUpdateNotice);

    /// <summary>The lobby's ways to the two notices that nothing opens by itself.</summary>
    public static Node Openers() =>
        Row(
            52,
            LobbyPieces
                .ModeButton(SkillOpener, "Icon_SkillChange", "SkillUpdate_Btn")
                .OnClick(Lobby, nameof(Panel_SkillUpdate_Show_Click)),
            LobbyPieces
                .ModeButton(FriendOpener, "Icon_Companions", "Friends_FullPack_Btn")
                .OnClick(Lobby, nameof(Panel_FriendFullPack_Notice_Show_Click))
        );

    /// <summary>
    /// A null title or label here is filled later by the panel's TextSet method. The skill notice
    /// gets its text keys here instead, so showing it needs no such step. Both pack notices send
    /// GoShop_Btn to the same handler, and the preview button goes to SetPreview, which hides the
    /// fifth set's notice itself.
    /// </summary>
    public static Node Layout() =>
        Many(
            Board(
                    UniqueNotice,
                    null,
                    "Icon_SwordSet5",
                    Row(
                        20,
                        Button("Shop_Btn", "UI_SHOP", width: 220, height: 68)
                            .OnClick(Lobby, nameof(UniqueNotice_GoShop_Btn_Click)),
                        Button("UniqueReview_Btn", null, width: 220, height: 68)
                            .OnClick(Lobby, nameof(SetPreview.UniqueReview_Btn_Click)),
                        Button("GoShop_Btn", null, Primary, 280, 68)
                            .OnClick(Lobby, nameof(UniqueNotice_GoLimitedShop_Btn_Click))
                    )
                )
                .Closable(Lobby, nameof(Panel_UniqueNotice_CloseClick)),
            Board(
                    FriendFullPackNotice,
                    null,
                    "Icon_Companions",
                    Button("GoShop_Btn", null, Primary, 300, 68)
                        .OnClick(Lobby, nameof(UniqueNotice_GoLimitedShop_Btn_Click))
                )
                .Edit("Label_Dec", label => label.Says("Friends_FullPack_Dec"))
                .Closable(Lobby, nameof(Panel_FriendFullPack_Notice_CloseClick)),
            Board(
                    SkillUpdateNotice,
                    "SkillUpdate_Title",
                    "Icon_SkillChange",
                    Button("GoShop_Btn", "Limited_Items", Primary, 300, 68)
                        .OnClick(Lobby, nameof(Go_LimitedItems_Btn_Click))
                )
                .Edit("Label_Title_Sub", label => label.Says("SkillUpdate_Sub"))
                .Edit("Label_Status", label => label.Says("SkillUpdate_Dec"))
                .Edit("Label_Dec", label => label.Says("SkillUpdate_Coupon"))
                .Closable(Lobby, nameof(Panel_SkillUpdate_CloseClick))
        );

    /// <summary>A notice: a title, a line under it, the picture of what it tells of beside what it does, and its buttons.</summary>
    static Node Board(string name, string? title, string icon, Node buttons) =>
        PopUp(
            name,
            title ?? "",
            Size,
            Text("Label_Title_Sub", null, Styles.Heading with { Size = 26, Colour = Palette.Gold }, 780, 40).At(0, 176),
            Well("Art", 220, 220, Icon("Icon", icon, 180)).At(-296, 18),
            Text("Label_Status", null, Styles.Body with { Size = 23, Align = Side.Left }, 520, 150).At(110, 52),
            Text("Label_Dec", null, Styles.Small with { Size = 18, Colour = Palette.Quiet, Align = Side.Left }, 520, 60)
                .At(110, -66),
            buttons.Dock(Side.Bottom, 0, 64)
        );

    /// <summary>Shows the notice of the fifth set, in the lobby, unless the hero owns it whole.</summary>
    public void Show_Notice()
    {
        // Read before the scene is checked, so the ownership lookup runs in every scene, not just
        // the main one.
        var ownsTheFifth = Run.Get<ItemDataMgr>().Check_HaveUnique(UniqueSet.Berserker);
        if (Scene.Name != SceneNames.Main || ownsTheFifth)
            return;
        var notice = m_Panel_UniqueNotice;
        notice.Active = true;
        // The notice gives way to the pet's name panel: if that is showing, the notice ends up
        // hidden. Comparing with true makes a missing overlay or missing PetPanels count as not
        // showing, so the notice stays up.
        if (Scene.Find(Data.Overlay.ObjectName)?.Find<PetPanels>()?.m_NamePanel.ActiveInHierarchy == true)
            notice.Active = false;
        // Runs even when the notice has just been hidden, so its labels are filled either way.
        Panel_UniqueNotice_TextSet();
    }

    /// <summary>
    /// Fills the labels that Layout left without a key. Shop_Btn is absent because its label was
    /// given there. A path such as GoShop_Btn/Label reaches the label inside the button.
    /// </summary>
    public void Panel_UniqueNotice_TextSet()
    {
        var notice = m_Panel_UniqueNotice;
        SetKey(notice, "Label_Title", "BERSERKER_SET");
        SetKey(notice, "Label_Title_Sub", "5th_UNIQUE");
        SetKey(notice, "Label_Status", "BERSERKER_MERIT");
        SetKey(notice, "Label_Dec", "BERSERKER_GET");
        SetKey(notice, "GoShop_Btn/Label", "Limited_Items");
        SetKey(notice, "UniqueReview_Btn/Label", "Preview");
    }

    public void Panel_UniqueNotice_CloseClick() => m_Panel_UniqueNotice.Active = false;

    /// <summary>From either pack's notice to the limited shop.</summary>
    public void UniqueNotice_GoLimitedShop_Btn_Click()
    {
        // When the check fails the click does nothing at all, and the notice stays open.
        if (!CheckAlive())
            return;
        // This handler serves both pack notices and isn't told which was clicked, so it hides
        // both; for the one already closed this changes nothing.
        HidePackNotices();
        Feature<LimitedShop>().Panel_Limited_Shop_Show_Click();
    }

    /// <summary>From the notice to the shop's armoury, where the other unique sets are drawn.</summary>
    public void UniqueNotice_GoShop_Btn_Click()
    {
        if (!CheckAlive())
            return;
        HidePackNotices();
        // The shop panel is reached by object and method name, with the tab as argument, unlike
        // the limited shop, which is called directly as a lobby feature.
        Scene.Send(ShopMgr.ObjectName, nameof(ShopPanel.Show_Panel_Shop), ShopPanel.GachaTab);
    }

    /// <summary>Hides the fifth set's notice, on the way to its preview.</summary>
    public void HideUniqueNotice() => m_Panel_UniqueNotice.Active = false;

    public void Panel_FriendFullPack_Notice_Show_Click()
    {
        // Texts go in before the panel is activated, so it doesn't appear with blank labels.
        Panel_FriendFullPack_Notice_TextSet();
        m_Panel_FriendFullPack_Notice.Active = true;
    }

    /// <summary>
    /// Label_Dec is left out because Layout already gave it its key.
    /// </summary>
    public void Panel_FriendFullPack_Notice_TextSet()
    {
        var notice = m_Panel_FriendFullPack_Notice;
        SetKey(notice, "Label_Title", "Friends_FullPack_Name");
        SetKey(notice, "Label_Title_Sub", "Friends_FullPack_NameSub");
        SetKey(notice, "Label_Status", "Friends_FullPack_Dec2");
        SetKey(notice, "GoShop_Btn/Label", "MOVE_SHOP");
    }

    public void Panel_FriendFullPack_Notice_CloseClick() => m_Panel_FriendFullPack_Notice.Active = false;

    /// <summary>
    /// Needs no text step, since Layout set this notice's keys.
    /// </summary>
    public void Panel_SkillUpdate_Show_Click() => m_Panel_SkillUpdate.Active = true;

    public void Panel_SkillUpdate_CloseClick() => m_Panel_SkillUpdate.Active = false;

    public void Go_LimitedItems_Btn_Click()
    {
        // Closes its own panel here because HidePackNotices covers the two pack notices and not
        // this one.
        m_Panel_SkillUpdate.Active = false;
        Feature<LimitedShop>().Panel_Limited_Shop_Show_Click();
    }

    /// <summary>The companions' pack is promoted only while it is for sale.</summary>
    public void ShowOpeners() => Screen.m_MainInfo.Child(FriendOpener).Active = !DataMgr.IS_FRIENDS_FULL_PACK_BUY;

    /// <summary>
    /// Called before leaving for either shop, so that no pack notice is left open behind it.
    /// </summary>
    void HidePackNotices()
    {
        m_Panel_UniqueNotice.Active = false;
        m_Panel_FriendFullPack_Notice.Active = false;
    }
}
