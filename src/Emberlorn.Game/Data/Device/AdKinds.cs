using System.Collections.Immutable;

namespace Emberlorn.Game.Data;

/// <summary>A rewarded video that a screen asks for: its kind, and the amount of its offer when the offer has one.</summary>
public sealed record AdRequest(int Kind, long? Amount = null);

/// <summary>The 13 kinds of rewarded video, and where each one's reward is paid.</summary>
static class AdKinds
{
    public const int Gold = 1;
    public const int Stamina = 2;
    public const int ExtraBonus = 3;
    public const int RaidGem = 4;
    public const int PetHatch = 5;
    public const int PetGrowth = 6;
    public const int PetAwaken = 7;
    public const int FreeSouls = 8;
    public const int RemoveAds = 9;
    public const int MapFriendAwaken = 10;
    public const int MapFriendGacha = 11;
    public const int LobbyFriendAwaken = 12;
    public const int LobbyFriendGacha = 13;

    /// <summary>The receiver and result method of each kind, from 1.</summary>
    public static ImmutableArray<(string Receiver, string Result)> Rewards { get; } =
    [
        (ShopRequests.ObjectName, "GoldAddWatchResult"),
        (ShopRequests.ObjectName, "StaminaAddWatchResult"),
        ("GameMgr", "Extra_Purchase_Result"),
        ("GameMgr", "Extra_Raid_Result"),
        (Overlay.ObjectName, "Extra_PetHatch_Result"),
        (Overlay.ObjectName, "Extra_PetGrowth_Result"),
        (Overlay.ObjectName, "Extra_Awaken_Result"),
        ("MainMenuMgr", "Free3Soul_Result"),
        (ShopRequests.ObjectName, "AdsRemove10Min_Result"),
        ("MapSelectMgr", "Callback_FriendAwaken_Result"),
        ("MapSelectMgr", "Callback_FriendGacha_Result"),
        ("MainMenuMgr", "Callback_FriendAwaken_Result"),
        ("MainMenuMgr", "Callback_FriendGacha_Result"),
    ];

    public static bool IsKnown(int kind) => kind is >= 1 and <= 13;

    public static (string Receiver, string Result) RewardOf(int kind) => Rewards[kind - 1];

    /// <summary>
    /// The objects that may be paid a kind, its own receiver first. The companions' awakening and free spin are one reward
    /// each, paid to whichever of the map and the lobby carries the companion panel: so a video seen on one screen is
    /// paid on the other when that is the one open.
    /// </summary>
    public static IEnumerable<string> ReceiversOf(int kind)
    {
        yield return RewardOf(kind).Receiver;
        if (TwinOf(kind) is > 0 and var twin)
            yield return RewardOf(twin).Receiver;
    }

    static int TwinOf(int kind) =>
        kind switch
        {
            MapFriendAwaken => LobbyFriendAwaken,
            LobbyFriendAwaken => MapFriendAwaken,
            MapFriendGacha => LobbyFriendGacha,
            LobbyFriendGacha => MapFriendGacha,
            _ => 0,
        };
}
