/*
 * Runs the warm-up passes over the game's scenes and expects each to return an empty list of
 * misses, both on a fresh start and on a copy of a player's save.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Game.Tests;

[Slow]
public class WarmUpTests
{
    [Fact]
    public async Task The_unseen_runs_get_through_their_scenes_without_a_miss()
    {
        // The two may run side by side in the executable too.
        var (logo, main) = (WarmUp.Logo(TestGame.Content), WarmUp.MainScenes(TestGame.Content));
        Assert.Empty(await logo);
        Assert.Empty(await main);
    }

    [Fact]
    public async Task A_seasoned_players_scenes_are_passed_through_on_a_copy_that_leaves_his_save_alone()
    {
        var folder = new MemorySaveFolder();
        using (var game = TestGame.BeforeBattle(new() { SaveFolder = folder }))
            game.Data.STAGE_RECORD = game.Data.STAGE_CURRENT = 142;
        // The snapshot is taken after the game is disposed, so a write by that game cannot pass
        // for one by the warm-up.
        var saved = folder.Files.ToDictionary();

        Assert.Empty(await WarmUp.MainScenes(TestGame.Content, folder));

        Assert.Equal(saved, folder.Files.ToDictionary());
    }
}
