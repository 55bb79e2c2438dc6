namespace Emberlorn.Game.Data.Tables;

/// <summary>Marks a row's list as a run of numbered columns: ("Mob", 10) is Mob1 to Mob10.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
sealed class RepeatedAttribute(string stem, int count) : Attribute
{
    public string Stem => stem;

    public int Count => count;
}
