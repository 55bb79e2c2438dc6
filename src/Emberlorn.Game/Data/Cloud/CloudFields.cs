using static Emberlorn.Game.Data.CloudField;
using static Emberlorn.Game.Data.GameMode;
using static Emberlorn.Game.Data.SaveKeys;

namespace Emberlorn.Game.Data;

/// <summary>
/// The fields of the cloud record, in order. Each version added a block at the end, so the length of a record tells
/// which blocks it holds. A value with no accessor is declared here by its key.
/// </summary>
static class CloudFields
{
    public static IReadOnlyList<IReadOnlyList<CloudField>> Blocks { get; } =
    [
        [
            Text(Nickname),
            Integer(SpecialSoulBought),
            Protected("ACHIVE_GET_GOLD"),
            Protected("ACHIVE_KILL_MOB"),
            Protected("ACHIVE_LIMIT_BREAK"),
            Protected("ACHIVE_POWER_UP"),
            Protected("ACHIVE_HARD_DIE"),
            Integer(DropVibration),
            Integer(PotionTutorial),
            Integer(UserReview),
            Integer(AppActionCount), // 10
            Integer(TowerFloorRecord),
            Integer(StageDifficulty),
            Protected("YouDieCount"),
            Integer(PlayCount),
            Protected("BestScore"),
            Integer(Gold.Small),
            Integer(Gems),
            Integer(Stamina),
            Integer(StageRecord),
            Integer(StageCurrent), // 20
            Integer(Exp.Small),
            Integer(Exp.Small, Hardcore),
            LongText(Exp.Text),
            LongText(Exp.Text, Hardcore),
            List(SaveLists.Stars),
            Integer(StageAllClear),
            List(SaveLists.Stars, Hardcore),
            Integer(StageAllClear, Hardcore),
            List(SaveLists.Slots),
            Integer(HpPotions), // 30
            List(SaveLists.StatPoints),
            List(SaveLists.Swords),
            List(SaveLists.Armour),
            List(SaveLists.Accessories),
            List(SaveLists.Stones),
            SavedText(FacebookLike),
            SavedText(TwitterFollow),
            Integer(IsHardCore),
            Integer(IsHardCoreDie),
            Integer(TowerFloorRecord, Hardcore), // 40
            Integer(StageDifficulty, Hardcore),
            Integer(Gold.Small, Hardcore),
            Integer(Stamina, Hardcore),
            Integer(StageRecord, Hardcore),
            Integer(StageCurrent, Hardcore),
            Integer(HpPotions, Hardcore),
            List(SaveLists.Slots, Hardcore),
            List(SaveLists.StatPoints, Hardcore),
            List(SaveLists.Swords, Hardcore),
            List(SaveLists.Armour, Hardcore), // 50
            List(SaveLists.Accessories, Hardcore),
            List(SaveLists.Stones, Hardcore),
            Text(SaveKeys.Language),
            Plain("Legend_Pack_Tier8"),
            Plain("Legend_Pack_Tier13"),
            SavedText(LegendPackageStart),
            SavedText(SpecialSoulStart),
            SavedText(BasicPackageStart),
            SavedText(BurningPackageStart),
            SavedText(PremiumPackageStart), // 60
            .. TimedPackageFlags.Select(flag => Integer(flag)),
            Integer(Update0315),
            Integer(Update0324),
            Integer(Update0405),
            Integer(Update0420), // 70
            Integer(SaveKeys.PetState),
            Text(PetName),
            Integer(PetLevel),
            Integer(PetGrowth),
            Integer(SaveKeys.AwakeningState),
            Text(FirstPetName),
            Moment(HatchTime),
            Moment(GrowthWaitTime),
            Moment(AwakeningTime),
            SavedText(TimePotionEnd), // 80
            SavedText(TimePotionEnd, Hardcore),
            SavedText(ExpBoostEnd),
            SavedText(ExpBoostEnd, Hardcore),
            SavedText(StaminaBoostEnd),
            SavedText(StaminaBoostEnd, Hardcore),
            SavedText(RechargeStart),
            SavedText(RechargeStart, Hardcore),
            Text(DailyRaidLast),
            Plain(DataMgr.CLASS_CHANGE),
            Plain("OpenMoreGam"), // 90
            SavedText(LastFloorGetReward),
            Moment(FreeGoldTime),
            Moment(FreeSoulTime),
            Integer(GachaTickets01),
            Integer(GachaTickets12),
            Integer(TreasureKeys),
            List(SaveLists.Treasures),
            List(SaveLists.Treasures, Hardcore),
            Plain("RankReawrd_Get_Progress"),
            Plain("DailyReawrd_Win_Count"), // 100
            RawText(Stored.PlainText("DailyReawrd_TimeToday"))
                .WhenEmpty(data => Invariant.Text(data.Run.Clocks.Device)),
            RawText(Stored.PlainText("DailyReawrd_IsGet")).WhenEmpty(_ => "false"),
        ],
        [Integer(Update0925), Integer(DungeonLevel), Integer(DungeonLevel, Hardcore)],
        [
            Integer(PowerPack),
            Integer(DragonPack),
            Integer(BurningPack),
            Integer(EssencePacks),
            Integer(Legend13Pack), // 110
            Integer(Legend8Pack),
            Integer(Legend3Pack),
            Integer(SoulsPack),
            Integer(StarterPack),
            Integer(FirstPack),
            RawText(Stored.PlainText(EssencePackLastDate.Key))
                .WhenEmpty(data => Invariant.Text(data.Run.Clocks.Steady)),
        ],
        [Integer(SkillChangeCoupons), Integer(SkillPack), Integer(PowerStonePack)],
        [Integer(UpdateMaxLv150)], // 120
        [
            Moment(Stored.Timestamp("RouletteWaitTime")),
            Moment(Stored.Timestamp("PvPTodayEndTime")),
            Integer(PremiumSpinCoupons),
            Integer(DiscountOfferShown),
            Plain("PVPTodayCount"),
            Plain("Purchase_Record"),
        ],
        [
            Friends(Normal),
            Friends(Hardcore),
            Plain("Premium_DailyRoulette_able"),
            DateText(FriendBuyRouletteWait), // 130
            Moment(Stored.Timestamp("FriendGachaTime")),
        ],
        [Integer(FriendsFullPack)],
        [Integer(Update2018_02), Integer(BerserkerFullPack)],
        [RawText(InstallationId)],
        [Flag(Consent)],
    ];

