using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The short effects that go with a fighter's moves.</summary>
enum Flash
{
    Slash,
    Backswing,
    Finisher,
    Dust,
    Sprint,
    Hit,
}

/// <summary>A fighter's flashes, each made once and played again whenever it is needed.</summary>
sealed class FighterFlashes
{
    readonly SceneObject avatar;
    readonly Dictionary<Flash, (SceneObject Right, SceneObject Left)> flashes;
    SceneObject? latest;

    public FighterFlashes(SceneObject avatar, Colour glow)
    {
        this.avatar = avatar;
        var dust = avatar.Run.Scene.Instantiate("Effect/PC_01_SKILL01").Child("dust");
        var hit = avatar.AttachEffect("FxHit_Pc").Child("blow01");
        flashes = new()
        {
            [Flash.Slash] = (Arc("1R"), Arc("1L")),
            [Flash.Backswing] = (Arc("2R"), Arc("2L")),
            [Flash.Finisher] = (Arc("1R_B"), Arc("1L_B")),
            [Flash.Sprint] = (Shadow(left: false), Shadow(left: true)),
            [Flash.Dust] = (dust, dust),
            [Flash.Hit] = (hit, hit),
        };

        SceneObject Arc(string kind) => avatar.AttachEffect($"PC_01_ATK01_{kind}", glow).Child("mesh");

        SceneObject Shadow(bool left)
        {
            var shadow = avatar.AttachEffect("Fx_SprintShadow");
            shadow.Turned = left;
            return shadow.Child("RaingLion");
        }
    }

    public void Show(Flash flash, bool facingLeft)
    {
        latest = facingLeft ? flashes[flash].Left : flashes[flash].Right;
        // Dust lies where it was raised; everything else goes along with him.
        if (flash == Flash.Dust)
            latest.Parent!.LocalX = avatar.LocalX;
        latest.Replay();
    }

    public void HideLatest() => latest?.Active = false;
}
