namespace Emberlorn.Game.Tests;

public class WarmUpTests
{
    [Fact]
    public async Task The_unseen_runs_get_through_their_scenes_without_a_miss()
    {
        Assert.Empty(await WarmUp.Logo(TestGame.Content));
        Assert.Empty(await WarmUp.MainScenes(TestGame.Content));
    }
}
