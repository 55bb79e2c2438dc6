/*
 * Lends enemies bars from a fixed set, keyed by the figure's Crown: HPBarAlloc binds and dresses
 * one, HPBarOut sets its fill, and HPBarRelease gives it up by the same key.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Monsters;

/// <summary>The hit-point bars over monsters and bosses. A stage boss's is larger and carries its name.</summary>
sealed class HPBarMgr : GameComponent
{
    const int HP_BAR_MAX = 20;
    const float MonsterScale = 0.6f;

    FollowerSlots bars = null!;

    /// <summary>Before the enemies, who are given their bars as they are set up.</summary>
    protected override int Order => int.MinValue;

    static Node Bar =>
        Group(
            "HUD_HP_Bar",
            Image("bg", "EnemyBar_Back", 164, 20),
            Image("bar", "EnemyBar_Fill", 156, 12),
            Label("Label", new(22, Colour.Hex("f4ead6"), Bold: true, Outline: Colour.Hex("12080a")), 420, 32).At(0, 28)
        );

    public void HPBarAlloc(EnemyInfo enemy)
    {
        // Without a bar to bind, the enemy goes without, and HPBarOut skips it.
        if (bars.Bind(enemy.Figure.Crown, height: 0) is not { } bar)
            return;
        // Reads the tag that EnemyInfo.Init sets, so Init must run first.
        var named = enemy.Object.Tag == Tags.BossMob;
        bar.Get<WorldFollower>().KeepsBelow = named ? BattleOverlay.NamedHudShare : BattleOverlay.HudShare;
        bar.LocalScale = new(named ? 1 : MonsterScale);
        bar.LabelAt("Label").Text = named ? LocalizeMgr.GetText($"BossName{enemy.m_MonIndex}") : "";
        HPBarOut(enemy, 1);
    }

    /// <summary>
    /// A negative share, such as -20 of 100 after a heavy last blow, shows as an empty bar.
    /// </summary>
    public void HPBarOut(EnemyInfo enemy, float share) =>
        bars.Of(enemy.Figure.Crown)?.ImageAt("bar").FillAmount = Math.Max(0, share);

    public void HPBarRelease(EnemyInfo enemy) => bars.Release(enemy.Figure.Crown);

    protected override void OnCreate() => bars = new(Object, Bar, HP_BAR_MAX);
}
