using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Game.Tests.Monsters;

/// <summary>The rows of the monster table as test cases, each with its class so that a filter can pick a kind.</summary>
static class Bestiary
{
    public static TheoryData<string, int> Rows(string puppetFolder, Func<int, bool> wanted)
    {
        var cases = new TheoryData<string, int>();
        foreach (var row in MonsterTableMgr.File.Load(TestGame.Content).Values.Where(row => wanted(row.Index)))
            if (row.Path.Split('/')[1] is var kind && TestGame.Content.Exists($"Puppets/{puppetFolder}/{kind}.svg"))
                cases.Add(kind, row.Index);
        return cases;
    }
}
