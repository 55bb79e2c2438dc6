using Emberlorn.Game.Combat;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Monsters;

/// <summary>The layer over the fighters, with the enemies' bars and hit marks, and everyone's floating numbers.</summary>
static class BattleOverlayLayout
{
    public static Node Layout =>
        View(
            BattleOverlay.Name,
            BattleOverlay.Depth,
            Group(nameof(HPBarMgr)).With(() => new HPBarMgr()),
            Group(nameof(HitLabe_FxMgr)).With(() => new HitLabe_FxMgr()),
            Group(nameof(BattleTextMgr)).With(() => new BattleTextMgr())
        );
}
