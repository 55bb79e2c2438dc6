/*
 * Lays out the offers, takes a click on one and carries it through to a purchase. Extra_Buy_Click
 * parts the ways: an offer paid for by an advertisement waits in advertised until
 * Extra_Purchase_Result is called, and any other waits in asked until the question is answered.
 * Both ways check for room at the click and again before Grant, because the bag may have filled in
 * between. ExtraGoods knows prices, balances and effects, while this component handles the cards,
 * messages and sounds.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using Offer = Emberlorn.Game.Data.Tables.ExtraTableMgr.ExtraBonusInfo;

namespace Emberlorn.Game.Stage;

/// <summary>Offers up to three goods after a battle, for gold, for gems or for watching an advertisement.</summary>
sealed class ExtraBonusPanel(SceneObject panel, SceneObject question) : GameComponent
{
    const int AdvertisementKind = 3;

    /// <summary>
    /// A click carries only an index, so this has to be the list from which the cards were last
    /// drawn.
    /// </summary>
    IReadOnlyList<Offer> shown = [];
    Choice? asked;
    Choice? advertised;

    ExtraGoods Goods => Run.Get<ExtraGoods>();

    public IEnumerator<Wait> Panel_EXTRA_BONUS_Show(int kind)
    {
        Run.Settings.Flush();
        yield return Wait.Seconds(0.5f);
        Show(ExtraBonusInfoMgr.ExtraBonusInfo((ExtraBonusKind)kind));
        panel.Child("TitleObj").Active = (ExtraBonusKind)kind == ExtraBonusKind.Clear;
    }

    public void Show(IReadOnlyList<Offer> offers)
    {
        for (var place = 0; place < ExtraBonusLayout.Places; place++)
        {
            var card = panel.Child($"Item{place + 1}");
            card.Active = place < offers.Count;
            if (!card.Active)
                continue;
            // Centres the visible cards: two stand at -138 and 138, three at -276, 0 and 276.
            card.LocalX = (place - (offers.Count - 1) / 2f) * ExtraBonusLayout.Pitch;
            Describe(card, "Buy_Btn", offers[place]);
            card.LabelAt("Dec").Text = LocalizeMgr.GetText(offers[place].Dec);
            // Counted from 0 as an index into shown, although the card's name counts from 1.
            card.Get<ButtonMessage>("Buy_Btn").Parameters = place;
        }
        shown = offers;
        // Without offers the panel is not brought on, as it would hold no cards.
        if (offers.Count > 0)
            panel.Appear(0.4f);
    }

    public void Extra_Buy_Click(ButtonMessageArgs click)
    {
        var choice = new Choice(shown[click.Parameters], click.Sender);
        var tender = ExtraGoods.TenderOf(choice.Offer);
        if (!CheckRoom(choice))
            return;
        if (tender == Tender.Advertisement)
        {
            // Kept before the request goes out, so that the result finds the choice however soon
            // it comes.
            advertised = choice;
            ShopRequests.CallAds(Scene, AdvertisementKind);
            return;
        }

        asked = choice;
        Describe(question, "OK_Btn", choice.Offer);
        question.ImageAt("Purse/Icon").SpriteName = choice.Offer.PirceIcon;
        question.LabelAt("Purse/Label").Show($"{Goods.Balance(tender):N0}");
        question.Active = true;
    }

    public void Extra_Buy_PopUp_Cancel_Click()
    {
        question.Active = false;
        asked = null;
    }

    public void EXTRA_BONUS_Close_Click() => panel.Active = false;

    public void Extra_Buy_PopUp_OK_Click()
    {
        question.Active = false;
        // Nothing is asked after a cancel. Room is checked before the charge, so a full bag costs
        // the player nothing.
        if (asked is not { } choice || !CheckRoom(choice))
            return;
        if (Goods.TryCharge(choice.Offer))
            Grant(choice);
        else
            ShopRequests.Alert(
                Scene,
                ExtraGoods.TenderOf(choice.Offer) == Tender.Gems ? ShopRequests.GemAlert : ShopRequests.GoldAlert
            );
    }

    /// <summary>From the shop: the advertisement has been watched.</summary>
    public void Extra_Purchase_Result()
    {
        if (advertised is { } choice && CheckRoom(choice))
            Grant(choice);
        // Cleared whether or not the goods were granted, so one viewing yields one grant at most
        // and a repeated call does nothing.
        advertised = null;
    }

    /// <summary>
    /// Serves the offer cards and the question alike, since they differ only in the name of the
    /// button that bears the price.
    /// </summary>
    void Describe(SceneObject card, string button, Offer offer)
    {
        card.ImageAt("Icon").SpriteName = offer.IconName;
        card.LabelAt("name").Show($"{LocalizeMgr.GetText(offer.Name)} +{Goods.Count(offer):N0}");
        card.ImageAt($"{button}/Icon").SpriteName = offer.PirceIcon;
        card.LabelAt($"{button}/Label_Price").Text =
            ExtraGoods.TenderOf(offer) == Tender.Advertisement
                ? LocalizeMgr.GetText("UI_FREE")
                : NumerSetMgr.Comma3rd(ExtraGoods.PriceOf(offer));
    }

    bool CheckRoom(Choice choice)
    {
        var hasRoom = Goods.HasRoom(choice.Offer);
        if (!hasRoom)
            Overlay.Show("Inven_Slot_Max_Full");
        return hasRoom;
    }

    void Grant(Choice choice)
    {
        Goods.Grant(choice.Offer);
        Sound.Play("Upgrade");
        Overlay.Show("Buy_Complete");
        choice.Button.Parent!.Child("Icon").Punch(1.4f);
        // This is the button on the card, not the one in the question. An item or a free offer
        // can't be clicked again, while potions for gold, for example, stay on sale.
        choice.Button.Clickable = !ExtraGoods.IsSingle(choice.Offer);
    }

    /// <summary>
    /// Keeps the card's button beside the offer, because Grant may run long after the click and
    /// still has to find that card.
    /// </summary>
    sealed record Choice(Offer Offer, SceneObject Button);
}
