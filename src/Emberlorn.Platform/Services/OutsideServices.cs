using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

/// <summary>
/// What the game asks of the world outside. A routine waits for their tasks, so an answer always comes in a later
/// frame. The defaults are local, always answer, and touch nothing outside the process; none of them charges money.
/// </summary>
public sealed record OutsideServices
{
    public ISignIn SignIn { get; init; } = new LocalSignIn();
    public IPushMessaging Push { get; init; } = new LocalPushMessaging();
    public IDevice Device { get; init; } = new VirtualDevice();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public IHttp Http { get; init; } = new NoNetworkHttp();
    public IStore Store { get; init; } = new ClosedStore();
    public IMobileAds MobileAds { get; init; } = new LocalMobileAds();
    public IVideoAds Videos { get; init; } = new LocalVideoAds();
    public IOfferwall Offerwall { get; init; } = new LocalOfferwall(new MemorySaveFolder());
}
