using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Hero;

public class SummonTests
{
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
        Assert.Equal((3, 1f), (After(30, stack), stack.Fill));
        Assert.False(stack.Cool(1000));

        stack.StartCooling(2);
        Assert.False(stack.Cool(second.SummonCool - 1));
        Assert.True(stack.Cool(1));
        Assert.Equal((2, 16f / 24), (stack.Selected!.Index, stack.Fill));
    }

    [Fact]
    public void E_summons_as_the_button_does_once_the_hits_have_earned_it()
    {
        using var yard = new Yard(game => game.Learn(104));
        yard.Game.Press(Key.E);
        Assert.DoesNotContain("Bull_Slash", yard.Sounds);

        yard.CountHits(8);
        yard.Game.Press(Key.E);
        Assert.True(yard.Game.Shows("Fx_FriendRegen(Clone)"));
    }

    [Fact]
    public void The_button_summons_a_companion_whose_cooldown_runs_only_while_the_hero_is_free()
    {
        using var yard = new Yard(game => game.Learn(104));
        var friend = yard.Game.Run.Get<FriendTableMgr>().GetInfo(1);
        yard.Game.Click("Button_Friend");
        Assert.DoesNotContain("Bull_Slash", yard.Sounds);

        yard.CountHits(8);
        yard.Game.Click("Button_Friend");
        Assert.True(yard.Game.Shows("FriendName_Obj/Obj") && yard.Game.Shows("Fx_FriendRegen(Clone)"));
        yard.Game.WaitFor(() => yard.Game.Scene.FindWithTag(Tags.Friend) is not null);
        var companion = yard.Game.Scene.FindWithTag(Tags.Friend)!;
        yard.CountHits(8);
        yard.Game.WaitFor(() => companion.IsDestroyed, seconds: 90);

        yard.Tap(Key.V);
        var start = yard.Game.Run.Time.Now;
        yard.Game.WaitFor(() => yard.Game.Shows("Button_Friend/Label"), seconds: 90);
        Assert.Equal(friend.SummonCool + 3.2f, yard.Game.Run.Time.Now - start, 0.1f);
    }

    static SummonStack StackOf(int owned)
    {
        using var game = new TestGame();
        return new([.. Enumerable.Range(1, owned).Select(game.Run.Get<FriendTableMgr>().GetInfo)]);
    }

    static int After(int hits, SummonStack stack)
    {
        for (var i = 0; i < hits; i++)
            stack.CountHit();
        return stack.Selected?.Index ?? 0;
    }
}
