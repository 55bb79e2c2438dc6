using System.Diagnostics.CodeAnalysis;

namespace Emberlorn.Platform.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language as a tag such as "en-GB", "ko" or "zh-TW".</summary>
    string Language { get; }

    /// <summary>Tells this device from others, and stays the same between runs.</summary>
    string Id { get; }

    /// <summary>Whether any network is up.</summary>
    bool IsOnline { get; }

    /// <summary>Shows a web page. Anything but an http or https address is refused.</summary>
    bool OpenWebAddress(string address);

    void Vibrate();

    protected static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}

/// <summary>A device that answers as it is told and remembers what it was asked, for tests and tools.</summary>
public sealed class VirtualDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string Id { get; set; } = "virtual-device";
    public bool IsOnline { get; set; } = true;
    public List<Uri> Opened { get; } = [];
    public int Vibrations { get; private set; }

    public bool OpenWebAddress(string address)
    {
        if (!IDevice.IsWebAddress(address, out var uri))
            return false;
        Opened.Add(uri);
        return true;
    }

    public void Vibrate() => Vibrations++;
}
