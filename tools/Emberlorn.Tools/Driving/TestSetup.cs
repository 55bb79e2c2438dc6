using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Emberlorn.Tools.Driving;

/// <summary>The world that a <see cref="TestGame"/> wakes up in.</summary>
sealed record TestSetup
{
    public long Seed { get; init; } = 1;

    /// <summary>Loaded dice, in place of those of the seed.</summary>
    public RandomSource? Random { get; init; }

    /// <summary>The device's local time at launch: a noon in May, unless a test needs another.</summary>
    public DateTime Now { get; init; } = new(2030, 5, 14, 12, 0, 0);

    public ILogger Log { get; init; } = NullLogger.Instance;

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>The system's language, such as "ko".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The language that the player has chosen, such as "Chinese_TW", if any.</summary>
    public string? ChosenLanguage { get; init; }

    /// <summary>The outside services, but for the device.</summary>
    public OutsideServices Services { get; init; } = new();

    /// <summary>Whether the run sells through the simulated store, as test builds and the playtest do.</summary>
    public bool SimulatedStore { get; init; } = true;

    public ISaveFolder SaveFolder { get; init; } = new MemorySaveFolder();

    public ContentLibrary Content { get; init; } = TestGame.Content;
}
