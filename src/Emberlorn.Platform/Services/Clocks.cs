using System.Globalization;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

/// <summary>The two clocks on the wall, both in local time.</summary>
public sealed class Clocks
{
    /// <summary>The stored setting that keeps the steady clock's last reading.</summary>
    public const string SteadyKey = "SteadyClock";

    readonly TimeProvider provider;
    readonly DateTime steadyStart;
    readonly long startStamp;

    internal Clocks(TimeProvider provider, StoredSettings settings)
    {
        this.provider = provider;
        startStamp = provider.GetTimestamp();
        steadyStart =
            DateTime.TryParseExact(
                settings.GetText(SteadyKey),
                "O",
                CultureInfo.InvariantCulture,
                default,
                out var last
            )
            && last > Device
                ? last
                : Device;
        settings.Flushing += () => settings.SetText(SteadyKey, Steady.ToString("O", CultureInfo.InvariantCulture));
    }

    /// <summary>What the device's clock says; the player can set it.</summary>
    public DateTime Device => provider.GetLocalNow().DateTime;

    /// <summary>A clock that ignores changes of the device's while the game runs, and never goes back between runs.</summary>
    public DateTime Steady => steadyStart + provider.GetElapsedTime(startStamp);

    /// <summary>The device's time in UTC, for talking to servers.</summary>
    public DateTimeOffset Universal => provider.GetUtcNow();
}
