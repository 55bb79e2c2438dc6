/*
 * Covers items lying on the ground: when they are picked up, when their names vanish and where the
 * names are drawn. Drops are placed with DropItemMgr.Drop at chosen positions, with m_BattleStart
 * switched off so that fighting does not interfere. The tests then look for the drop objects and
 * labels by name, and the last one converts between world and screen coordinates to measure a
 * label.
 */
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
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
        // This drop and the next lie outside the stretch the hero can walk, so they must be gone
        // after 5 seconds although he has not moved.
        Drop(x: -4.5f);
        Drop(game.StageMgr.m_EndPoint + 0.5f);

        game.Play(5);
        Assert.Equal([underMonster, ahead], game.All("DropItemObj(Clone)"));

        game.GameMgr.m_Avatar.LocalX = ahead.LocalX;
        game.Play(2.4f);
        Assert.Equal([underMonster], game.All("DropItemObj(Clone)"));
        // The pickup is for show only: the object disappears, but nothing is added to the list of
        // gained items.
        Assert.Empty(game.Run.Get<DropItemCalculateMgr>().GetItem);

        SceneObject Drop(float x) => DropItemMgr.Drop(game.Scene, ItemIds.PowerStone, x);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_names_of_what_still_lies_about_go_when_the_battle_is_decided(bool won)
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.GameMgr.m_BattleStart = false;
        DropItemMgr.Drop(game.Scene, ItemIds.PowerStone, x: 8);

        if (won)
            game.WinBattle();
        else
            game.LoseBattle();
        game.Play(0.1f);

        // The drops themselves must outlast their names; without this check the test would also
        // pass if everything had been removed.
        Assert.NotEmpty(game.All("DropItemObj(Clone)"));
        Assert.Empty(game.All("DropItemObj(Clone)/Label_Item"));
    }

    [Fact]
    public void The_name_of_a_drop_at_the_edge_of_the_view_stays_whole_on_the_screen_and_one_in_the_middle_stays_centred()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.GameMgr.m_BattleStart = false;
        var camera = game.GameMgr.m_MainCamera;
        var window = game.Run.Screen.WindowSize;
        var (left, right) = (camera.ScreenToWorld(new(0, 0)).X, camera.ScreenToWorld(window).X);
        var atEdges = new[] { left, right }.Select(x => DropItemMgr.Drop(game.Scene, ItemIds.PowerStone, x)).ToList();
        var inMiddle = DropItemMgr.Drop(game.Scene, ItemIds.PowerStone, (left + right) / 2);
        // One full view width to the left of the view: with edges at -10 and 10 it lies at -30.
        // Its name must stay off the screen, so only names of drops in view are pushed inwards.
        var leftBehind = DropItemMgr.Drop(game.Scene, ItemIds.PowerStone, left - (right - left));
        game.Play(0.2f);

        Assert.True(ScreenExtent(leftBehind.Get<Label>("Label_Item/Label")).To < 0);
        foreach (var drop in atEdges)
        {
            var (from, to) = ScreenExtent(drop.Get<Label>("Label_Item/Label"));
            Assert.InRange(from, 0, window.X);
            Assert.InRange(to, from, window.X);
        }
        Assert.Equal(0, inMiddle.Child("Label_Item").LocalX, 0.01);

        (float From, float To) ScreenExtent(Label label)
        {
            var centre = label.Object.Position;
            // Projects two points one world unit apart to get pixels per unit. With 60 pixels per
            // unit, a text width of 100 and a scale of 0.01, half the label is 50 * 0.01 * 60 = 30
            // pixels.
            var perUnit = camera.WorldToScreen(centre + Vector3.UnitX).X - camera.WorldToScreen(centre).X;
            var half = label.TextArea.Width / 2 * label.Object.WorldScale.X * perUnit;
            var x = camera.WorldToScreen(centre).X;
            return (x - half, x + half);
        }
    }
}
