using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Emberlorn.Platform;

/// <summary>All that a run takes from outside. The defaults touch neither disk nor network.</summary>
public sealed record RunSetup
{
    public Catalog Catalog { get; init; } = new();
    public ContentLibrary Content { get; init; } = new(new Dictionary<string, string>());
    public ISaveFolder SaveFolder { get; init; } = new MemorySaveFolder();
    public OutsideServices Services { get; init; } = new();
    public TimeProvider Clock { get; init; } = StillClock.Default;
    public ILogger Log { get; init; } = NullLogger.Instance;
    public long Seed { get; init; }

    /// <summary>Dice to use in place of those of the <see cref="Seed"/>.</summary>
    public RandomSource? Random { get; init; }

    public Vector2 WindowSize { get; init; } = new(1280, 720);
}
