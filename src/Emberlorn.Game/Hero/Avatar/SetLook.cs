using System.Collections.Immutable;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero.Avatar;

/// <summary>How a unique set shows on its wearer: an outline, an aura, and a shimmer on the shoulders and the helmet.</summary>
/// <param name="Aura">The name of the set's effect objects on the body and the sword.</param>
/// <param name="Shimmers">The sprites for the near shoulder, the far shoulder and the head.</param>
sealed record SetLook(UniqueSet Set, Colour Outline, string Aura, string Sheet, string[] Shimmers)
{
    const string Spine = HeroAvatar.HipPath + "/spine/";
    const string CommonSheet = "Pupet_Sprite/PC_Berserker";

    static readonly ImmutableArray<string> AuraHolders = [Spine + "Body/", HeroAvatar.SwordPath + "/SwordSp/"];

    static readonly ImmutableArray<string> ShimmerPaths =
    [
        Spine + "Shoulder_01/Shoulder_Eff",
        Spine + "arm_L/Arm01_L/Shoulder_Eff",
        Spine + "neck/head/Head/Head_Eff",
    ];

    static readonly ImmutableArray<SetLook> All =
    [
        new(UniqueSet.Inferno, new(1, 0, 0, 0.8f), "RedFire", CommonSheet, ShimmersOf("InfernoSet")),
        new(UniqueSet.Lightning, new(1, 1, 0, 0.5f), "LightYell", CommonSheet, ShimmersOf("LightSet")),
        new(UniqueSet.Darkness, new(1, 0, 1, 0.5f), "DarkFire", CommonSheet, ShimmersOf("DarkSet")),
        new(UniqueSet.Blizzard, new(0, 1, 1, 0.5f), "Blizzard", CommonSheet, ShimmersOf("Blizzard")),
        new(
            UniqueSet.Berserker,
            new(0, 0, 1, 0.5f),
            "Berserker",
            "Pupet_Sprite/PC_Berserker_Unique",
            ["Shoulder_Unique05_1_Glow", "Shoulder_Unique05_3_Glow", "Head_BerserkerUnique_Glow"]
        ),
    ];

    /// <summary>The colour of the outline of a hero who carries this set's sword.</summary>
    public static Colour OutlineOf(UniqueSet set) => Of(set)?.Outline ?? Colour.White.Faded(0.5f);

    /// <summary>Shows the aura and the shimmer of a complete set, and hides those of every other.</summary>
    /// <param name="auraSuffix">"_Lobby" picks the auras that are made for the lobby.</param>
    public static void Show(SceneObject avatar, UniqueSet set, string auraSuffix = "")
    {
        foreach (var other in All)
        foreach (var holder in AuraHolders)
            avatar.Child(holder + other.Aura + auraSuffix).Active = other.Set == set;

        var look = Of(set);
        foreach (var (index, path) in ShimmerPaths.Index())
        {
            var shimmer = avatar.Get<SpriteRenderer>(path);
            shimmer.Object.Active = look is not null;
            if (look is not null && ItemColours.Of(set) is { } tint)
                (shimmer.Sprite, shimmer.Tint) = (
                    avatar.Run.Get<Sprites>().Get(look.Sheet, look.Shimmers[index]),
                    tint
                );
        }
    }

    static SetLook? Of(UniqueSet set) => All.FirstOrDefault(look => look.Set == set);

    static string[] ShimmersOf(string name) => [$"Shoulder1_{name}", $"Shoulder2_{name}", $"Head_{name}"];
}