    /// <summary>Follows the blocks while the 32-bit fields do not tell all the gold, and always before <see cref="Paid"/>.</summary>
    public static IReadOnlyList<CloudField> LongGold { get; } = [LongText(Gold.Text), LongText(Gold.Text, Hardcore)];

    /// <summary>
    /// The purchases, offerwall rewards and videos already paid for, by the services' ids. They travel with the progress
    /// that holds what they paid, so that what a service still offers after a load is paid once onto the progress loaded:
    /// again if that progress lacks it, never if it holds it. A record without them leaves the device's lists.
    /// </summary>
    public static IReadOnlyList<CloudField> Paid { get; } =
    [Text(Stored.PlainText(StoreGranted)), Text(Stored.PlainText(OfferwallPaid)), Text(Stored.PlainText(VideoPaid))];

    /// <summary>
    /// What was paid for in the companions' panel and not yet given, in each mode: the open reroll and the free spin
    /// that a video bought. They travel with the progress that paid for them, so that a load neither loses them nor
    /// leaves the device's own beside progress that never paid. A record without them leaves the device's.
    /// </summary>
    public static IReadOnlyList<CloudField> Open { get; } =
    [
        Text(FriendStatReset),
        Text(FriendStatReset, Hardcore),
        Integer(FriendGachaOwed),
        Integer(FriendGachaOwed, Hardcore),
    ];

    /// <summary>What follows the blocks, in order; a record holds a whole number of them, from the first.</summary>
    public static IReadOnlyList<IReadOnlyList<CloudField>> Tail { get; } = [LongGold, Paid, Open];

    static CloudField Plain(string key) => Integer(Stored.Plain(key));

    static CloudField Protected(string key) => Integer(Stored.Protected(key));
}
