/*
 * Registers builders that hang a puppet under a scaled root; companions and the pet also get a
 * controller, the egg none.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Companions;

/// <summary>The templates of the twenty companions, the pet and its egg.</summary>
static class CompanionTemplates
{
    public const string Pet = "PC_Obj/PET01";
    public const string Egg = "PC_Obj/EGG01";

    /// <summary>Bolder than the hero's, as it is what tells friend from foe in a crowd.</summary>
    const float OutlineWidth = 2.6f * Puppet.Pixel;

    public static void Register(Catalog catalog)
    {
        catalog.AddFamily(
            "Friend/",
            (root, name) =>
            {
                // Done before the controller is added, which sorts sprites by exact tint: cyan for
                // outline, black for body. One of another colour would be in neither list and miss
                // the blinking on leaving.
                foreach (var outline in AddRig(root, name).FindAll<SpriteRenderer>().Where(part => part.Outline > 0))
                    (outline.Tint, outline.Outline) = (FriendController.Cyan, OutlineWidth);
                // "Friend_03_1" gives 2 * 3 - 1 = 5; a name too short or without digits there
                // gives 0.
                root.Add(new FriendController { m_FriendIndex = HitName.FriendIndex(name) });
            }
        );
        catalog.AddTemplate(Pet, root => AddRig(root, "Pet").Add(new PetController()));
        catalog.AddTemplate(Egg, root => AddRig(root, "Egg"));
        catalog.AddTemplate(PetFire.Template, PetFire.Build);
    }

    static SceneObject AddRig(SceneObject root, string puppet)
    {
        root.LocalScale = new(Puppet.RootScale);
        // FighterFigure looks the puppet up by this child name.
        return Puppet.AddTo(root.AddChild(FighterFigure.RigName), $"Companions/{puppet}").Object;
    }
}
