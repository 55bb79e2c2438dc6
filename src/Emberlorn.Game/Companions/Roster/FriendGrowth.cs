using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Companions;

/// <summary>What one level-up or unlock did.</summary>
/// <param name="AddAtk">The attack that its growth roll added, in percentage points of the hero's.</param>
/// <param name="AddHp">The hit points that it added, likewise.</param>
sealed record GrowthStep(int Level, float AddAtk, float AddHp)
{
    public bool IsUnlock => Level == 1;
}

/// <summary>
/// The rules by which the companions of the current mode are unlocked, levelled, rerolled and bought. Each change is
/// written and flushed before it returns, so that what the screen then shows has already happened.
/// </summary>
sealed class FriendGrowth(Run run)
{
    public const int FriendCount = DataMgr.FRIEND_SLOT_MAX - 1;
    public const int StatResetPrice = 10;
    public const int StatResetLeastLevel = 2;

    /// <summary>The companions that the store sells an unlock for.</summary>
    public const int FirstForSale = 2;
    public const int LastForSale = 18;

    /// <summary>A level costs this share of the pieces that unlock the companion, times the level that it has.</summary>
    const int LevelShare = 20;

    const int RollSides = 1000;
    const int HpRolls = 333;
    const int AtkRolls = 666;

    readonly DataMgr data = run.Get<DataMgr>();

    public static IEnumerable<int> All => Enumerable.Range(1, FriendCount);

    public static bool IsForSale(int friend) => friend is >= FirstForSale and <= LastForSale;

    /// <summary>The store's product that unlocks a companion, such as "friend_02_unlock_pack".</summary>
    public static string UnlockProduct(int friend) => $"friend_{friend:00}_unlock_pack";

    FriendTableMgr.Info Row(int friend) => run.Get<FriendTableMgr>().GetInfo(friend);

    public bool IsOwned(int friend) => data.FriendLevel[friend] > 0;

    /// <summary>The pieces that the companion's next step takes: its unlock, or its next level.</summary>
    public int PieceNeed(int friend)
    {
        var (level, unlock) = (data.FriendLevel[friend], Row(friend).Piece);
        return level == 0 ? unlock : level * (unlock / LevelShare);
    }

    public bool CanGrow(int friend) => data.FriendPiece[friend] >= PieceNeed(friend);

    public bool IsExist_UnlockableFriend => All.Any(CanGrow);

    /// <summary>Pays the pieces of the next step. Null when they are short, and then nothing changes.</summary>
    public GrowthStep? Upgrade(int friend)
    {
        var need = PieceNeed(friend);
        if (data.FriendPiece[friend] < need)
            return null;

        var level = ++data.FriendLevel[friend];
        data.FriendPiece[friend] -= need;
        var (atk, hp) = level >= 2 ? GetFriendStatUp(friend) : (0, 0);
        data.FriendAddAtk[friend] += atk;
        data.FriendAddHp[friend] += hp;
        Save();
        return new(level, atk, hp);
    }

    /// <summary>
    /// One level's growth: all of the companion's range to hit points, all to attack, or split between them in tenths.
    /// </summary>
    public (float Atk, float Hp) GetFriendStatUp(int friend)
    {
        run.Log.LogDebug("StatUp!!!");
        var range = Row(friend).RandomRange;
        var roll = run.Random.Range(0, RollSides);
        if (roll < HpRolls)
            return (0, range);
        if (roll < AtkRolls)
            return (range, 0);

        // A range too narrow to split in tenths has only one way to split: in half.
        var tenths = (int)(10 * range);
        var hp = tenths > 1 ? Tenths(run.Random.Range(1, tenths) / 10f) : Tenths(range / 2);
        return (Tenths(range - hp), hp);

        static float Tenths(float value) => (float)Math.Round((double)value, 1, MidpointRounding.ToEven);
    }

    /// <summary>The bonuses that a reroll of every level from the second on would give.</summary>
    public (float Atk, float Hp) Reroll(int friend)
    {
        var (atk, hp) = (0f, 0f);
        for (var level = 2; level <= data.FriendLevel[friend]; level++)
        {
            var roll = GetFriendStatUp(friend);
            (atk, hp) = (atk + roll.Atk, hp + roll.Hp);
        }
        return (atk, hp);
    }

    /// <summary>Takes the price of a reroll and keeps its offer beside the bonuses it would replace, in one write.</summary>
    public StatResetOffer PayStatReset(int friend)
    {
        var (atk, hp) = Reroll(friend);
        var offer = new StatResetOffer(friend, data.FriendAddAtk[friend], data.FriendAddHp[friend], atk, hp);
        data.TOTAL_GEM -= StatResetPrice;
        data.Store.Set(SaveKeys.FriendStatReset, offer.ToText());
        run.Settings.Flush();
        return offer;
    }

    /// <summary>A paid reroll that the player has not yet answered, even in an earlier run.</summary>
    public StatResetOffer? OpenStatReset => StatResetOffer.Parse(data.Store.Get(SaveKeys.FriendStatReset));

    /// <summary>Ends the open reroll with the new bonuses or the old ones. The price stays paid either way.</summary>
    public void SettleStatReset(bool takeNew)
    {
        if (OpenStatReset is not { } offer)
            return;
        if (takeNew)
            (data.FriendAddAtk[offer.Friend], data.FriendAddHp[offer.Friend]) = (offer.NewAtk, offer.NewHp);
        data.Store.Set(SaveKeys.FriendStatReset, "");
        Save();
    }

    /// <summary>
    /// The companion whose free spin of the piece wheel a watched video has paid for and that has not yet turned; 0
    /// for none. The caller flushes.
    /// </summary>
    public int FreeSpinOwed
    {
        get => data.Store.Get(SaveKeys.FriendGachaOwed) is var friend and >= 1 and <= FriendCount ? friend : 0;
        set => data.Store.Set(SaveKeys.FriendGachaOwed, value);
    }

    /// <summary>
    /// A companion is for sale once the sanctuary level of its number is open at Normal, and then only while locked.
    /// </summary>
    public bool is_Abled_PurchseUnlock(int friend) =>
        run.Get<SanctuaryLevels>().GetSancLevel_Max(Difficulty: 1) >= friend;

    /// <summary>
    /// Grants a bought unlock to the companion that the product names. One that pieces have unlocked while the purchase
    /// was on its way keeps its level and gets the unlock's worth in pieces instead, so that what was paid for is not
    /// lost. Answers the pieces given, 0 for an unlock, or null for a companion that no product names. The store grants
    /// each purchase once, by its transaction.
    /// </summary>
    public int? GrantUnlock(int friend)
    {
        if (!IsForSale(friend))
            return null;
        var pieces = IsOwned(friend) ? Row(friend).Piece : 0;
        if (pieces > 0)
            data.FriendPiece[friend] += pieces;
        else
            data.FriendLevel[friend] = 1;
        Save();
        return pieces;
    }

    /// <summary>Writes the roster of the current mode, and the disk, at once.</summary>
    public void Save()
    {
        data.SaveFriendData();
        run.Settings.Flush();
    }
}
