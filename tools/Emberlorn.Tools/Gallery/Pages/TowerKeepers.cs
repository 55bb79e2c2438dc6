/*
 * Finds the first floor listed for each different Mob12 in the tower table, and for each opens a
 * lobby whose floor record is that floor and clicks the tower button.
 */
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
            .SelectMany(floor =>
                Windows.Once($"Tower keepers/Floor {floor.Index:000}", setup => Before(setup, floor.Index).Run)
            );
    }

    static TestGame Before(TestSetup setup, int floor)
    {
        var game = TestGame.InLobby(setup, game => game.Data.TOWER_FLOOR_RECORD = floor);
        game.Click("Tower_Btn");
        game.Play(1);
        return game;
    }
}
