using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>
/// The one owner of the player's state. It holds the game's constants and what lasts only for the run; the saved values
/// and lists are its extension members, by theme, in <c>Values/</c> and <c>Lists/</c>.
/// </summary>
sealed class DataMgr
{
    public const int STAMINA_MAX = 20;
    public const int LEVEL_MAX = 149;
    public const int INVEN_SLOT_MAX = 60;
    public const int INSTALL_SLOT_MAX = 6;
    public const int First_Stage_Index = 101;
    public const int Last_Stage_Index = 200;
    public const int DIFFICULTY_MAX = 5;
    public const int STARS_MAX = 3;
    public const int TowerGetSoul = 3;
    public const string CLASS_CHANGE = "ClassChange";

    public const int Boss_MinIndex = 1000;
    public const float NormalAtk_Delay = 0.22f;
    public const float SkillHit_Delay = 0.4f;
    public const float FronzenDurarion = 1.3f;
    public const float PvP_AtkValue = 0.17f;
    public const float PvP_DefValue = 1f;

    public const int FRIEND_SLOT_MAX = 21;
    public const int FriendsGacha_RefreshMin = 60;
    public const int FriendsAwake_RefreshMin = 20;

    public const int PET_FIRE_UNLOCK_LEVEL = 1;
    public const int PET_BLESS_UNLOCK_LEVEL = 10;
    public const int PET_LUCK_UNLOCK_LEVEL = 20;
    public const int PET_BREATH_UNLOCK_LEVEL = 30;
    public const int PET_FIRE_DOUBLE_LEVEL = 31;
    public const int PET_BLESS_DOUBLE_LEVEL = 40;
    public const int PET_LUCK_DOUBLE_LEVEL = 50;
    public const int PET_BREATH_DOUBLE_LEVEL = 60;
    public const int PET_END_LEVEL = 60;
    public const float PET_FIRE_DIST_MIN = 0f;
    public const float PET_FIRE_DIST_MAX = 15f;
    public const float PET_AWAKEN_MULTIPLE = 4f;
    public const string PET_FIRST_NAME_NONE = "none";
    public const string PET_FIRST_NAME_EXIST = "exist";

    public const string INFERNO = "INFERNO";
    public const string LIGHTNING = "LIGHTNING";
    public const string DARKNESS = "DARKNESS";
    public const string BLIZZARD = "BLIZZARD";
    public const string BERSERKER = "BERSERKER";

    const int FreezeChance = 300;

    readonly PerMode<int> difficulty = new(() => 1);
    readonly PerMode<int> sanctuaryDifficulty = new(() => 1);
    readonly PerMode<int> sanctuaryLevel = new(() => 0);

    public DataMgr(Run run)
    {
        Run = run;
        Store = new(
            run.Settings,
            new(run.Settings, run.Random, run.Get<BuildSettings>()),
            Invariant.CultureOf(run.Services.Device.Language)
        );
        Lists = new(Store);
    }

    public static IReadOnlyList<int> BossIndex { get; } = [1001, .. Enumerable.Range(1003, 28)];
    public static IReadOnlyList<int> MidBossIndex { get; } = [951, .. Enumerable.Range(953, 26), 980];
    public static IReadOnlyList<int> MidBossIndex_11map { get; } = [981, 982, 983, 984];

    public Run Run { get; }
    public SaveStore Store { get; }
    public KeptLists Lists { get; }
    public PerMode<FriendRoster> Rosters { get; } = new(() => new());

    public GameMode Mode => Store.Mode;
    public FriendRoster Friends => Rosters[Mode];

    /// <summary>The scene that "Loading" opens.</summary>
    public string m_NextScene { get; set; } = "";
    public bool IS_TOWER { get; set; }
    public bool IS_DAILY_RAID { get; set; }
    public bool IS_DARKDUNGEON { get; set; }
    public bool IS_SANCTUARY { get; set; }
    public bool IS_PVP { get; set; }
    public int m_DailyRaidState { get; set; }
    public int m_D_DungeonNum { get; set; }

    /// <summary>The difficulty being played, 1 to 5.</summary>
    public ref int CURRENT_STAGE_DIFFICILT => ref difficulty[Mode];
    public ref int SanctuaryDifficalt => ref sanctuaryDifficulty[Mode];
    public ref int SancIndexCur => ref sanctuaryLevel[Mode];

    /// <summary>Auto-replay is on.</summary>
    public bool m_bLoopStart { get; set; }

    /// <summary>The rage gauge, 0 to 1, carried from one play scene to the next.</summary>
    public float AngerGauge_SavedVal { get; set; }
    public bool Show2nd_Discount_LimitedPack { get; set; }

    /// <summary>A tester's switch: interstitials are offered in Korea too.</summary>
    public bool Is_MobileAdsShow_inKor { get; set; }

    /// <summary>Puts the Blizzard set and the single unique pieces on sale in the limited shop; nothing turns it on.</summary>
    public bool IS_UNIQUE_LIMITED_PACK_BUY { get; set; }

    /// <summary>The grade colour of the hero's sword, which tints his attack effects.</summary>
    public Colour GradeColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>This build shows developer aids.</summary>
    public bool IsTest => Run.Get<BuildSettings>().IsTest;

    /// <summary>A developer aid: the lobby gives up its set-up half way, as it would on a save that it cannot show.</summary>
    public bool IsTest_DataError { get; set; }

    // Freeze chances in thousandths; the developer panel changes them.
    public int FrozenProb_NormMob { get; set; } = FreezeChance;
    public int FrozenProb_BossMob { get; set; } = FreezeChance;
    public int FrozenProb_PVP { get; set; } = FreezeChance;

    public int HP_POTION_USE_LIMIT => Mode == GameMode.Hardcore ? 3 : 10;

    /// <summary>The key of a stage in the tables that have a row for each difficulty.</summary>
    public int GetStageLvIndex(int baseIndex) => baseIndex * 10 + CURRENT_STAGE_DIFFICILT;

    public void ResetCurrentDifficulty(GameMode mode) => difficulty[mode] = 1;
}
