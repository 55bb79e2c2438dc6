using System.CommandLine;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;
using Emberlorn.Tools.Tables;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Writes the save folder of a player who is well into the game, for playing the later maps by hand in the window:
/// a geared hero part way through a higher difficulty, the tower begun, companions and a grown pet, and a sword tab
/// that holds as many items as it can.
/// </summary>
static class VeteranSave
{
    const int Gems = 50_000;
    const long Gold = 50_000_000;
    const int TowerFloor = 12;
    const int DungeonLevel = 5;
    const int SpareHelmets = 3;
    const int PowerStones = 600;
    const int SkillCoupons = 3;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the save goes; made if missing." };
        var level = new Option<int>("--level")
        {
            Description = "The hero's level and that of his gear; by default, the level of the next stage's monsters.",
        };
        var difficulty = new Option<int>("--difficulty")
        {
            Description = "The highest difficulty open.",
            DefaultValueFactory = _ => 2,
        };
        var stage = new Option<int>("--stage")
        {
            Description = "The last stage cleared at that difficulty.",
            DefaultValueFactory = _ => 170,
        };
        var heroClass = new Option<HeroClass>("--class") { DefaultValueFactory = _ => HeroClass.Berserker };
        var hardcore = new Option<bool>("--hardcore")
        {
            Description = "The hardcore hero, in place of the normal one.",
        };
        var command = new Command("save", "Writes the save of a player well into the game, for the executable.")
        {
            folder,
            level,
            difficulty,
            stage,
            heroClass,
            hardcore,
        };
        command.SetAction(parsed =>
        {
            var target = parsed.GetRequiredValue(folder);
            target.Create();
            Write(
                target.FullName,
                parsed.GetValue(heroClass),
                parsed.GetValue(level) is > 0 and var given
                    ? given
                    : LevelAt(parsed.GetValue(difficulty), parsed.GetValue(stage) + 1),
                parsed.GetValue(difficulty),
                parsed.GetValue(stage),
                parsed.GetValue(hardcore)
            );
            Console.WriteLine($"wrote the save to {target.FullName}");
        });
        return command;
    }

    /// <summary>Where a stage lies between the levels at which its difficulty and the next begin.</summary>
    static int LevelAt(int difficulty, int stage)
    {
        var (first, next) = (Balance.DifficultyLevels[difficulty - 1], Balance.DifficultyLevels[difficulty]);
        var stages = DataMgr.Last_Stage_Index - DataMgr.First_Stage_Index + 1;
        return first
            + (next - first) * (Math.Min(stage, DataMgr.Last_Stage_Index) - DataMgr.First_Stage_Index) / stages;
    }

    static void Write(string folder, HeroClass heroClass, int level, int difficulty, int stage, bool hardcore)
    {
        using var saves = new DiskSaveFolder(folder);
        // The save is played by hand in the window, so its clocks stand at today, not at the tests' fixed moment.
#pragma warning disable RS0030
        var today = TimeProvider.System.GetLocalNow().DateTime;
#pragma warning restore RS0030
        using var game = TestGame.AtTitle(new() { SaveFolder = saves, Now = today });
        var data = game.Data;
        data.IS_HARDCORE = hardcore;
        (data.MY_NICKNAME, data.GDPR_Check, data.HeroClass) = ("Wren", true, heroClass);
        (data.APP_ACTION_COUNT, data.EVENT_PROGRESS, data.POTION_TUTORIAL) = (2, 1, true);
        (data.PetState, data.PetLevel, data.PetName) = (PetState.pet, DataMgr.PET_BREATH_UNLOCK_LEVEL, "Smoulder");
        data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
        data.FriendLevel.AsSpan(1).Fill(1);
        data.SaveFriendData();
        (data.TOTAL_GEM, data.TOTAL_GOLD) = (Gems, Gold);
        (data.TOWER_FLOOR_RECORD, data.D_DUNGEON_LEVEL, data.MY_HP_POTION) = (TowerFloor, DungeonLevel, 30);
        data.WantClear(difficulty, stage);

        new Kit(level).Equip(game);
        game.Wear(UniqueSet.Inferno.Piece(EquipSlot.Wing));
        game.Learn(101, 104, 113, 114);
        FillSwords(game, level);
        foreach (var kind in GearKind.All.Skip(1))
            for (var grade = 1; grade <= 5; grade++)
                game.Give(kind.IdOf(grade, Balance.TierAt(level)));
        Enhancements(game, level);
        game.Run.Settings.Flush();
    }

    /// <summary>What the lobby's enhancements spend, and spare helmets of one grade to compose.</summary>
    static void Enhancements(TestGame game, int level)
    {
        for (var helmet = 0; helmet < SpareHelmets; helmet++)
            game.Give(GearKind.Helmet.IdOf(1, Balance.TierAt(level)));
        game.Data.AddMyList(ItemIds.PowerStone, addCnt: PowerStones);
        game.Data.SKILL_CHANGE_COUPON = SkillCoupons;
        foreach (var treasure in (TreasureKind[])[TreasureKind.Power, TreasureKind.Hp, TreasureKind.CritChance])
            game.Run.Get<TreasureDataMgr>().TreasureLevelUP((int)treasure, 2);
    }

    /// <summary>Swords of every grade and of the tiers up to the hero's, until the tab is full.</summary>
    static void FillSwords(TestGame game, int level)
    {
        var top = Balance.TierAt(level);
        var ids = (
            from tier in Enumerable.Range(Math.Max(1, top - 3), Math.Min(top, 4))
            from grade in Enumerable.Range(1, 5)
            from steel in Enumerable.Range(0, 3)
            select GearKind.Sword.IdOf(grade, tier, steel)
        )
            .Where(id => game.Data.Definition(id).Grade > 0)
            .ToList();
        game.FillPack(given => ids[given % ids.Count], level: _ => game.Run.Random.Range(0, 20));
    }
}
