using Emberlorn.Game.Data;

namespace Emberlorn.Tools.Tables;

/// <summary>One campaign stage at one difficulty from 1 to 5.</summary>
/// <param name="Place">Its place on the map, from 1 to 10.</param>
sealed record Stage(Map Map, int Place, int Difficulty)
{
    const int CampaignLength = 100;

    public static IEnumerable<int> Difficulties => Enumerable.Range(1, DataMgr.DIFFICULTY_MAX);

    public int Number => DataMgr.First_Stage_Index + Before;

    /// <summary>Levels rise evenly through a difficulty.</summary>
    public int Level
    {
        get
        {
            var first = Balance.DifficultyLevels[Difficulty - 1];
            return first + (Balance.DifficultyLevels[Difficulty] - first) * Before / CampaignLength;
        }
    }

    int Before => (Map.Number - 1) * Map.StageCount + Place - 1;

    public static IEnumerable<Stage> On(Map map, int difficulty) =>
        Enumerable.Range(1, Map.StageCount).Select(place => new Stage(map, place, difficulty));

    /// <summary>The stage whose monster level the game gives a sanctuary level: it reads the level's last digit as the place.</summary>
    public static Stage OfSanctuary(int level, int difficulty) =>
        new(Map.All[(level - 1) / 2], 1 + (level - 1) % Map.StageCount, difficulty);
}
