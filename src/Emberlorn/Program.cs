using System.Globalization;
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Window;
using Microsoft.Extensions.Logging;

// The allocator's arenas are settled as the process starts, so this may start it again before anything else is done.
NativeHeap.ShareArenas();

// No analyser sees the numbers inside an interpolated text. The player's language is the UI culture, which stays.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

try
{
    NativeHeap.ReturnLargeBlocks();

    // The first use of a font has the graphics library read every font of the machine, so it starts before all else.
    _ = Task.Run(() => Font.Regular.Measure(NativeWindow.Title, size: 1));
    var content = new ContentLibrary(ContentLibrary.FindFolder());
    var icon = WindowIcon.PaintAsync(content);
    _ = WarmUp.Logo(content);

    using var signals = new QuitSignals();
    var home = DiskSaveFolder.Locate(NativeWindow.Title, "EMBERLORN_SAVE_DIR");
    using var saves = new DiskSaveFolder(home);
    using var logs = LoggerFactory.Create(logging =>
        logging
            .AddSimpleConsole(format => format.SingleLine = true)
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
    );
    var log = logs.CreateLogger(NativeWindow.Title);

    var build = new BuildSettings
    {
        SimulatedStore = Environment.GetEnvironmentVariable(BuildSettings.SimulatedStoreVariable) == "1",
        IsTest = Environment.GetEnvironmentVariable(BuildSettings.TestBuildVariable) == "1",
    };

    using var window = NativeWindow.Open();
    window.Icon = icon;
    using var run = new Run(
        new RunSetup
        {
            Catalog = GameCatalog.Create(),
            Content = content,
            SaveFolder = saves,
            Services = new OutsideServices
            {
                Device = new DesktopDevice(),
                Clipboard = new SystemClipboard(),
                Http = new NetworkHttp(),
                Store = build.SimulatedStore
                    ? new SimulatedStore(saves, StoreProducts.ListPrices, new(TimeProvider.System.GetTimestamp()))
                    : new ClosedStore(),
                Offerwall = new LocalOfferwall(saves),
                MobileAds = new LocalMobileAds(saves, new(TimeProvider.System.GetTimestamp())),
                Videos = new LocalVideoAds(saves, new(TimeProvider.System.GetTimestamp())),
            },
            Clock = TimeProvider.System,
            Log = log,
            Seed = TimeProvider.System.GetTimestamp(),
            WindowSize = window.Size,
        }
    );
    run.Provide(build);
    run.Scene.Load(SceneNames.Logo);

    using var host = new Host(window, run, Path.Combine(home, "Stills"));
    window.Show(() =>
    {
        host.Play();
        return !signals.Received && !run.QuitRequested;
    });

    // The quit calls and the last save come before the window, the graphics device and the sound are let go of,
    // which has been seen to stall; the progress is safe by then, and a stalled teardown cannot keep the folder locked.
    run.Dispose();
    Teardown.Watch(log);
    return 0;
}
catch (Exception refusal) when (refusal is NoDisplayException or SaveFolderInUseException or DirectoryNotFoundException)
{
    Console.Error.WriteLine($"{NativeWindow.Title} cannot start. {refusal.Message}");
    return 1;
}
