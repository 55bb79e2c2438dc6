using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;
using ClipboardService = TextCopy.ClipboardService;

namespace Emberlorn.Window;

/// <summary>The desktop's clipboard. Where there is none (Linux needs xsel), copying still works within the game.</summary>
sealed class SystemClipboard(ILogger log) : IClipboard
{
    string copied = "";

    public string Text
    {
        get
        {
            Attempt(() => copied = ClipboardService.GetText() ?? "");
            return copied;
        }
        set
        {
            copied = value;
            Attempt(() => ClipboardService.SetText(value));
        }
    }

    void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure)
        {
            // The library reports a missing helper program as a plain Exception.
            log.LogWarning("The system's clipboard is out of reach: {Reason}", failure.Message);
        }
    }
}
