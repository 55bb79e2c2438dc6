/*
 * Dresses one hero per cell and shows them side by side on a sheet. OfTier and OfSet turn a tier
 * number or a unique set into a Costume, which is a caption with item ids, a set and a wing.
 * Parade makes the cells, dresses a hero in each, and then steps the run until the looks have
 * settled.
 */
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The hero in the equipment of every tier, and in each set with its aura and wings.</summary>
sealed class DressedHero : IGalleryPage
{
    const int Tiers = 15;

    /// <summary>Long enough for the glows and auras to come up.</summary>
    const int SettlingFrames = 150;

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            new("Equipment/Tiers", () => Parade(studio, 4.8f, [.. Enumerable.Range(1, Tiers).Select(OfTier)])),
            new(
                "Equipment/Sets",
                () =>
                    Parade(
                        studio,
                        5.6f,
                        [OfTier(Tiers) with { Wing = UniqueSets.PlainWing }, .. UniqueSets.All.Select(OfSet)]
                    )
            ),
        ];

    static Costume OfTier(int tier)
    {
        // Three tiers share a grade, and the attribute cycles through 1 to 7. Tier 4 gives grade
        // 2, attribute 5 and rank 204, hence the items 15204, 1204 and 2204.
        var (grade, attribute) = ((tier + 2) / 3, tier % 7 + 1);
        var rank = 100 * grade + tier;
        return new($"Tier {tier}", [10_000 + 1000 * attribute + rank, 1000 + rank, 2000 + rank]);
    }

    static Costume OfSet(UniqueSet set) =>
        new(set.ToString(), [.. UniqueSets.Slots.Select(slot => set.Piece(slot))], set, set.Piece(EquipSlot.Wing));

    static Run Parade(Studio studio, float cellUnits, Costume[] costumes)
    {
        var cells = new List<SceneObject>();
        // The callback gathers the cells in the order of the captions, which lets Zip below match
        // them with their costumes.
        var run = studio.Sheet(
            [.. costumes.Select(costume => costume.Caption)],
            cellUnits,
            (cell, _) => cells.Add(cell)
        );
        var dresser = run.Get<AvatarDresser>();
        foreach (var (cell, costume) in cells.Zip(costumes))
        {
            var hero = run.Scene.Instantiate(HeroAvatar.Template, parent: cell);
            hero.LocalPosition = new(-0.3f, -1.2f, 0);
            foreach (var item in costume.Items)
                dresser.SetSprite_Equip(hero, item);
            dresser.InstallWing(hero, costume.Wing);
            SetLook.Show(hero, costume.Set);
        }
        // Stepping comes after all heroes are dressed, so their effects have run equally long.
        for (var frame = 0; frame < SettlingFrames; frame++)
            run.Step();
        return run;
    }

    sealed record Costume(string Caption, int[] Items, UniqueSet Set = UniqueSet.None, int Wing = 0);
}
