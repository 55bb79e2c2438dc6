namespace Emberlorn.Platform.Services;

/// <summary>
/// What the game asks of the world outside. A routine waits for their tasks, so an answer always comes in a later
/// frame. The defaults are local, always answer, and touch nothing outside the process.
/// </summary>
public sealed record OutsideServices
{
    public ISignIn SignIn { get; init; } = new LocalSignIn();
    public IPushMessaging Push { get; init; } = new LocalPushMessaging();
    public IDevice Device { get; init; } = new VirtualDevice();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public IHttp Http { get; init; } = new NoNetworkHttp();
}
