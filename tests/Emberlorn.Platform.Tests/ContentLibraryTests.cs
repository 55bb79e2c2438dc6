/*
 * Checks which cached objects a ContentLibrary lets go as scenes pass: derived values stay, while
 * borrowed ones last only if they are asked for now and then.
 */
namespace Emberlorn.Platform.Tests;

public class ContentLibraryTests
{
    [Fact]
    public void Only_borrowed_values_that_recent_scenes_did_without_are_forgotten()
    {
        var content = new ContentLibrary(new Dictionary<string, string>());
        object Borrow(string key) => content.Borrow(key, _ => new object());
        var (table, hero, boss) = (content.Derive("table", _ => new object()), Borrow("hero"), Borrow("boss"));

        for (var scene = 1; scene <= 8; scene++)
        {
            content.ForgetUnused();
            // Hero is borrowed again in scenes 4 and 8 and must outlive the scenes between; boss
            // goes unused for all eight.
            if (scene % 4 == 0)
                Assert.Same(hero, Borrow("hero"));
        }

        Assert.Same(table, content.Derive("table", _ => new object()));
        Assert.NotSame(boss, Borrow("boss"));
    }
}
