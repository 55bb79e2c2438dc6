using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Emberlorn.Game.Tests.SlowFirst", "Emberlorn.Game.Tests")]

namespace Emberlorn.Game.Tests;

/// <summary>A class whose tests take many seconds of processor time together.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class SlowAttribute : Attribute;

/// <summary>
/// Starts the slow classes before the rest. The classes run side by side, as many at once as the machine has
/// processors, and the suite ends with the last of them: a slow class that starts late is what it waits for, while
/// the quick ones fill the gaps wherever they start.
/// </summary>
public sealed class SlowFirst : ITestCollectionOrderer
{
    const string Prefix = "Test collection for ";

    readonly DefaultTestCollectionOrderer usual = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        usual.OrderTestCollections(collections).OrderBy(collection => IsSlow(collection) ? 0 : 1);

    /// <summary>Whether the collection is that of one class, marked slow.</summary>
    static bool IsSlow(ITestCollection collection)
    {
        if (!collection.DisplayName.StartsWith(Prefix, StringComparison.Ordinal))
            return false;
        var name = collection.DisplayName[Prefix.Length..].Split(' ')[0];
        return collection.TestAssembly.Assembly.GetType(name)?.GetCustomAttributes(typeof(SlowAttribute)).Any()
            ?? false;
    }
}
