/*
 * Builds the arena's opponent from a stored Opponent. Create dresses an instance of the hero's
 * avatar template in his sword, helmet and armour, has SheetOf turn his numbers into a
 * FighterSheet, and adds a Fighter to the avatar with that sheet. His differences in skills come
 * from a changed copy of the standard skill book, which the sheet carries.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Arena;

/// <summary>Makes the arena's opponent: the same fighter as the player's Berserker, with his own numbers and habits.</summary>
static class HeroController_EnemyBerserker
{
    /// <summary>No reduction makes his cooldowns shorter than this share.</summary>
    const float LeastCoolTime = 0.5f;

    /// <summary>
    /// He starts at 28, short of the arena's right end at 40, which leaves him room to be driven
    /// back.
    /// </summary>
    static readonly Vector3 Entrance = new(28, 0, 0.1f);
    static readonly Colour Outline = new(1, 0, 0);

    /// <summary>His chains follow a mere hop, his speed does not stack, and his might goes unannounced.</summary>
    static readonly SkillBook Skills = SkillBook
        .Standard.With<LeapSkill>(108, chains => chains with { Leap = Leap.Hop })
        .With<BuffSkill>(110, speed => speed with { Stacks = false })
        .With<BuffSkill>(112, power => power with { Notice = null });

    public static Fighter Create(Run run, Opponent opponent, IBattle battle)
    {
        var avatar = run.Scene.Instantiate(HeroAvatar.Template, Entrance);
        avatar.Tag = Tags.Enemy;
        foreach (var item in (int[])[opponent.Sword, opponent.Helmet, opponent.Armor])
            run.Get<AvatarDresser>().Wear(avatar, item);

        var sheet = SheetOf(opponent, run.Get<HeroCalculateMgr>().GetGradeColor(opponent.Sword));
        var fighter = Fighter.AddTo(avatar, sheet, battle, fighter => new SwordChain(fighter));
        fighter.Figure.FacesLeft = true;
        return fighter;
    }

    /// <summary>
    /// A cooldown reduction of 0.24 gives a factor of 0.76, while 0.52 would give 0.48 and is
    /// raised to 0.5. The arena's factor for hit points is applied here; the one for attack is
    /// applied in Rival.Blow. Regeneration needs both the Inferno set and that set's own wing.
    /// </summary>
    static FighterSheet SheetOf(Opponent opponent, Colour glow) =>
        new()
        {
            Team = Team.Enemy,
            MaxHP = (DataMgr.PvP_DefValue * opponent.EnemyMaxHP).RoundedToLong(),
            AttackFactor = opponent.EnemyASpeed,
            MoveFactor = opponent.EnemyMSpeed,
            Skills = opponent.Slots,
            CoolTimeFactor = Math.Max(1 - opponent.EnemyCooltime, LeastCoolTime),
            Sword = opponent.Sword,
            Glow = glow,
            Outline = Outline,
            Wing = opponent.EnemyWingIndex,
            Set = opponent.EnemyUniqueSet,
            Regenerates =
                opponent.EnemyUniqueSet == UniqueSet.Inferno
                && opponent.EnemyWingIndex == UniqueSet.Inferno.Piece(EquipSlot.Wing),
            SkillBook = Skills,
            CastsWhileRolling = true,
        };
}
