using System.ComponentModel;
using System.Diagnostics;

namespace Emberlorn.Tools;

/// <summary>Lets a tool that needs a window run on a Linux machine without a display.</summary>
static class VirtualScreen
{
    /// <summary>Runs the tool if there is a display, and otherwise this whole command again under Xvfb.</summary>
    public static int Ensure(Func<int> tool)
    {
        string[] displays = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (
            !OperatingSystem.IsLinux()
            || displays.Any(name => Environment.GetEnvironmentVariable(name) is { Length: > 0 })
        )
            return tool();

        var program = Environment.ProcessPath!;
        var arguments = Environment.GetCommandLineArgs().Skip(Path.GetFileName(program) == "dotnet" ? 0 : 1);

        // A machine without a display seldom has speakers either; this gives it a silent sound device.
        Environment.SetEnvironmentVariable("ALSOFT_DRIVERS", "null");
        try
        {
            using var again = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", program, .. arguments]);
            again.WaitForExit();
            return again.ExitCode;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no display, and no xvfb-run to make one.");
            return 1;
        }
    }
}
