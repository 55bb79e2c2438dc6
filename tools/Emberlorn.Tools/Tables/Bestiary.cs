/*
 * Holds the roster of monsters as data and joins it into one lookup by index. Common and Bosses
 * are written out by hand, LesserKin derives a weaker copy from each entry of Bosses, and Loners
 * adds those that get no such copy. All strings the four groups together and keys them by Index,
 * so a number used twice throws while the class is initialised. Static initialisers run from top
 * to bottom, so All has to stay below the two lists that it reads. The short names in the entries
 * come from Build, such as Quick, and from HitTag, such as Stun.
 */
using static Emberlorn.Game.Combat.HitTag;
using static Emberlorn.Tools.Tables.Build;

namespace Emberlorn.Tools.Tables;

/// <summary>Every monster and boss. <see cref="Map.All"/> says where each is at home.</summary>
static class Bestiary
{
    /// <summary>How far below a stage boss's index its lesser kin stands.</summary>
    public const int MidBossOffset = 50;

    /// <summary>
    /// An entry gives an index, a name, the name of a manager, a Build and the name of an attack,
    /// then a number and, for some, a hit tag and Force. Entries can share a manager and differ in
    /// attack or build: 412 and 413 both use MonGolemMgr, with "Atk1" and "Atk2". Attack names
    /// follow no single pattern: MonZombieManMgr goes with "Atk" and "AtkThrow",
    /// MonSoullessSoldierMgr with "AtkWeapon1". A new entry is best started from one with the same
    /// manager. The order does not affect lookups in All. Indices here end at 908, below 951, where
    /// the lesser kin begin.
    /// </summary>
    public static IReadOnlyList<Monster> Common { get; } =
    [
        // Beasts and vermin.
        new(101, "Gloam rat", "MobWildRatMgr", Quick, "Atk1", 2.5f),
        new(111, "Plague rat", "MobWildRatMgr", Regular, "Atk1", 2.5f),
        new(611, "Crypt rat", "MobWildRatMgr", Quick, "Atk1", 2.5f),
        new(105, "Gloam wasp", "MonBeeMgr", Quick, "Atk1", 3.5f),
        new(216, "Mire wasp", "MonBeeMgr", Quick, "Atk1", 3.5f),
        new(806, "Cinder wasp", "MonBeeMgr", Quick, "Atk1", 3.5f),
        new(215, "Bloated toad", "MonZombieFrogMgr", Regular, "Atk1", 5),
        new(612, "Barrow toad", "MonZombieFrogMgr", Regular, "Atk1", 5),
        new(217, "Venom hydra", "MonHydraMgr", Brute, "Atk1", 4, DefenceDown, Force: 0.75f),
        new(218, "Fen hydra", "MonHydraMgr", Brute, "Atk2", 3.5f),
        new(225, "Magma hydra", "MonHydraMgr", Brute, "Atk3", 3.5f, Force: 1.5f),
        new(405, "Dune scarab", "MonMadBugMgr", Regular, "Atk1", 3),
        new(406, "Horned scarab", "MonMadBugMgr", Brute, "Atk2", 6),
        new(807, "Ember scarab", "MonMadBugMgr", Regular, "Atk1", 3),
        new(407, "Sand grub", "MonMadBugWormMgr", Quick, "Atk1", 5),
        new(415, "Crystal grub", "MonMadBugWormMgr", Quick, "Atk1", 5, Force: 0.8f),
        new(411, "Stone borer", "MonStoneWormSmallMgr", Regular, "Atk1", 6),
        new(805, "Slag borer", "MonStoneWormSmallMgr", Regular, "Atk1", 6),
        new(702, "Hexing hare", "MonIceRabbitMgr", Ranged, "Atk1", 6, AttackDown, Force: 0.7f),
        new(703, "Snow hare", "MonIceRabbitMgr", Quick, "Atk2", 6),
        // Walking wood, stone and ice.
        new(106, "Snapping ent", "MonEntBiterMgr", Regular, "Atk1", 5),
        new(219, "Bog ent", "MonEntBiterMgr", Brute, "Atk1", 5),
        new(107, "Spitting ent", "MonEntShooterMgr", Ranged, "Atk1", 8),
        new(230, "Charred ent", "MonEntShooterMgr", Ranged, "Atk1", 8),
        new(412, "Cave golem", "MonGolemMgr", Giant, "Atk1", 3.5f),
        new(413, "Crushing golem", "MonGolemMgr", Giant, "Atk2", 3.5f),
        new(414, "Rune golem", "MonGolemMgr", Giant, "Atk3", 4, AttackDown),
        new(804, "Magma golem", "MonGolemMgr", Giant, "Atk2", 3.5f),
        new(701, "Rime walker", "MonIceMan", Regular, "Atk1", 3.5f, Force: 0.42f),
        new(705, "Rime elder", "MonIceMan", Brute, "Atk1", 3.5f, Force: 0.47f),
        new(704, "Glacier brute", "MonIceStoneMan", Giant, "Atk1", 6, Force: 0.34f),
        // Goblins, ratfolk and frogfolk.
        new(102, "Goblin cutter", "MonGoblinSwordMaceMgr", Regular, "Atk1", 2.8f),
        new(103, "Goblin basher", "MonGoblinSwordMaceMgr", Brute, "Atk2", 2.8f),
        new(507, "Goblin camp runner", "MonGoblinSwordMaceMgr", Quick, "Atk1", 2.8f),
        new(104, "Goblin slinger", "MonGoblinCatapultMgr", Ranged, "Atk1", 8),
        new(506, "Goblin bombardier", "MonGoblinCatapultMgr", Ranged, "Atk1", 8, Force: 0.6f),
        new(108, "Ratfolk knifer", "MonWildRatWarriorKnifeSpearMgr", Quick, "Atk2", 4.5f),
        new(109, "Ratfolk pikeman", "MonWildRatWarriorKnifeSpearMgr", Regular, "Atk3", 5),
        new(110, "Ratfolk assassin", "MonWildRatWarriorAssasinMgr", Ranged, "Atk1", 7),
        new(211, "Frogfolk leaper", "MonFrogManKnifeMgr", Quick, "Atk1", 5, Force: 0.7f),
        new(212, "Frogfolk spearman", "MonFrogManSpearMgr", Regular, "Atk1", 5, Force: 0.65f),
        new(213, "Frogfolk boomeranger", "MonFrogManBumerang", Ranged, "Atk1", 7),
        new(214, "Frogfolk wrestler", "MonFrogManFighterMgr", Brute, "Atk1", 5, Force: 0.7f),
        // Men and dwarves.
        new(201, "Ruin cutthroat", "MonThiefSwordMgr", Regular, "Atk1", 3),
        new(229, "Dune bandit", "MonThiefSwordMgr", Regular, "Atk1", 3),
        new(202, "Ruin archer", "MonThiefArcherMgr", Ranged, "Atk1", 9),
        new(228, "Steppe archer", "MonThiefArcherMgr", Ranged, "Atk1", 9),
        new(203, "Ruin prowler", "MonThiefCloMgr", Quick, "Atk1", 5.5f),
        new(613, "Grave robber", "MonThiefCloMgr", Quick, "Atk1", 5.5f),
        new(204, "Fallen guard", "MonSoldierBigMgr", Brute, "Atk1", 3.5f),
        new(205, "Fallen champion", "MonSoldierBigMgr", Giant, "Atk2", 3.5f),
        new(224, "Iron mercenary", "MonSoldierBigMgr", Brute, "Atk3", 3.5f),
        new(907, "Throne guard", "MonSoldierBigMgr", Giant, "Atk2", 3.5f),
        new(220, "Sand corsair", "MonPirateMgr", Regular, "Atk1", 4.5f),
        new(221, "Corsair bomber", "MonPirateMgr", Ranged, "Atk2", 8),
        new(226, "Frost reaver", "MonVikingMgr", Regular, "Atk1", 5, Force: 0.6f),
        new(227, "Frost berserker", "MonVikingMgr", Brute, "Atk2", 5, Force: 0.33f),
        new(408, "Dwarf miner", "MonDwarfMgr", Regular, "Atk1", 2.8f),
        new(409, "Dwarf hammerer", "MonDwarfMgr", Brute, "Atk2", 3),
        new(410, "Dwarf axe thrower", "MonDwarfMgr", Ranged, "Atk3", 8),
        new(901, "Eclipse knight", "MonCrusadeMgr", Regular, "Atk1", 3.5f),
        new(902, "Eclipse templar", "MonCrusadeMgr", Brute, "Atk2", 3.5f),
        new(903, "Eclipse warden", "MonCrusadeMgr", Brute, "Atk3", 3.5f),
        // Birdfolk.
        new(401, "Birdfolk duellist", "MonBirdManSwordMgr", Regular, "Atk1", 4.5f),
        new(402, "Birdfolk archer", "MonBirdManArcherMgr", Ranged, "Atk1", 10),
        new(906, "Starless archer", "MonBirdManArcherMgr", Ranged, "Atk1", 10),
        new(403, "Birdfolk assassin", "MonBirdManAssassinMgr", Quick, "Atk1", 6),
        new(904, "Starless assassin", "MonBirdManAssassinMgr", Quick, "Atk1", 6),
        new(404, "Birdfolk shaman", "MonBirdmanMagicianMgr", Ranged, "Atk1", 9),
        new(905, "Starless augur", "MonBirdmanMagicianMgr", Ranged, "Atk1", 9),
        // The war host.
        new(501, "Orc grunt", "MonOrcMgr", Regular, "Atk1", 4),
        new(502, "Orc charger", "MonOrcMgr", Brute, "Atk2", 6, Force: 0.5f),
        new(503, "Orc hexer", "MonOrcMgr", Regular, "Atk3", 4, AttackDown),
        new(504, "Boarfolk butcher", "MonPigManMgr", Regular, "Atk1", 3),
        new(505, "Boarfolk mauler", "MonPigManMgr", Brute, "Atk2", 3.5f, Force: 0.5f),
        // The dead.
        new(604, "Skeleton swordsman", "MonSkullSoldierMgr", Regular, "Atk1", 3),
        new(605, "Skeleton spearman", "MonSkullSoldierMgr", Regular, "Atk2", 4),
        new(606, "Skeleton axeman", "MonSkullSoldierMgr", Brute, "Atk3", 3.5f),
        new(908, "Throne revenant", "MonSkullSoldierMgr", Brute, "Atk3", 3.5f),
        new(607, "Shambler", "MonZombieManMgr", Regular, "Atk", 2.5f),
        new(608, "Gravedigger", "MonZombieManMgr", Brute, "AtkWeapon", 3, Force: 0.8f),
        new(609, "Bone thrower", "MonZombieManMgr", Ranged, "AtkThrow", 6),
        new(610, "Plague bearer", "MonZombieManMgr", Regular, "AtkMagic", 4, DefenceDown),
        new(601, "Soulless swordsman", "MonSoullessSoldierMgr", Regular, "AtkWeapon1", 3.5f),
        new(602, "Soulless lancer", "MonSoullessSoldierMgr", Regular, "AtkWeapon2", 6),
        new(603, "Soulless reaper", "MonSoullessSoldierMgr", Brute, "AtkWeapon3", 3.5f, Force: 0.55f),
        // The dragon's own.
        new(301, "Salamander", "MonLizardMgr", Quick, "Atk", 5.5f),
        new(302, "Salamander warrior", "MonLizardMgr", Regular, "AtkWeapon", 3.5f),
        new(303, "Salamander priest", "MonLizardMgr", Regular, "AtkMagic", 4, DefenceDown),
        new(304, "Salamander brute", "MonLizardMgr", Brute, "Atk2", 3.5f, Force: 0.7f),
        new(801, "Goat warlock", "MonGoatMgr", Regular, "Atk1", 4, AttackDown),
        new(802, "Goat ravager", "MonGoatMgr", Brute, "Atk2", 3.5f),
        new(803, "Goat zealot", "MonGoatMgr", Quick, "Atk3", 3),
        new(222, "Imp", "NormalMon_PublicMgr", Quick, "Atk1", 2.5f),
        new(223, "Fire imp", "NormalMon_PublicMgr", Ranged, "Atk2", 7),
    ];

