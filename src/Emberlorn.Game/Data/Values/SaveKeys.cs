/*
 * Describes how each value is saved: its key, its kind of storage, its default and range, and the
 * second key that the hardcore mode uses. The factories come from Stored, and Twin, Within, Flag
 * and As refine what they return. The entries hold no player data themselves: DataMgr's properties
 * and the timers hand them to the store, which reads or writes the value. Gold and experience join
 * two entries each in a LongAmount. An entry without a twin is shared by both modes.
 */
using static Emberlorn.Game.Data.Stored;

namespace Emberlorn.Game.Data;

/// <summary>Every saved value but the lists. The keys are in players' saves: their spelling must never be corrected.</summary>
static class SaveKeys
{
    /// <summary>The lists of the last purchases, offerwall rewards and videos paid for, by the services' ids, newest last.</summary>
    public const string StoreGranted = "Store_Granted",
        OfferwallPaid = "Offerwall_Paid",
        VideoPaid = "Video_Paid";

    // Progress, once for each mode.
    public static readonly Stored<int> EventProgress = Protected("EventProgress").Twin(),
        TowerFloorRecord = Protected("TowerFloorRecord", 1).Twin(),
        StageDifficulty = Protected("StageDfficult").Twin().Within(1, DataMgr.DIFFICULTY_MAX),
        StageRecord = Protected("StageRecord").Twin().Within(DataMgr.First_Stage_Index, DataMgr.Last_Stage_Index),
        StageCurrent = Protected("StageCurrent", DataMgr.First_Stage_Index).Twin(),
        Stamina = Protected("Stamina").Twin(),
        StaminaHeld = Protected("StaminaHeld").Twin(),
        HpPotions = Protected("MyHpPotion").Twin(),
        DungeonLevel = Plain("D_Dungeon_Level", 1) with { HardcoreKey = "D_Dungeon_HardCore_Level" };
    /// <summary>
    /// Stored as a number and seen as a bool through Flag. The twin keeps a win in one mode from
    /// counting in the other.
    /// </summary>
    public static readonly Stored<bool> StageAllClear = Protected("Stage_All_Clear").Twin().Flag();
    /// <summary>
    /// One mode's whole roster, in the form that FriendRoster.ToText writes. The argument of Twin
    /// differs from the default used above and from the capitals used for LONG_EXP; these spellings
    /// are part of the saves, so they must not be made alike.
    /// </summary>
    public static readonly Stored<string> FriendData = PlainText("FriendData").Twin("_Hardcore");
    /// <summary>
    /// One amount in two entries: a 32-bit number, which ends at 2,147,483,647, and a text for
    /// amounts beyond it. Read and write it through LongAmount so that the two keep in step.
    /// </summary>
    public static readonly LongAmount Gold = new(
        Protected("TotalGold").Twin(),
        LongText("TotalGoldLong").Twin(),
        AlwaysWritesText: true
    );
    /// <summary>
    /// The same pair as for gold, but with AlwaysWritesText off, so the text alone must not be
    /// taken for the present amount. The two halves also name their twins differently.
    /// </summary>
    public static readonly LongAmount Exp = new(
        Protected("Exp").Twin(),
        LongText("LONG_EXP").Twin("_HARDCORE"),
        AlwaysWritesText: false
    );

