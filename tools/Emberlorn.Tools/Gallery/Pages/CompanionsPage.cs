using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>
/// The twenty companions in rows beside the hero, a few of them before every kind of backdrop, and some of them in a
/// battle with the pet.
/// </summary>
sealed class CompanionsPage : IGalleryPage
{
    const int InRow = 5;
    const float Gap = 3.2f;

    static readonly string[] Backdrops = ["Map01a", "Map04a", "Map08a", "Map09a"];

    /// <summary>The brightest and the darkest of the backdrops, which a black figure in its outline has to stand out on.</summary>
    static readonly string[] Elsewhere =
    [
        .. Enumerable.Range(1, 10).Select(map => $"Map{map:00}a"),
        "Tower",
        "Raid1",
        "Dark/BG_01",
        "Sanctuary",
    ];

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Backdrops.Select(
                (_, row) =>
                    new GalleryEntry($"Companions/Line-up {row + 1}", () => LineUp(Backdrops[row], row * InRow, InRow))
            ),
            .. Elsewhere.Select(
                (backdrop, i) =>
                    new GalleryEntry(
                        $"Companions/Before {backdrop.Replace('/', '_')}",
                        () => LineUp(backdrop, first: i * 3 % 20, count: 3)
                    )
            ),
            .. Windows.Once("Companions/Fire ball", setup => Fight(setup, HitName.PetFire, after: 0.1f, 1, 13)),
            .. Windows.Once("Companions/Breath", setup => Fight(setup, "PetAttack_Breath", after: 0.6f, 14, 20)),
        ];

    static Run LineUp(string backdrop, int first, int count)
    {
        var ground = SparringGround.Open(backdrop: backdrop);
        ground.m_BattleStart = false;
        ground.m_Avatar.LocalX -= Gap * 1.5f;
        for (var place = 0; place < count; place++)
            Summon(ground.Run, (first + place) % 20 + 1, SparringGround.Middle + Gap * (place - 0.3f));
        ground.Game.Play(0.5f);
        return ground.Run;
    }

    /// <summary>A stage, a moment after one of the pet's attacks has shown.</summary>
    static Run Fight(TestSetup setup, string petAttack, float after, params int[] friends)
    {
        var game = TestGame.InBattle(
            Battle.Stage(105),
            game => (game.Data.PetState, game.Data.PetLevel) = (PetState.pet, DataMgr.PET_BREATH_UNLOCK_LEVEL),
            setup
        );
        game.StartAutoBattle();
        game.Play(7);
        foreach (var friend in friends)
            Summon(game.Run, friend, game.Hero.Object.LocalX - friend % InRow);
        game.Play(1);
        game.WaitFor(() => !game.Shows(petAttack));
        game.WaitFor(() => game.Shows(petAttack), seconds: 30);
        game.Play(after);
        return game.Run;
    }

    static void Summon(Run run, int friend, float x) =>
        run.Scene.Instantiate(run.Get<FriendTableMgr>().GetInfo(friend).CharPath, new(x, 0, 0));
}
