using Emberlorn.Game.Data;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The offerwall, on the lasting object "GameData": offers outside the game that earn dark souls. Its handlers are
/// registered once for the run, so that an offer done pays once however often the wall is opened, and the music is
/// given back as the player had it. A reward is paid once by its id, recorded in the same save as its gems, and only
/// then acknowledged to the service, which until then delivers it again at each connection and balance answer.
/// </summary>
sealed class OfferwallPlacement : GameComponent
{
    public const string offerwalName = "FreeSoul_Store_Unit";
    public const string VideoAddName = "Gold_Potion";

    /// <summary>The stored list of the rewards paid, by the service's ids, newest last: the last few, and every one still owed.</summary>
    public const string PaidKey = SaveKeys.OfferwallPaid;
    const int PaidKept = 64;

    IOfferwallPlacement? offerwallPlacement;
    IOfferwallPlacement? VideoAddPlacement;
    bool contentIsReadyForPlacement;
    bool registered;

    /// <summary>Whether the music was muted when the wall took it; it is restored to that when the wall lets go.</summary>
    bool? musicBefore;

    IOfferwall Service => Run.Services.Offerwall;
    SoundManager m_SoundManager => Sound;

    /// <summary>Starts the offerwall on "GameData", once for the run.</summary>
    public static void StartOn(Scene scene)
    {
        var data = scene.Get(GameData.ObjectName);
        if (data.Find<OfferwallPlacement>() is null)
            data.Add(new OfferwallPlacement()).OfferwallStart();
    }

    public void OfferwallStart() => Start(Connecting());

    IEnumerator<Wait> Connecting()
    {
        var connection = Service.ConnectAsync();
        yield return Wait.For(connection);
        if (connection.IsCompletedSuccessfully && connection.Result)
            HandleConnectSuccess();
        else
            HandleConnectFailed(0, connection.Exception?.Message ?? "refused");
        Init();
        SettleOwed();
    }

    public void Init()
    {
        if (!registered)
        {
            Service.EarnedCurrency += HandleEarnedCurrency;
            registered = true;
        }
        offerwallPlacement ??= Service.CreatePlacement(offerwalName);
        if (VideoAddPlacement is null && (VideoAddPlacement = Service.CreatePlacement(VideoAddName)) is { } video)
            Start(Requesting(video));
    }

    protected override void OnDisable()
    {
        if (registered)
            Service.EarnedCurrency -= HandleEarnedCurrency;
        registered = false;
    }

    protected override void OnEnable()
    {
        if (!registered && offerwallPlacement is not null)
            Init();
    }

    public void ShowOfferwall()
    {
        if (offerwallPlacement is null)
        {
            offerwallPlacement = Service.CreatePlacement(offerwalName);
            return;
        }
        if (!Service.IsConnected)
        {
            Start(Connecting());
            Overlay.ShowText("Network Error");
            return;
        }
        Start(Requesting(offerwallPlacement));
        Overlay.ShowLoading(true);
        MuteMusic();
    }

    public void ShowOfferwallAds()
    {
        if (VideoAddPlacement is not { } video)
        {
            VideoAddPlacement = Service.CreatePlacement(VideoAddName);
            return;
        }
        if (!Service.IsConnected)
        {
            Start(Connecting());
            Overlay.ShowText("Network Error");
        }
        else if (!video.IsContentAvailable)
            Overlay.ShowText(LocalizeMgr.GetText("Not_Ready_To_Watch_The_Video") + ".");
        else if (video.IsContentReady)
            Start(Showing(video));
        else
            Overlay.Show("Not_Ready_To_Watch_The_Video");
        Start(Requesting(video));
    }

    IEnumerator<Wait> Requesting(IOfferwallPlacement placement)
    {
        var request = placement.RequestContentAsync();
        yield return Wait.For(request);
        if (request.IsCompletedSuccessfully && request.Result.Succeeded)
            HandlePlacementRequestSuccess(placement);
        else
            HandlePlacementRequestFailure(placement, request.Result?.Error ?? request.Exception?.Message ?? "");
    }

    IEnumerator<Wait> Showing(IOfferwallPlacement placement)
    {
        HandlePlacementContentShow(placement);
        var shown = placement.ShowAsync();
        yield return Wait.For(shown);
        HandlePlacementContentDismiss(placement);
    }

