/*
 * Registers the two avatar templates and holds the paths by which other code finds parts of the
 * figure. Both templates go through Build, which sets up the body, rig, sword, effects and pet
 * positions; BuildArcher then adds what only the archer has.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero.Avatar;

/// <summary>The hero's figure, which the battle, the lobby and the arena's opponent share.</summary>
static class HeroAvatar
{
    public const string Template = "PC_Obj/PC01";
    public const string ArcherTemplate = "PC_Obj/PC01_Archer";
    /// <summary>
    /// Build creates the rig's root under this name, and the other paths start from it, so they
    /// have to change together.
    /// </summary>
    public const string RigPath = "Global_CTRL";
    public const string HipPath = $"{RigPath}/Hip";
    public const string SwordPath = $"{HipPath}/spine/arm_R/bone_21/bone_hand-R/Sword";
    public const string BowPath = $"{HipPath}/spine/arm_L/fore_L/hand_L/Bow";
    public const string QuiverPath = $"{HipPath}/spine/Quiver";
    public const string OverHeadPath =
        $"{RigPath}/Hip_CTRL_GRP/Hip_CTRL/spine_CTRL_GRP/spine_CTRL/head_CTRL_GRP/head_CTRL";

    const float ShadowWidth = 36;

    static readonly Box Body = Box.From(-7, -11, 14, 44);
    static readonly Vector3 PetRest = new(30, 32, 0);
    static readonly Vector3 PetAttack = new(14, 44, 0);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Template, avatar => Build(avatar, clips: "Hero"));
        catalog.AddTemplate(ArcherTemplate, BuildArcher);
    }

    static void BuildArcher(SceneObject avatar)
    {
        // Has to come first, because the quiver and the bow looked up below are parts of the rig
        // that Build makes. The puppet is "Hero" for both classes; only the clips differ.
        Build(avatar, clips: "Archer");
        avatar.Child(QuiverPath).Active = true;
        Animator.AddTo(avatar.Child(BowPath), "Bow", Puppet.Pixel);
    }

    static void Build(SceneObject avatar, string clips)
    {
        avatar.Tag = Tags.Player;
        avatar.LocalScale = new(Puppet.RootScale);
        avatar.Add(new Volume(Body).AsHeroBody());
        avatar.Add(new GroundShadow(ShadowWidth));

        var rig = avatar.AddChild(RigPath);
        Puppet.AddTo(rig, "Hero", clips: clips);
        rig.Add(new AnimEvent_PC());
        // The sword lies inside the rig, so it can be found only after the puppet has been added.
        // Its owner is the avatar's root, not the bone that carries it.
        avatar.Get<Volume>(SwordPath).AsAttack(Team.Hero).Owner = avatar;

        // Both effects are attached in advance but switched off, so they stay hidden until
        // something activates them.
        avatar.AttachEffect("Fx_Poison").Active = false;
        avatar.AttachEffect("Fx_HpUp").Active = false;

        // These lie beside the rig, so that they keep their sides when he turns.
        var points = avatar.AddChild("PetPos");
        // Each right-hand position is mirrored in X: PetRest gives PetPosRight at (30, 32) and
        // PetPosLeft at (-30, 32).
        foreach (var (name, right) in new[] { ("PetPos", PetRest), ("PetAttackPos", PetAttack) })
        {
            points.AddChild(name + "Left").LocalPosition = right with { X = -right.X };
            points.AddChild(name + "Right").LocalPosition = right;
        }
    }
}