    /// <summary>The stage bosses that have lesser kin and may stand in the tower: all but the two dragons.</summary>
    public static IReadOnlyList<Monster> Bosses { get; } =
    [
        new(1001, "Spider", "BossSpiderMgr", Boss, Force: 1.6f),
        new(1003, "Goblin rider", "BossGobrinRiderMgr", Boss, Force: 1.4f),
        new(1004, "Goblin king", "BossKingGoblinMgr", Boss, Force: 1.3f),
        new(1005, "Great ent", "BossBigEnt", Overlord),
        new(1006, "Jailer", "BossBigManMgr", Boss, Force: 1.15f),
        new(1007, "Lancer", "BossBigLancer", Boss, Force: 1.4f),
        new(1008, "Iron crusader", "BossIronCruiserMgr", Overlord, Force: 0.7f),
        new(1009, "Turtle", "BossTurtleMgr", Boss, Force: 0.75f),
        new(1010, "Headless knight", "BossDullahanMgr", Boss, Force: 0.65f),
        new(1011, "Chimera", "BossChimeraMgr", Boss, Magic: Stun, Magic2: DefenceDown, Force: 0.35f),
        new(1012, "Wasp queen", "BossQueenBeeMgr", Boss, Magic: DefenceDown, Magic2: AttackDown, Force: 0.3f),
        new(1013, "Snake", "BossSnakeMgr", Overlord, Force: 0.7f),
        new(1014, "Scarab king", "BossMadBugKingMgr", Boss, Force: 1.4f),
        new(1015, "Harpy", "BossHarpyMgr", Boss, Magic: AttackDown, Force: 0.95f),
        new(1016, "Elder turtle", "BossTurtleEliteMgr", Boss, Force: 1.5f),
        new(1017, "Lizard king", "BossLizardKingMgr", Overlord, Magic: DefenceDown, Force: 0.42f),
        new(1018, "Minotaur", "BossTaurusMgr", Boss, Force: 1.3f),
        new(1019, "Golem", "BossGolemMgr", Boss, Force: 0.5f),
        new(1020, "Golem magician", "BossGolemMagicianMgr", Boss, Magic: AttackDown, Force: 0.68f),
        new(1021, "Spider queen", "BossSpiderQueenMgr", Overlord, Magic: Stun, Force: 0.6f),
        new(1022, "Boar chief", "BossPigManMgr", Boss, Force: 1.3f),
        new(1023, "Orc warrior", "BossOrcWarriorMgr", Boss, Magic: AttackDown, Force: 0.55f),
        new(1024, "Ogre", "BossOgreMgr", Boss, Force: 0.85f),
        new(1025, "Orc king", "BossOrcKingMgr", Overlord, Magic: AttackDown, Force: 1.3f),
        new(1026, "Skeleton captain", "BossSkullSoldier", Boss, Force: 1.1f),
        new(1027, "Undead princess", "BossUndeathPrincessMgr", Overlord, Magic: AttackDown, Force: 0.43f),
        new(1028, "Demon", "BossDemonMgr", Boss, Force: 1.7f),
        new(1030, "Stone dragon", "BossStoneDragonMgr", Overlord, Force: 1.2f),
    ];

