namespace Emberlorn.Game.Items;

/// <summary>The skill identifiers in a sword's four skill slots; 0 for an empty slot.</summary>
readonly record struct SwordSkills(int Skill1, int Skill2, int Skill3, int Skill4)
{
    public const int Slots = 4;

    /// <summary>The skill in slot 1 to 4.</summary>
    public int InSlot(int slot) =>
        slot switch
        {
            1 => Skill1,
            2 => Skill2,
            3 => Skill3,
            4 => Skill4,
            _ => 0,
        };

    /// <summary>These skills with slot 1 to 4 replaced; any other slot changes nothing.</summary>
    public SwordSkills With(int slot, int skill) =>
        slot switch
        {
            1 => this with { Skill1 = skill },
            2 => this with { Skill2 = skill },
            3 => this with { Skill3 = skill },
            4 => this with { Skill4 = skill },
            _ => this,
        };

    public int[] ToArray() => [Skill1, Skill2, Skill3, Skill4];
}

/// <summary>How skill identifiers count grades: 101 to 118 are the base skills, and each grade adds a hundred.</summary>
static class SkillGrades
{
    public const int FirstBase = 101;
    public const int LastBase = 118;
    public const int Step = 100;

    /// <summary>Above this a skill is at its highest grade.</summary>
    public const int Highest = 500;

    /// <summary>The base skill of any grade of a skill.</summary>
    public static int BaseOf(int skill) => skill % Step + Step;
}
