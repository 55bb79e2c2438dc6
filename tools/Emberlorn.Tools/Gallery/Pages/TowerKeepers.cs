using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The tower's pop-up before the first floor of each monster that keeps one.</summary>
sealed class TowerKeepers : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries(Studio studio)
    {
        using var run = studio.NewRun();
        return run.Get<TowerDungeonTableMgr>()
            .Rows.Values.DistinctBy(floor => floor.Mob12)
            .Select(floor => new GalleryEntry($"Tower keepers/Floor {floor.Index:000}", () => Before(floor.Index).Run));
    }

    static TestGame Before(int floor)
    {
        var game = TestGame.InLobby(prepare: game => game.Data.TOWER_FLOOR_RECORD = floor);
        game.Click("Tower_Btn");
        game.Play(1);
        return game;
    }
}