    /// <summary>
    /// A boss takes up two numbers, its own and the one 50 below, and both must be free. The lesser
    /// kin hold 951, 953 to 978 and 980, and the loners go on from 981 to 984. A boss numbered 1032
    /// would therefore send its kin to 982, where the Ice comodo stands, and ToDictionary would
    /// throw on the duplicate key. Because this runs in a static initialiser, the failure shows up
    /// as a TypeInitializationException where the class is used, with the duplicate key named only
    /// in the inner exception.
    /// </summary>
    public static IReadOnlyDictionary<int, Monster> All { get; } =
        Common.Concat(Bosses).Concat(Bosses.Select(LesserKin)).Concat(Loners()).ToDictionary(monster => monster.Index);

    /// <summary>
    /// The copy keeps the boss's manager, hit tags and Force, so a later change to those carries
    /// over to the kin; a change to the boss's Build does not. Boss and Overlord both become
    /// MidBoss: Hp falls from 9 or 11 to 4.5, Atk from 2.1 or 2.3 to 1.5, and Exp from 40 or 60 to
    /// 20. The Goblin king, 1004, thus yields 954, "Goblin king (lesser)", still with a Force of
    /// 1.3. The entry in Bosses itself stays unchanged, since `with` makes a new object.
    /// </summary>
    static Monster LesserKin(Monster boss) =>
        boss with
        {
            Index = boss.Index - MidBossOffset,
            Name = $"{boss.Name} (lesser)",
            Build = MidBoss,
        };

    /// <summary>
    /// Standing outside Bosses keeps these from getting lesser kin. The ice monsters from 981 to
    /// 984 have the MidBoss build already. The Ice dragon lowers Dragon's Hp from 12 to 8 but keeps
    /// its Atk of 2.1, Exp of 90 and Speed of 4.5. Moved into Bosses, it would get kin at 1031 - 50
    /// = 981, the Ice bear's number, and All would fail. This is a method, so it may stand below
    /// All; a property with an initialiser in this place would still be null when All reads it.
    /// </summary>
    static Monster[] Loners() =>
        [
            new(981, "Ice bear", "BossIceBear", MidBoss),
            new(982, "Ice comodo", "BossIceComodo", MidBoss),
            new(983, "Ice golem", "BossIceGolem", MidBoss),
            new(984, "Ice worm", "BossIceWorm", MidBoss, Magic: DefenceDown),
            new(1029, "Dark dragon", "BossDarkDragon", Dragon, Force: 0.45f),
            new(
                1031,
                "Ice dragon",
                "BossIceDragon",
                Dragon with
                {
                    Hp = 8,
                },
                Magic: DefenceDown,
                Sight: 20,
                Force: 0.24f
            ),
        ];
}
