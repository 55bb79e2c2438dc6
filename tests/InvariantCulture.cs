using System.Globalization;
using System.Runtime.CompilerServices;

namespace Emberlorn.Tests;

/// <summary>Has the tests format numbers as the executable does, whatever the machine's culture.</summary>
static class InvariantCulture
{
    [ModuleInitializer]
    internal static void Apply() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
