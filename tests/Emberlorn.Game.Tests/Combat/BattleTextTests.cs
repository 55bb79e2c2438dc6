/*
 * Checks the lines of text that rise from fighters in battle, on a yard that each test case
 * creates and disposes of. A test asks BattleTextMgr to show or allot a line, then finds that line
 * again among the manager's children by the fighter its WorldFollower targets. From there it reads
 * the text and marks shown, or counts how many lines are bound.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Tests.Hero;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Combat.BattleTextMgr;

namespace Emberlorn.Game.Tests.Combat;

public sealed class BattleTextTests : IDisposable
{
    readonly Yard yard = new();

    BattleTextMgr Texts => yard.Game.Scene.Get(nameof(BattleTextMgr)).Get<BattleTextMgr>();

    [Theory]
    [InlineData((int)State.nor, "1,234", null)]
    [InlineData((int)State.cri, "1,234", "Critical")]
    [InlineData((int)State.dodge, "", "Dodge")]
    [InlineData((int)State.Death, "", "Death")]
    public void A_line_shows_its_amount_or_only_its_mark(int kind, string shown, string? mark)
    {
        Texts.ValueTextOut(yard.Avatar, new(1234, Colour.White, 23, (State)kind));

        var text = ValueTextOf(yard.Avatar)!;
        Assert.Equal([shown], text.Get<FloatingText>().Showing);
        // At most one mark may be active: SingleOrDefault throws on two, and gives null for a
        // plain amount.
        Assert.Equal(mark, text.Children.SingleOrDefault(child => child.Active)?.Name);
    }

    [Fact]
    public void A_disabled_line_shows_nothing()
    {
        Texts.ValueTextOut(yard.Avatar, new(1234, Colour.White, 23, State.Disable));

        Assert.Empty(ValueTextOf(yard.Avatar)!.Get<FloatingText>().Showing);
    }

    [Fact]
    public void Twenty_fighters_at_most_show_numbers_and_each_binds_once()
    {
        // One fighter more than there are lines, so at least one must go without.
        var crowd = Enumerable
            .Range(0, BATTLE_TEXT_MAX + 1)
            .Select(i => yard.Game.Scene.Create($"Fighter{i}"))
            .ToList();
        foreach (var fighter in crowd)
        {
            // Asked for twice on purpose: the second call must keep the line already bound and not
            // take another.
            Texts.ValueTextAlloc(fighter);
            Texts.ValueTextAlloc(fighter);
        }
        var bound = crowd.Where(fighter => ValueTextOf(fighter) is not null).ToList();
        var left = crowd.Except(bound).ToList();
        Assert.NotEmpty(left);
        Assert.Equal(BATTLE_TEXT_MAX, Followed().Count);
        Assert.Equal(Followed().Distinct().Count(), Followed().Count);

        // Frees exactly one line, which a fighter turned away before must then be able to get.
        Texts.ValueTextRelease(bound[0]);
        Texts.ValueTextAlloc(left[0]);

        Assert.Null(ValueTextOf(bound[0]));
        Assert.NotNull(ValueTextOf(left[0]));
    }

    /// <summary>
    /// OfType drops null targets, so lines that follow nobody are not counted.
    /// </summary>
    List<SceneObject> Followed() =>
        [.. Texts.Object.Children.Select(child => child.Find<WorldFollower>()?.Target).OfType<SceneObject>()];

    /// <summary>
    /// Null means that no line follows this fighter, which the tests use as the sign of being
    /// unbound.
    /// </summary>
    SceneObject? ValueTextOf(SceneObject fighter) =>
        Texts.Object.Children.FirstOrDefault(child => child.Find<WorldFollower>()?.Target == fighter);

    public void Dispose() => yard.Dispose();
}
