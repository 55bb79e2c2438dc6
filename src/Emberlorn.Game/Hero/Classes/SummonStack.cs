using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Game.Hero;

/// <summary>
/// The hits that the Berserker has stacked up towards a summon. Every so many reach the next companion that is ready;
/// one who was summoned is ready again once he has left the field and cooled down.
/// </summary>
sealed class SummonStack
{
    const int COMBO_STACK_MAX = 40;
    const int LongestInterval = 8;

    readonly ActiveFriend[] friends;
    readonly int m_SummonInterval;
    int m_CurComboStackEnd;
    int m_ComboStack_Cur;

    public SummonStack(IReadOnlyList<FriendTableMgr.Info> owned)
    {
        friends = [.. owned.Select(info => new ActiveFriend(info))];
        m_SummonInterval = Math.Min(COMBO_STACK_MAX / Math.Max(friends.Length, 1), LongestInterval);
        RefreshFriendStack();
    }

    public bool HasFriends => friends.Length > 0;

    /// <summary>How full the stack is, from 0 to 1.</summary>
    public float Fill => m_ComboStack_Cur > 0 ? (float)m_ComboStack_Cur / m_CurComboStackEnd : 0;

    /// <summary>The companion that the stack has reached, if any.</summary>
    public FriendTableMgr.Info? Selected => Reached?.Info;

    /// <summary>Whom the button waits for while the stack has reached nobody: the first who is ready, or the soonest back.</summary>
    public FriendTableMgr.Info? Awaited =>
        (
            friends.FirstOrDefault(friend => friend.IsReady)
            ?? friends.Where(friend => friend.CoolingLeft is not null).MinBy(friend => friend.CoolingLeft)
            ?? friends.FirstOrDefault()
        )?.Info;

    /// <summary>How far the soonest back has cooled, from 0 to 1, while nobody is ready; 1 while someone is.</summary>
    public float Cooled =>
        friends.Any(friend => friend.IsReady)
            ? 1
            : friends
                .Where(friend => friend.CoolingLeft is not null)
                .Select(friend => 1 - friend.CoolingLeft!.Value / friend.Info.SummonCool)
                .DefaultIfEmpty(0)
                .Max();

    ActiveFriend? Reached
    {
        get
        {
            var steps = m_ComboStack_Cur / m_SummonInterval;
            foreach (var friend in friends)
                if (friend.IsReady && --steps == 0)
                    return friend;
            return null;
        }
    }

    public void CountHit() => m_ComboStack_Cur = Math.Min(m_ComboStack_Cur + 1, m_CurComboStackEnd);

    /// <summary>Spends the whole stack on the companion that it has reached, if any.</summary>
    public FriendTableMgr.Info? Summon()
    {
        if (Reached is not { } friend)
            return null;
        (friend.IsReady, m_ComboStack_Cur) = (false, 0);
        RefreshFriendStack();
        return friend.Info;
    }

    public void StartCooling(int index)
    {
        foreach (var friend in friends)
            if (friend.Info.Index == index)
                (friend.IsReady, friend.CoolingLeft) = (false, friend.Info.SummonCool);
    }

    /// <returns>Whether a companion has become ready.</returns>
    public bool Cool(float seconds)
    {
        var changed = false;
        foreach (var friend in friends)
            if ((friend.CoolingLeft -= seconds) <= 0)
                (friend.IsReady, friend.CoolingLeft, changed) = (true, null, true);
        if (changed)
            RefreshFriendStack();
        return changed;
    }

    /// <summary>While nobody is ready the top stays where it was, so that hits still count.</summary>
    void RefreshFriendStack()
    {
        if (friends.Count(friend => friend.IsReady) is > 0 and var ready)
            m_CurComboStackEnd = ready * m_SummonInterval;
    }

    sealed class ActiveFriend(FriendTableMgr.Info info)
    {
        public FriendTableMgr.Info Info => info;
        public bool IsReady { get; set; } = true;
        public float? CoolingLeft { get; set; }
    }
}
