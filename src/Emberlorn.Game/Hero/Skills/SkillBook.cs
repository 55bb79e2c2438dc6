/*
 * Holds the skills by number and hands out the one that a graded index names. Standard is the
 * shared starting book; With never alters it but builds another book with one skill replaced, so
 * fighters can differ without touching each other. With expects a number that is in the book and a
 * T that fits its skill, and throws otherwise.
 */
using System.Collections.Immutable;

namespace Emberlorn.Game.Hero;

/// <summary>The eighteen skills, as one fighter performs them.</summary>
sealed class SkillBook
{
    const string Quake = "Skill_SwordQuake01";
    const string Storm = "Skill_LightingStorm01";
    const string Thud = "GroundDown";

    /// <summary>
    /// Find reduces an index to a key by its last two digits: 105 and 305 both reach 105, while 0,
    /// an empty slot, gives 100 and finds nothing in Standard.
    /// </summary>
    readonly ImmutableDictionary<int, HeroSkill> skills;

    /// <summary>
    /// Two different skills with one number throw here. With passes through here too and hands over
    /// values alone, so a changed skill is filed under the Number it then bears.
    /// </summary>
    SkillBook(IEnumerable<HeroSkill> skills) => this.skills = skills.ToImmutableDictionary(skill => skill.Number);

    /// <summary>
    /// Must stay above Standard, whose list reads it while static initialisers run in textual
    /// order; below it, the list would hold null.
    /// </summary>
    public static BuffSkill Ward { get; } = new(106, Boons.Shield, "Fx_Shield") { Sound = "Skill_InfinityShield01" };

    /// <summary>
    /// Except for 101 and 103, a leap's hold ends with its piece. One called at the impact has
    /// HoldSeconds equal to the piece's Seconds, as with 3.2 for Bats; one called at the top also
    /// lives through the drop of 0.2, so Meteors has 4 + 0.2 = 4.2. Change such a pair together. An
    /// echo runs beside the hold: that of 113 sounds 14 times, the last at 13 * 0.2 = 2.6 seconds.
    /// </summary>
    public static SkillBook Standard { get; } =
        new([
            new LeapSkill(101, SkillPieces.SwordRain, Quake) { Turns = true, CallsAt = Moment.Top },
            new DashSkill(102),
            new LeapSkill(103, SkillPieces.Thorns, "Skill_CrownPain01") { Turns = true, CallsAt = Moment.Top },
            new LeapSkill(104, SkillPieces.Lightning, Storm) { DarkensAt = null },
            new LeapSkill(105, SkillPieces.GiantSword, "Skill_RollingBrade01")
            {
                Leap = Leap.Cleave,
                HoldSeconds = 2.7f,
            },
            Ward,
            new LeapSkill(107, SkillPieces.Crystals, Storm) { DarkensAt = null },
            new LeapSkill(108, SkillPieces.Chains, Quake),
            new LeapSkill(109, SkillPieces.Souls, Quake) { ShakeSeconds = 3, HoldSeconds = 3 },
            new BuffSkill(110, Boons.Speed, "Fx_SpeedUp"),
            new RoarSkill(111, SkillPieces.Roar) { BubbleSeconds = 1.8f },
            new BuffSkill(112, Boons.Power, "Fx_PowerUp", Notice.PowerUp),
            new LeapSkill(113, SkillPieces.Bats, Thud)
            {
                BubbleSeconds = 3,
                ShakeSeconds = 3,
                HoldSeconds = 3.2f,
                Echo = new("Wood_Crash", [0, .. Enumerable.Repeat(0.2f, 13)]),
                HoldsPet = true,
            },
            new LeapSkill(114, SkillPieces.Meteors, Thud)
            {
                Turns = true,
                CallsAt = Moment.Top,
                DarkensAt = null,
                BubbleSeconds = 3,
                ShakeSeconds = 3.6f,
                HoldSeconds = 4,
                Echo = new(Thud, [0.66f, 0.33f, 0.33f, 0.33f, 0.66f, 0.33f, 0.33f, 0.33f]),
            },
            new LeapSkill(115, SkillPieces.Rift, Thud)
            {
                Turns = true,
                CallsAt = Moment.Top,
                DarkensAt = Moment.Top,
                BubbleSeconds = 3,
                ShakeSeconds = 4.2f,
                HoldSeconds = 4.5f,
                Echo = new(Thud, [0, 0.33f, 0.33f, 0.33f]),
            },
            new BuffSkill(116, Boons.Power | Boons.Speed, "Fx_Power_Speed_Up", Notice.PowerAndSpeedUp),
            new BuffSkill(117, Boons.PerfectCritical, "Fx_Critical_Perfect", Notice.PerfectCritical)
            {
                BubbleSeconds = 3,
            },
            new BuffSkill(118, Boons.InstantDeath, "Fx_InstantDeath", Notice.InstantDeath) { BubbleSeconds = 3 },
        ]);

    /// <summary>The skill that an index names at any of its grades, if there is one.</summary>
    public HeroSkill? Find(int index) => skills.GetValueOrDefault(index % 100 + 100);

    /// <summary>This book with one skill done differently.</summary>
    public SkillBook With<T>(int number, Func<T, T> change)
        where T : HeroSkill => new(skills.SetItem(number, change((T)skills[number])).Values);
}
