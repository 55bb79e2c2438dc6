/*
 * Answers from the runtime's view of the machine, read anew at each call, and opens web addresses
 * through the system shell.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace Emberlorn.Platform.Services;

/// <summary>The real desktop computer.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>
    /// Half of the 32-byte SHA-256 digest, which makes an id of 32 hex digits.
    /// </summary>
    const int IdBytes = 16;

    public string Language => CultureInfo.CurrentUICulture.Name;

    // A digest, so that neither name leaves the machine.
    public string Id =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"))[..IdBytes]
        );

    /// <summary>
    /// Some network interface being up is enough; no server is contacted.
    /// </summary>
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public bool OpenWebAddress(string address)
    {
        if (!IDevice.IsWebAddress(address, out var uri))
            return false;
        try
        {
            // The shell finds the program for an address; without it, Start expects an executable
            // file.
            using var browser = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Vibrate()
    {
        // A desktop has nothing to shake.
    }
}
