using System.Diagnostics;
using System.Text;
using Emberlorn.Tools.Driving;
using Emberlorn.Window;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// The game's own executable, started on a fresh save in a folder of its own, which goes when the game is stopped. Its
/// streams are read all along, so that a full pipe never holds it up.
/// </summary>
sealed class FreshGame : IDisposable
{
    /// <summary>How often the game is looked at while its first picture is awaited.</summary>
    static readonly TimeSpan Look = TimeSpan.FromMilliseconds(50);

    readonly DirectoryInfo saves = Directory.CreateTempSubdirectory(NativeWindow.Title);
    readonly Process process;
    readonly long start = Stopwatch.GetTimestamp();
    readonly ManualResetEventSlim pictured = new();
    readonly StringBuilder log = new();

    public FreshGame(string executable)
    {
        process = Process.Start(
            new ProcessStartInfo(executable)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment = { ["EMBERLORN_SAVE_DIR"] = saves.FullName },
            }
        )!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (log)
                log.Append('\n').Append(text);
            if (text.Contains(Presenter.FirstPicture, StringComparison.Ordinal))
                pictured.Set();
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>Waits until the game logs its first picture; a game that ends first, or takes longer, fails.</summary>
    /// <returns>The time from its start.</returns>
    public TimeSpan WaitForFirstPicture(TimeSpan patience)
    {
        while (!pictured.Wait(Look))
            if (process.HasExited || Stopwatch.GetElapsedTime(start) > patience)
            {
                // What the game logged as it ended may still be on its way.
                process.WaitForExit(Look);
                var why = process.HasExited
                    ? $"The game ended, with code {process.ExitCode}, before it showed a picture."
                    : $"The game showed no picture within {patience.TotalSeconds} s.";
                lock (log)
                    throw new PlayException($"{why}{log}");
            }
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        pictured.Dispose();
        saves.Delete(recursive: true);
    }
}
