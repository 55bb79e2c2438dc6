using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Tools.Driving;
using Emberlorn.Tools.Playtest;

namespace Emberlorn.Tools.Bench;

/// <summary>The bench's player, geared for the last stage and with all that makes a battle busy: wings, showy skills, every companion and the pet.</summary>
static class Veteran
{
    /// <summary>The rain of swords, the lightning, the bats and the meteors.</summary>
    static ReadOnlySpan<int> Skills => [101, 104, 113, 114];

    /// <summary>From the logo, by way of the title and the lobby, to the map.</summary>
    /// <param name="dressed">Called once he has his gear, which the bench gives him between two frames.</param>
    public static void Arrive(TestGame game, Action dressed)
    {
        game.Open(SceneNames.Logo).WaitForScene(SceneNames.Title);
        game.Play(seconds: 2);
        Equip(game);
        dressed();
        VisitLobby(game);
    }

    public static void VisitLobby(TestGame game)
    {
        game.EnterLobby().Click("ButtonGroup/Start_Btn");
        game.WaitForScene(SceneNames.MapSelect);
        game.Play(seconds: 1);
    }

    public static void Equip(TestGame game)
    {
        var data = game.Data;
        (data.MY_NICKNAME, data.GDPR_Check) = ("Wren", true);
        (data.APP_ACTION_COUNT, data.EVENT_PROGRESS, data.POTION_TUTORIAL) = (2, 1, true);
        (data.PetState, data.PetLevel, data.PetName) = (PetState.pet, DataMgr.PET_BREATH_UNLOCK_LEVEL, "Smoulder");
        data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
        data.FriendLevel.AsSpan(1).Fill(1);
        new Kit(DataMgr.LEVEL_MAX).Equip(game);
        game.Wear(UniqueSet.Inferno.Piece(EquipSlot.Wing));
        game.Learn([.. Skills]);
    }
}