    // The player, whatever the mode.
    public static readonly Stored<string> Nickname = ProtectedText("MyAccountNo"),
        AccountId = ProtectedText("Account_ID"),
        InstallationId = ProtectedText("MyAppleID"),
        DailyRaidLast = PlainText("DailyRaidLast");
    /// <summary>
    /// IsHardCore can have no twin, because it decides which twin is used. The two treasure flags
    /// default to 1, so a save without them counts the treasure as seen. LastFloorGetReward is kept
    /// as the text true or false, and a text that cannot be read counts as false.
    /// </summary>
    public static readonly Stored<bool> IsHardCore = Protected("IsHardCore").Flag(),
        IsHardCoreDie = Protected("IsHardCoreDie").Flag(),
        PotionTutorial = Plain("POTION_TUTORIAL").Flag(),
        UserReview = Plain("USER_REVIEW").Flag(),
        Consent = Plain("GDPR_Check").Flag(),
        SanctuaryStorySeen = Plain("Is_Update2.0_Event").Flag(),
        InvenTreasureSeen = Plain("Inven_RedDot_Treasure", 1).Flag(),
        ShopTreasureSeen = Plain("Shop_RedDot_Treasure", 1).Flag(),
        LastFloorGetReward = PlainText("LastFloorGetReward")
            .As(text => Invariant.Bool(text) ?? false, paid => paid ? "true" : "false");
    /// <summary>
    /// No twins here, so both modes draw on the same gems, tickets, keys and coupons.
    /// </summary>
    public static readonly Stored<int> AppActionCount = Protected("AppActionCount"),
        PlayCount = Protected("PlayCount"),
        Gems = Protected("TotalGem"),
        GachaTickets01 = Protected("GachaTicket01Count"),
        GachaTickets12 = Protected("GachaTicket12Count"),
        TreasureKeys = Plain("MY_KEY"),
        SkillChangeCoupons = Plain("SKILL_CHANGE_COUPON"),
        PremiumSpinCoupons = Plain("Premium_Spin_Coupon");
    /// <summary>
    /// The conversion names the Archer alone and turns every other number into Berserker, so an
    /// unknown number cannot yield an undefined class. A further class must be added here, or it
    /// would be saved under its number and read back as Berserker.
    /// </summary>
    public static readonly Stored<HeroClass> Class = Plain(DataMgr.CLASS_CHANGE)
        .As(number => number == (int)HeroClass.Archer ? HeroClass.Archer : HeroClass.Berserker, chosen => (int)chosen);

    // Options.
    public static readonly Stored<string> Language = PlainText("Language");
    public static readonly Stored<int> DropVibration = Plain("DROP_VIBRATION");
    /// <summary>
    /// MusicOff and SoundOff are set when silent, although their keys, BGM and SOUND, suggest the
    /// reverse. Turning the sense round would invert the choice in existing saves.
    /// </summary>
    public static readonly Stored<bool> AutoPlay = Plain("AutoPlay").Flag(),
        AutoSkill = Plain("AutoSkill").Flag(),
        MusicOff = Plain("BGM").Flag(),
        SoundOff = Plain("SOUND").Flag();

    // The pet and the companions.
    public static readonly Stored<int> PetState = Plain("PetState"),
        PetLevel = Plain("PetLevel"),
        PetGrowth = Plain("PetGrowth"),
        AwakeningState = Plain("AwakeningState");
    public static readonly Stored<string> PetName = PlainText("PetName"),
        FirstPetName = PlainText("FirstPetName");
    /// <summary>
    /// Has no twin, while the roster has one: an awakening holds in both modes, but levels and
    /// pieces are counted for each.
    /// </summary>
    public static readonly Stored<bool> FriendsAwakened = Plain("isFriendAwaken").Flag();

    /// <summary>A companion's reroll that was paid for and not yet answered, so that it is offered after a crash.</summary>
    public static readonly Stored<string> FriendStatReset = PlainText("FriendStatReset").Twin("_Hardcore");

    /// <summary>The companion whose free spin of the piece wheel a watched video paid for and that has not turned.</summary>
    public static readonly Stored<int> FriendGachaOwed = Plain("FriendGachaOwed").Twin("_Hardcore");
    /// <summary>
    /// The first three use the factory behind DataMgr's WriteTimestamp and ReadTimestamp, so those
    /// reach the same values when given the same key. The roulette wait is made by Time instead and
    /// should be used through its own entry. Null means that no time is stored.
    /// </summary>
    public static readonly Stored<DateTime?> HatchTime = Timestamp("HatchTime"),
        GrowthWaitTime = Timestamp("GrowthWaitTime"),
        AwakeningTime = Timestamp("AwakeningTime"),
        FriendBuyRouletteWait = Time("FriendBuyRouletteWaitTime");

    // Timers.
    public static readonly Stored<DateTime?> RechargeStart = ModeTime("LastSaveTime"),
        ExpBoostEnd = ModeTime("ExpDouble_EndTime"),
        StaminaBoostEnd = ModeTime("TimeStamina_EndTime"),
        TimePotionEnd = ModeTime("NoTimeLimit_EndTime"),
        FreeGoldTime = Time("FreeGold_RemainTime"),
        FreeSoulTime = Time("FreeSoul_RemainTime");