    public void HandlePlacementRequestSuccess(IOfferwallPlacement placement)
    {
        if (!placement.IsContentAvailable)
        {
            if (placement.Name == offerwalName)
            {
                Overlay.ShowLoading(false);
                RestoreMusic();
            }
            return;
        }
        HandlePlacementContentReady(placement);
        if (placement.Name == offerwalName)
            Start(Showing(placement));
    }

    public void HandlePlacementRequestFailure(IOfferwallPlacement placement, string error)
    {
        if (placement.Name == offerwalName)
        {
            Overlay.ShowLoading(false);
            RestoreMusic();
        }
        Run.Log.LogInformation("The offerwall's placement {Placement} failed: {Error}", placement.Name, error);
    }

    public void HandlePlacementContentDismiss(IOfferwallPlacement placement)
    {
        contentIsReadyForPlacement = false;
        if (placement.Name != offerwalName)
            return;
        RestoreMusic();
        Start(Balance());
    }

    IEnumerator<Wait> Balance()
    {
        var balance = Service.RequestBalanceAsync();
        yield return Wait.For(balance);
        if (balance.IsCompletedSuccessfully && balance.Result.Error is null)
            HandleCurrencyBalanceResponse(balance.Result.Currency, balance.Result.Balance);
        else
            HandleCurrencyBalanceResponseFailure(balance.Result?.Error ?? balance.Exception?.Message ?? "");
        SettleOwed();
    }

    /// <summary>Pays, or lets go if paid before, each reward that the service still holds.</summary>
    void SettleOwed()
    {
        foreach (var reward in Service.Owed.ToList())
            HandleEarnedCurrency(reward);
    }

    public void HandlePlacementContentReady(IOfferwallPlacement placement) =>
        Run.Log.LogDebug(
            "The offerwall's {Placement} has content; ready: {Ready}",
            placement.Name,
            contentIsReadyForPlacement
        );

    public void HandlePlacementContentShow(IOfferwallPlacement placement) =>
        Run.Log.LogDebug("The offerwall's {Placement} shows.", placement.Name);

    /// <summary>
    /// Every currency that the service reports earned is the player's, once, wherever the game is. The reward's id is
    /// written with its gems and flushed with them; the service is told only once both are on disk, so that a kill before
    /// that leaves the reward owed, and its delivery again finds it paid or pays it.
    /// </summary>
    public void HandleEarnedCurrency(EarnedReward reward)
    {
        var paid = Paid();
        if (!paid.Contains(reward.Id))
        {
            Run.Settings.SetText(
                PaidKey,
                PaidIds.Write([.. paid, reward.Id], Service.Owed.Select(owed => owed.Id), PaidKept)
            );
            DataMgr.TOTAL_GEM += reward.Amount;
            Run.Settings.Flush();
            Overlay.ShowText(LocalizeMgr.Format("REWARD_CURRENCY", reward.Amount));
            if (Scene.Name == SceneNames.Main)
                Scene.Send("MainMenuMgr", "SetGem");
        }
        else if (!Run.Settings.IsSaved)
            Run.Settings.Flush();
        if (Run.Settings.IsSaved)
            Service.Acknowledge(reward.Id);
    }

    List<string> Paid() => PaidIds.Read(Run.Settings.GetText(PaidKey));

    public void HandleCurrencyBalanceResponse(string currency, int balance) => Overlay.ShowLoading(false);

    public void HandleCurrencyBalanceResponseFailure(string error)
    {
        Overlay.ShowText("Network Error : " + error);
        Overlay.ShowLoading(false);
    }

    public void HandleConnectSuccess() => Run.Log.LogDebug("The offerwall is connected.");

    public void HandleConnectFailed(int code, string message) =>
        Run.Log.LogInformation("The offerwall could not connect ({Code}): {Message}", code, message);

    void MuteMusic()
    {
        musicBefore ??= m_SoundManager.MusicMuted;
        m_SoundManager.MusicMuted = true;
    }

    void RestoreMusic()
    {
        if (musicBefore is { } before)
            m_SoundManager.MusicMuted = before;
        musicBefore = null;
    }
}
