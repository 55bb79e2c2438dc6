using System.Collections.Immutable;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The eight-slot prize wheel that both the companion-piece wheel and the daily roulette turn: its two faces, its
/// weighted draw, and its motion of ten turns that overshoots, swings back and settles on the prize.
/// </summary>
sealed class WheelSpin
{
    /// <summary>The rotation at which each visible slot stands under the pointer.</summary>
    public static readonly ImmutableArray<float> RADIAN_ARRAY =
    [
        22.5f,
        67.5f,
        112.5f,
        157.5f,
        202.5f,
        247.5f,
        292.5f,
        337.5f,
    ];

    public const float SPIN_RADIAN = 3600;
    public const int WHEEL_ARRAY_SIZE = 8;
    public const int ROULETTE_MAX = 16;
    public const int WHEEL_END_CNT = 9;

    const float Overshoot = 20;
    const float BounceSpeed = 100;
    const float SettleSpeed = 50;
    const int Rolls = 1000;

    ImmutableArray<int> m_AllInfoIndexs = [];

    /// <summary>The keys on the face that shows.</summary>
    public int[] m_SelectArray { get; } = new int[WHEEL_ARRAY_SIZE];

    public WheelState m_WheelState { get; private set; }

    /// <summary>The wheel's rotation in degrees, as shown.</summary>
    public float curRadian { get; private set; }

    float targetRadian;
    float BoundLeftRadian;
    float BoundRightRadian;
    float m_SpinSpeed_Cur;

    public bool Stands => m_WheelState == WheelState.Stop;

    /// <summary>Puts a mode's list on the wheel and turns the face of the key up, resting between two slots.</summary>
    public void Show(ImmutableArray<int> list, int restingKey)
    {
        m_AllInfoIndexs = list;
        SetSelectIndexs(restingKey);
        curRadian = RADIAN_ARRAY[Math.Max(0, GetRadianArrayOrder(restingKey))] + RADIAN_ARRAY[0];
    }

    /// <summary>Keys from −8 to 8 show the first face, from 9 to 17 the second; any other leaves the face.</summary>
    public void SetSelectIndexs(int value)
    {
        var start =
            value is >= -WHEEL_ARRAY_SIZE and < WHEEL_END_CNT ? 0
            : value is >= WHEEL_END_CNT and <= WHEEL_END_CNT + WHEEL_ARRAY_SIZE ? WHEEL_ARRAY_SIZE
            : -1;
        if (start < 0 || m_AllInfoIndexs.Length < start + WHEEL_ARRAY_SIZE)
            return;
        m_AllInfoIndexs.CopyTo(start, m_SelectArray, 0, WHEEL_ARRAY_SIZE);
    }

    /// <summary>The first visible slot that holds the key, or −1.</summary>
    public int GetRadianArrayOrder(int value) => Array.IndexOf(m_SelectArray, value);

    /// <summary>The key of the first band that holds a roll from 1 to 999, or 0 when none does.</summary>
    public static int Draw<T>(IEnumerable<T> rows, Func<T, (int Key, int Min, int Max)> band, int roll) =>
        rows.Select(band).FirstOrDefault(row => row.Min <= roll && roll <= row.Max).Key;

    public static int Roll(Emberlorn.Platform.RandomSource random) => random.Range(1, Rolls);

    /// <summary>Starts the spin onto a drawn key, from a wheel turned back to zero. False when it has no slot.</summary>
    public bool SpinTo(int key)
    {
        SetSelectIndexs(key);
        var order = GetRadianArrayOrder(key);
        if (order < 0)
            return false;
        curRadian = 0;
        SetTargetRadian(RADIAN_ARRAY[order] + SPIN_RADIAN);
        m_WheelState = WheelState.Spin;
        return true;
    }

    /// <summary>Where the spin comes to rest: ten turns and the slot's angle.</summary>
    public void SetTargetRadian(float wantRadian) => targetRadian = wantRadian;

    /// <summary>One frame of motion; true on the frame in which the wheel comes to rest on the prize.</summary>
    public bool Step(float dt) =>
        m_WheelState switch
        {
            WheelState.Spin => Update_Spinning(dt),
            WheelState.LeftBound => Update_LeftBound(dt),
            WheelState.RightBound => Update_RightBound(dt),
            WheelState.Centering => Update_Centering(dt),
            _ => false,
        };

    // Eases in towards the target until it passes it, then sets it there and swings on past it.
    bool Update_Spinning(float dt)
    {
        m_SpinSpeed_Cur = curRadian + (targetRadian - curRadian) * MathF.Pow(2, 10 * (dt - 1));
        curRadian += m_SpinSpeed_Cur * dt;
        if (curRadian > targetRadian)
        {
            curRadian = targetRadian;
            (BoundLeftRadian, BoundRightRadian) = (targetRadian + Overshoot, targetRadian - Overshoot);
            m_SpinSpeed_Cur = BounceSpeed;
            m_WheelState = WheelState.LeftBound;
        }
        return false;
    }

    bool Update_LeftBound(float dt)
    {
        curRadian += m_SpinSpeed_Cur * dt;
        if (curRadian > BoundLeftRadian)
            m_WheelState = WheelState.RightBound;
        return false;
    }

    bool Update_RightBound(float dt)
    {
        curRadian -= m_SpinSpeed_Cur * dt;
        if (curRadian < BoundRightRadian)
            (m_SpinSpeed_Cur, m_WheelState) = (SettleSpeed, WheelState.Centering);
        return false;
    }

    bool Update_Centering(float dt)
    {
        curRadian += m_SpinSpeed_Cur * dt;
        if (curRadian <= targetRadian)
            return false;
        curRadian = targetRadian;
        m_WheelState = WheelState.Stop;
        return true;
    }
}
