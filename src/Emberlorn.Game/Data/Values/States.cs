namespace Emberlorn.Game.Data;

/// <summary>The hero's class.</summary>
enum HeroClass
{
    Berserker,
    Archer,
}

/// <summary>Whether the pet has hatched.</summary>
enum PetState
{
    egg,
    pet,
}

/// <summary>Whether the pet is waiting to grow a level.</summary>
enum PetGrowthState
{
    before,
    ing,
}

/// <summary>Whether the pet is awakened.</summary>
enum AwakeningState
{
    before,
    ing,
}

/// <summary>What the panel of a prize wheel offers.</summary>
enum GachaState
{
    none,
    free,
    buy,
    buyResult,
    buyMax,
}

/// <summary>How a prize wheel is moving.</summary>
enum WheelState
{
    Stop,
    Spin,
    LeftBound,
    RightBound,
    Centering,
}
