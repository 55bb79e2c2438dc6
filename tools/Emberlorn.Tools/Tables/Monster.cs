namespace Emberlorn.Tools.Tables;

/// <summary>One entry of the bestiary.</summary>
/// <param name="Class">The behaviour that runs it, and with it the puppet.</param>
/// <param name="Attack">One of the attack names that its class knows.</param>
/// <param name="Reach">The distance from which it attacks; a boss's class has its own.</param>
/// <param name="Magic">The tag of its first magic attack, and Magic2 of its second.</param>
/// <param name="Sight">From how far it notices the hero, if its attacks outreach the usual range.</param>
/// <param name="Force">
/// The weight of its blows against its build's. One whose blows come fast or seldom miss is given less, and a clumsy one
/// more, so that monsters of a build are about equally dangerous.
/// </param>
sealed record Monster(
    int Index,
    string Name,
    string Class,
    Build Build,
    string Attack = "Atk1",
    float Reach = 3,
    string Magic = Monster.NoMagic,
    string Magic2 = Monster.NoMagic,
    float? Sight = null,
    float Force = 1
)
{
    public const string NoMagic = "none";
}