    // The shop.
    public static readonly Stored<bool> PowerPack = Plain("POWER_PACK_ISBUY").Flag(),
        DragonPack = Plain("DRAGON_PACK_ISBUY").Flag(),
        BurningPack = Plain("BURNING_PACK_ISBUY").Flag(),
        Legend3Pack = Plain("LEGEND3_PACK_ISBUY").Flag(),
        Legend8Pack = Plain("LEGEND8_PACK_ISBUY").Flag(),
        Legend13Pack = Plain("LEGEND13_PACK_ISBUY").Flag(),
        SoulsPack = Plain("SOULS_PACK_ISBUY").Flag(),
        StarterPack = Plain("STARTER_PACK_ISBUY").Flag(),
        FirstPack = Plain("FIRST_PACK_ISBUY").Flag(),
        SkillPack = Plain("SKILL_PACK_ISBUY").Flag(),
        PowerStonePack = Plain("POWERSTONE_PACK_ISBUY").Flag(),
        FriendsFullPack = Plain("FRIENDS_FULL_PACK_BUY").Flag(),
        BerserkerFullPack = Plain("IS_BERSERKER_FULL_PACK_BUY").Flag(),
        DiscountOfferShown = Plain("Show2nd_Discount_LimitedPack").Flag(),
        FacebookLike = FlagText("FaceBook_Like"),
        TwitterFollow = FlagText("Twitter_Follow");
    /// <summary>
    /// These stay numbers, with no Flag step, although their keys read like a yes or no.
    /// </summary>
    public static readonly Stored<int> EssencePacks = Plain("ESSENCE_PACK_ISBUY"),
        SpecialSoulBought = Protected("IsSpecialSoulBuy");

    /// <summary>Of packages that are sold no more, in the order of the cloud record, which still carries them.</summary>
    public static readonly IReadOnlyList<Stored<int>> TimedPackageFlags =
    [
        Plain("IsBasicPackageBuy"),
        Plain("IsBurningPackageBuy"),
        Plain("IsPremiumPackageBuy"),
        Plain("IsBasicPackageActive"),
        Plain("IsBurningPackageActive"),
        Plain("IsPremiumPackageActive"),
    ];
    /// <summary>
    /// The last three belong to the packages whose flags are listed above, in the same order:
    /// basic, burning, premium.
    /// </summary>
    public static readonly Stored<DateTime?> EssencePackLastDate = Time("ESSENCE_PACK_LAST_DATE"),
        LegendPackageStart = Time("LegendPakage_StartTime"),
        SpecialSoulStart = Time("SpecialSoul_StartTime"),
        BasicPackageStart = Time("BasicPackage_StartTime"),
        BurningPackageStart = Time("BurningPackage_StartTime"),
        PremiumPackageStart = Time("PremiumPackage_StartTime");

    // One flag for each migration, set once it has run.
    public static readonly Stored<bool> Update0315 = Done("IS_0315_UPDATE"),
        Update0324 = Done("IS_0324_UPDATE"),
        Update0405 = Done("IS_0405_UPDATE"),
        Update0420 = Done("IS_0420_UPDATE"),
        Update0925 = Done("IS_0925_UPDATE"),
        Update2018_02 = Done("IS_2018_02_UPDATE"),
        UpdateMaxLv150 = Plain("IS_MaxLv150_UPDATE").Flag();

    /// <summary>
    /// Here the normal key has an ending too, unlike that of a Twin: the stem LastSaveTime gives
    /// LastSaveTime_Normal and LastSaveTime_HardCore. The capital C is part of the saved key.
    /// </summary>
    static Stored<DateTime?> ModeTime(string stem) => Time(stem + "_Normal") with { HardcoreKey = stem + "_HardCore" };

    /// <summary>
    /// Only 1 counts as done; 0 or another number leaves the migration still to run.
    /// </summary>
    static Stored<bool> Done(string key) => Plain(key).As(number => number == 1, done => done ? 1 : 0);
}
