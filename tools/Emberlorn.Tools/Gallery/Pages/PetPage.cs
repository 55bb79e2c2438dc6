/*
 * Follows the pet from egg to full growth, one preparation for each stage of its life. Screen
 * joins a preparation to a list of clicks, and Play runs them with pauses between;
 * HatchedByWaiting instead lets the egg's time run out. Awake and Elder start from Grown and then
 * change what sets them apart, so a change to Grown reaches them too.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The egg and the grown pet in the lobby, and the overlay's pet panels, each reached by clicks.</summary>
sealed class PetPage : IGalleryPage
{
    /// <summary>
    /// The pet's place in the lobby, by path; clicking it is the first step to the pet panels.
    /// </summary>
    const string Figure = "Panel_PC/Pet_Spot";

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Screen("Egg in the lobby", Egg),
            .. Screen("Egg", Egg, Figure),
            .. Screen("Hatched", Hatching, Figure, "Gem_Btn"),
            .. Windows.Each("Pet/Hatched by waiting", HatchedByWaiting),
            .. Screen("Pet in the lobby", Grown),
            .. Screen("Pet", Grown, Figure),
            .. Screen("Growing", Grown, Figure, "Growth_Btn"),
            .. Screen("Finish now", Grown, Figure, "Growth_Btn", "GemUse_Btn"),
            .. Screen("Grown a level", Grown, Figure, "Growth_Btn", "GemUse_Btn", "OK_Btn"),
            .. Screen("Renaming", Grown, Figure, "Change_Btn"),
            .. Screen("Awakened", Awake, Figure),
            .. Screen("Full grown", Elder, Figure),
        ];

    static IEnumerable<GalleryEntry> Screen(string name, Action<TestGame> prepare, params string[] clicks) =>
        Windows.Each($"Pet/{name}", setup => Play(setup, prepare, clicks));

    /// <summary>
    /// Waits 0.6 seconds before each click and 1.5 at the end, so "Grown a level", with four
    /// clicks, plays 4 * 0.6 + 1.5 = 3.9 seconds here.
    /// </summary>
    static TestGame Play(TestSetup setup, Action<TestGame> prepare, string[] clicks)
    {
        var game = TestGame.InLobby(setup, prepare);
        foreach (var button in clicks)
        {
            game.Play(0.6f);
            game.Click(button);
        }
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        game.Play(1.5f);
        return game;
    }

    /// <summary>The egg's last seconds run out in the lobby, which then offers the free naming.</summary>
    static TestGame HatchedByWaiting(TestSetup setup)
    {
        var game = TestGame.InLobby(setup, Egg);
        // Written after the lobby is open, so that the egg hatches in view: one second is left,
        // and the 2.5 played run 1.5 past it.
        game.Data.Store.Set(SaveKeys.HatchTime, game.Run.Clocks.Steady.AddSeconds(1));
        game.Play(2.5f);
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        return game;
    }

    /// <summary>
    /// Moves the clock on by 29 hours and 24 minutes, which leaves the egg unhatched, and gives
    /// gems to spend.
    /// </summary>
    static void Egg(TestGame game)
    {
        game.Data.TOTAL_GEM = 600;
        game.Clock.Advance(TimeSpan.FromHours(29.4));
    }

    /// <summary>
    /// Moves the clock 118 hours and 30 minutes on, far later than Egg does; the hatching itself
    /// comes from the entry's click on Gem_Btn.
    /// </summary>
    static void Hatching(TestGame game)
    {
        game.Data.TOTAL_GEM = 600;
        game.Clock.Advance(TimeSpan.FromHours(118.5));
    }

    static void Grown(TestGame game)
    {
        var data = game.Data;
        (data.PetState, data.PetLevel, data.PetName) = (PetState.pet, 23, "Smoulder");
        // Marks the first naming as done, so that the lobby does not ask for a name over the
        // picture.
        data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
        (data.TOTAL_GOLD, data.TOTAL_GEM) = (1_204_880, 340);
        // Gives 40 of each stone from 101 to 108, so that growth is not held up for want of one.
        for (var stone = 101; stone <= 108; stone++)
            data.AddMyList(stone, addCnt: 40);
    }

    /// <summary>
    /// The awakening is still under way: its stored time lies 11.5 minutes ahead, far beyond the
    /// few seconds that Play lets pass.
    /// </summary>
    static void Awake(TestGame game)
    {
        Grown(game);
        game.Data.AwakeningState = AwakeningState.ing;
        game.Data.Store.Set(SaveKeys.AwakeningTime, game.Run.Clocks.Steady.AddMinutes(11.5));
    }

    static void Elder(TestGame game)
    {
        Grown(game);
        // Must follow Grown, which sets the level to 23.
        game.Data.PetLevel = DataMgr.PET_END_LEVEL;
    }
}
