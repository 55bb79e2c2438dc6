using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Scenes;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage;

public class DropTests
{
    [Fact]
    public void A_drop_waits_for_the_hero_unless_he_cannot_reach_it_and_its_pickup_grants_nothing()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.GameMgr.m_BattleStart = false;
        var underMonster = Drop(game.Enemies.First().LocalX);
        var ahead = Drop(x: 5);
        Drop(x: -4.5f);
        Drop(game.StageMgr.m_EndPoint + 0.5f);

        game.Play(5);
        Assert.Equal([underMonster, ahead], game.All("DropItemObj(Clone)"));

        game.GameMgr.m_Avatar.LocalX = ahead.LocalX;
        game.Play(2.4f);
        Assert.Equal([underMonster], game.All("DropItemObj(Clone)"));
        Assert.Empty(game.Run.Get<DropItemCalculateMgr>().GetItem);

        SceneObject Drop(float x) => DropItemMgr.Drop(game.Scene, ItemIds.PowerStone, x);
    }
}
