/*
 * Covers the stack of companions that the hero's hits fill, and the companion that the button then
 * brings in. The first three tests drive a SummonStack by itself: CountHit moves the selection on,
 * Summon takes the selected one away, StartCooling begins his return and Cool lets time pass. The
 * last two go through a Yard, where the game makes those calls, and follow a companion from the
 * click until he has left and cooled.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;

namespace Emberlorn.Game.Tests.Hero;

public class SummonTests
{
    /// <summary>
    /// With one or three owned, a companion takes 8 hits, so 7 reach nobody and 16 the second. With
    /// more owned the steps get shorter: 12 hits reach the second of six, and 40 the last of
    /// twenty. Hits beyond the last one change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0)]
    [InlineData(1, 7, 0)]
    [InlineData(1, 8, 1)]
    [InlineData(3, 16, 2)]
    [InlineData(3, 99, 3)]
    [InlineData(6, 12, 2)]
    [InlineData(20, 40, 20)]
    public void So_many_hits_reach_the_next_companion(int owned, int hits, int reached) =>
        Assert.Equal(reached, After(hits, StackOf(owned)));

    [Fact]
    public void One_who_was_summoned_is_passed_over_until_he_has_left_and_cooled()
    {
        var stack = StackOf(3);
        After(16, stack);
        var second = stack.Summon()!;

        Assert.Equal((2, 0f), (second.Index, stack.Fill));
        // The second is away, so further hits go past him to the third and fill the stack.
        Assert.Equal((3, 1f), (After(30, stack), stack.Fill));
        // No time counts for him until StartCooling is called, however much of it passes.
        Assert.False(stack.Cool(1000));

        stack.StartCooling(2);
        Assert.False(stack.Cool(second.SummonCool - 1));
        Assert.True(stack.Cool(1));
        // Cool returns true when someone is back. The selection then falls back to him, and the
        // fill to his 16 of the 24 hits that three companions take.
        Assert.Equal((2, 16f / 24), (stack.Selected!.Index, stack.Fill));
    }

    [Fact]
    public void While_everyone_is_away_the_button_waits_for_the_soonest_back_as_he_cools()
    {
        var stack = StackOf(2);
        After(8, stack);
        var first = stack.Summon()!;
        After(8, stack);
        var second = stack.Summon()!;
        // With nobody left to select, and nobody cooling yet, the first one is awaited at zero.
        Assert.Equal((null, first.Index, 0f), (stack.Selected, stack.Awaited?.Index, stack.Cooled));

        // Once the second starts to cool, he will be back sooner than the first, who has not
        // begun, so the wait changes to him.
        stack.StartCooling(second.Index);
        stack.Cool(second.SummonCool / 2);
        Assert.Equal((second.Index, 0.5f), (stack.Awaited?.Index, stack.Cooled));

        stack.Cool(second.SummonCool);
        // One and a half cooldowns have passed in all, but the share stops at 1.
        Assert.Equal((second.Index, 1f), (stack.Awaited?.Index, stack.Cooled));
    }

    [Fact]
    public void The_button_summons_a_companion_whose_cooldown_runs_only_while_the_hero_is_free()
    {
        using var yard = new Yard(game => game.Learn(104));
        var friend = yard.Game.Run.Get<FriendTableMgr>().GetInfo(1);
        // No hits have been counted yet, so this click must do nothing.
        yard.Game.Click("Button_Friend");
        Assert.DoesNotContain("Bull_Slash", yard.Sounds);

        yard.CountHits(8);
        yard.Game.Click("Button_Friend");
        Assert.True(yard.Game.Shows("FriendName_Obj/Obj") && yard.Game.Shows("Fx_FriendRegen(Clone)"));
        // He carries the Friend tag only once he has come in, so this wait also covers his
        // entrance.
        yard.Game.WaitFor(() => yard.Game.Scene.FindWithTag(Tags.Friend) is not null);
        var companion = yard.Game.Scene.FindWithTag(Tags.Friend)!;
        // These hits fill the stack while he is out, so that after his return only the cooldown
        // keeps the button waiting.
        yard.CountHits(8);
        yard.Game.WaitFor(() => !companion.ActiveInHierarchy, seconds: 90);

        yard.Tap(Key.V);
        var start = yard.Game.Run.Time.Now;
        yard.Game.WaitFor(() => yard.Game.Shows("Button_Friend/Label"), seconds: 90);
        // The cooldown stands still during skill 104, so its 3.2 seconds come on top.
        Assert.Equal(friend.SummonCool + 3.2f, yard.Game.Run.Time.Now - start, 0.1f);
    }

    [Fact]
    public void A_companion_summoned_again_comes_in_fights_and_leaves_as_it_did_the_first_time()
    {
        using var yard = new Yard(game => game.Learn(104));
        var goblin = yard.Dummy(distance: 12);
        var first = Appearance(yard, goblin, dies: false);
        var fallen = Appearance(yard, goblin, dies: true);
        var again = Appearance(yard, goblin, dies: false);

        Assert.Equal(first, again);
        // An early death may change only the time on the field; looks, first blow and numbers left
        // have to match.
        Assert.Equal(first with { Seconds = fallen.Seconds }, fallen);
        // The time measured also includes coming in and leaving, so it exceeds the time he keeps
        // the field.
        Assert.True(first.Seconds > yard.Game.Run.Get<FriendTableMgr>().GetInfo(1).Keep_Time);
        // Three summons leave a single controller in the scene, so the same object is used again
        // and has to be reset each time.
        Assert.Single(yard.Game.Scene.Roots.SelectMany(root => root.FindAll<FriendController>()));
    }

    /// <summary>How a summon of the first companion goes, until it has left.</summary>
    static Summoned Appearance(Yard yard, EnemyInfo goblin, bool dies)
    {
        var game = yard.Game;
        // Hitting all the while, so that the stack reaches it as soon as it has cooled.
        game.WaitFor(
            () =>
            {
                yard.CountHits(8);
                return game.Shows("Button_Friend/Label");
            },
            seconds: 90
        );
        // Both are read before the click, so that later readings can be taken as differences.
        var (numbers, health) = (game.All("ValueText").Count(), goblin.HP);
        game.Click("Button_Friend");
        var friend = game
            .Scene.Roots.SelectMany(root => root.FindAll<FriendController>())
            .Single(found => found.IsLive);
        var (start, body) = (game.Run.Time.Now, friend.Object.Child(FighterFigure.RigName));
        string Looks() =>
            string.Join(
                ' ',
                body.FindAll<SpriteRenderer>().Select(part => $"{part.Tint}/{part.TrimBrightness}/{part.Visible}")
            );
        // The record compares this tuple by value. Looks and volumes are joined into strings for
        // that reason, since two sequences would count as different even with equal contents.
        var coming = (
            friend.m_HP_Cur,
            friend.Object.Tag,
            body.Get<Animator>().State,
            body.Get<Puppet>().Mirrored,
            Looks(),
            string.Join(' ', body.FindAll<Volume>().Select(volume => volume.Object.Name)),
            game.All("ValueText").Count() - numbers
        );

        game.WaitFor(() => goblin.HP < health, seconds: 5);
        var dealt = health - goblin.HP;
        // He is struck only after he has come in, so the entrance is the same whether he is to die
        // or not.
        game.WaitFor(() => friend.Object.Tag == Tags.Friend, seconds: 3);
        // Each round makes a new attack, lets it touch him for 0.05 seconds and removes it. If a
        // hundred blows do not kill him, the test fails instead of running on.
        for (var blows = 0; dies && friend.m_HP_Cur > 0; blows++)
        {
            Assert.True(blows < 100);
            var blow = game.Scene.Create(HitName.OfMonster(Yard.Boss));
            blow.Position = friend.Object.Position;
            blow.Add(new Volume(Box.Around(Vector2.Zero, new(2))).AsAttack(Team.Enemy));
            game.Play(0.05f);
            blow.DestroyNow();
            game.Play(0.3f);
        }
        game.WaitFor(() => !friend.Object.ActiveInHierarchy, seconds: 90);
        // Tenths of a second keep a frame more or less from telling two equal appearances apart in
        // most cases.
        return new(coming, dealt, Math.Round(game.Run.Time.Now - start, 1), game.All("ValueText").Count() - numbers);
    }

    /// <summary>What it was like as it came in, the damage of its first blow, its seconds on the field and the numbers it kept.</summary>
    sealed record Summoned(object Coming, long Dealt, double Seconds, int NumbersLeft);

    static SummonStack StackOf(int owned)
    {
        using var game = new TestGame();
        // The stack holds only table rows, so it can be used after the game that supplied them is
        // disposed. With none owned the range is empty and so is the stack.
        return new([.. Enumerable.Range(1, owned).Select(game.Run.Get<FriendTableMgr>().GetInfo)]);
    }

    static int After(int hits, SummonStack stack)
    {
        for (var i = 0; i < hits; i++)
            stack.CountHit();
        // Companions are numbered from 1, so 0 can stand for nobody selected.
        return stack.Selected?.Index ?? 0;
    }
}
