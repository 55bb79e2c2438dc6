/*
 * Polls the run's local store, advertisement, video and offerwall services every frame and opens,
 * fills or hides three dialogs to match. What each service showed last is kept in a field, so a
 * difference between the two is what triggers a change on screen. Button clicks go back to the
 * object in that field, and later frames pick up what the service shows next. Advertisements and
 * videos share one dialog and one count-down. Where a service is another implementation, its cast
 * gives null and nothing opens for it.
 */
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>
/// Shows what the local store, advertisements and offerwall put to the player, as the real services would show their
/// own screens over the game: modal, and on real time, so that they work while the game is paused.
/// </summary>
sealed class StandInDialogs(SceneObject m_Store, SceneObject m_Ad, SceneObject m_Offerwall) : GameComponent
{
    StoreRequest? asked;
    LocalAdvertisement? ad;
    LocalVideo? video;
    LocalPlacement? wall;
    /// <summary>
    /// A moment in seconds on the clock of Time.RealNow, set by Open for whichever of the
    /// advertisement or video opened last.
    /// </summary>
    double countDownEnd;

    protected override void OnFrame()
    {
        FollowStore();
        FollowAdvertisement();
        FollowVideo();
        FollowOfferwall();
        if (ad is not null || video is not null)
            CountDown();
    }

    public void Store_Buy_Click()
    {
        asked?.Buy();
    }

    public void Store_Cancel_Click()
    {
        asked?.Cancel();
    }

    /// <summary>Closes the advertisement or video: it counts as seen only once its count-down has run out.</summary>
    public void Ad_Close_Click()
    {
        // Only the video is told the result here; an advertisement has already heard of a finished
        // count-down through Impress.
        var watched = Time.RealNow >= countDownEnd;
        ad?.Close();
        video?.Close(watched);
        (ad, video) = (null, null);
        m_Ad.Active = false;
    }

    public void Offer_Complete_Click()
    {
        (Run.Services.Offerwall as LocalOfferwall)?.CompleteOffer();
        // FollowOfferwall redraws only when the placement changes, so the completed offer has to
        // be redrawn here.
        ShowOffer();
    }

    public void Offerwall_Close_Click()
    {
        wall?.Dismiss();
        wall = null;
        m_Offerwall.Active = false;
    }

    /// <summary>
    /// Neither store button hides the dialog: it closes here, on the frame that finds Asking null.
    /// </summary>
    void FollowStore()
    {
        var request = (Run.Services.Store as SimulatedStore)?.Asking;
        if (request == asked)
            return;
        asked = request;
        m_Store.Active = request is not null;
        if (request is null)
            return;
        m_Store.LabelAt("Label_Product").Text = ProductName(request.ProductId);
        m_Store.LabelAt("Label_Price").Text = request.Price;
    }

    /// <summary>
    /// Start must answer true before the dialog opens; until then a starting advertisement is tried
    /// again each frame. One that the service stops showing by itself is dropped here without a
    /// call to Close.
    /// </summary>
    void FollowAdvertisement()
    {
        if ((Run.Services.MobileAds as LocalMobileAds)?.Showing is not { IsStarting: true } starting)
        {
            if (ad is not null && (Run.Services.MobileAds as LocalMobileAds)?.Showing != ad)
                (ad, m_Ad.Active) = (null, false);
            return;
        }
        if (!starting.Start())
            return;
        ad = starting;
        Open(starting.Format is AdFormat.Rewarded ? "Ad_Reward_In" : "Ad_Ends_In", "Ad_Test_Title");
    }

    void FollowVideo()
    {
        var showing = (Run.Services.Videos as LocalVideoAds)?.Showing;
        if (showing == video)
            return;
        video = showing;
        // The dialog is shared, so the end of a video leaves it open while an advertisement is
        // still held.
        if (showing is null)
            m_Ad.Active = ad is not null;
        else
            Open("Ad_Reward_In", "Video_Test_Title");
    }

    void FollowOfferwall()
    {
        var showing = (Run.Services.Offerwall as LocalOfferwall)?.Showing;
        if (showing == wall)
            return;
        wall = showing;
        m_Offerwall.Active = showing is not null;
        if (showing is not null)
            ShowOffer();
    }

    string countDownKey = "";

    void Open(string countDown, string title)
    {
        countDownKey = countDown;
        countDownEnd = Time.RealNow + LocalMobileAds.CountDown.TotalSeconds;
        m_Ad.LabelAt("Label_Title").Text = LocalizeMgr.GetText(title);
        m_Ad.Active = true;
        CountDown();
    }

    void CountDown()
    {
        // Rounded up: 4.2 seconds left reads as 5, and 0 appears only when the time is really
        // over.
        var left = (int)Math.Ceiling(countDownEnd - Time.RealNow);
        if (left <= 0)
        {
            // Runs again on each frame after zero until the dialog closes, so both calls must bear
            // repetition.
            ad?.Impress();
            video?.WatchedToTheEnd();
        }
        m_Ad.LabelAt("Label_Count").Text =
            left > 0 ? LocalizeMgr.Format(countDownKey, left) : LocalizeMgr.GetText("Ad_Seen");
    }

    void ShowOffer()
    {
        var done = (Run.Services.Offerwall as LocalOfferwall)?.OfferDone == true;
        m_Offerwall.LabelAt("Offer/Label_Reward").Text =
            "+" + LocalOfferwall.OfferReward.ToString(CultureInfo.InvariantCulture);
        m_Offerwall.LabelAt("Offer/Complete_Btn/Label").Text = LocalizeMgr.GetText(
            done ? "Offerwall_Done" : "Offerwall_Complete"
        );
        m_Offerwall.Child("Offer/Complete_Btn").Clickable = !done;
    }

    /// <summary>
    /// Tries gems, then companions, each matching only a number above 0; any other id becomes part
    /// of the text key itself.
    /// </summary>
    string ProductName(string productId) =>
        StoreProducts.GemsOf(productId) is > 0 and var gems ? LocalizeMgr.Format("Store_Product_Gems", gems)
        : StoreProducts.FriendOf(productId) is > 0 and var friend
            ? LocalizeMgr.Format("Store_Product_Friend", LocalizeMgr.GetText($"FriendName{friend}"))
        : LocalizeMgr.GetText("Store_Product_" + productId);
}
