using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// A new player who takes on the Normal campaign by clicks and auto battle alone, and between battles uses whatever the
/// lobby offers him. One who pays buys packs as a generous player does; the others never pay.
/// </summary>
sealed class CampaignPlayer
{
    /// <summary>After a defeat he replays a stage up to so many back, one further for each defeat in a row.</summary>
    const int FurthestRetreat = 3;

    /// <summary>
    /// After so many defeats in a row at one stage he drinks potions there, and buys some if he has too few; after as
    /// many again, more.
    /// </summary>
    const int StuckAfter = 2;

    /// <summary>The potions that he drinks at most in a battle, below half health, for each time that he is stuck.</summary>
    const int Potions = 3;

    static readonly TimeSpan Break = TimeSpan.FromHours(5);

    /// <summary>The pop-ups that may cover the end of any battle, to be clicked away before its own buttons.</summary>
    public static readonly string[] CoveringPopUps =
    [
        "User_Review_PopUp/Cancel_Btn",
        // An egg that hatches during a battle asks for a name over its end.
        $"{PetLayout.Naming}/Confirm_Btn",
    ];

    /// <summary>Every button on the way from a battle's end to the lobby, those of pop-ups first.</summary>
    static readonly string[] WayHome =
    [
        .. CoveringPopUps,
        "Buy_AlertPopUp/Cancel_Btn",
        "Btn_Skip",
        "No_Btn",
        "Hero_Status_Btn",
        "Install_Btn",
        "Exit_Btn",
        "LvUp_Btn",
        "Btn_OK",
        "Btn_Main",
    ];

    readonly TestGame game;
    readonly Outfitter outfitter;
    readonly DateTime start;

    /// <summary>Plays from the logo to the lobby.</summary>
    public CampaignPlayer(long seed, HeroClass heroClass, bool pays = false)
    {
        game = TestGame.Launch(new() { Seed = seed });
        start = game.Run.Clocks.Steady;
        game.PlayOpening();
        if (Data.HeroClass != heroClass)
            game.Click("ClassChange_Btn");
        Enhancer = new(game, outfitter = new(game, kind => Enhancer!.Count(kind), Kept), Kept);
        Patron = pays ? new(game) : null;
    }

    DataMgr Data => game.Data;

    /// <summary>What he has done with the enhancements.</summary>
    public Enhancer Enhancer { get; }

    /// <summary>What he has bought with money, if he pays.</summary>
    public Patron? Patron { get; }

    /// <summary>What he has taken for free.</summary>
    public Gifts Gifts => field ??= new(game);

    /// <summary>What he has bought in the shop.</summary>
    public Shopper Shopper => field ??= new(game);

    /// <summary>The game's hours that he has played, breaks and all.</summary>
    public double Hours => (game.Run.Clocks.Steady - start).TotalHours;

    /// <summary>Until he has bought something in the shop, he keeps the price of a draw from all else.</summary>
    int Kept() => Shopper.Purchases == 0 ? EquipmentGacha.m_GachaPrice_12times : 0;

    /// <summary>Calls his companions into battle: the archer has no such button.</summary>
    bool Summons => Data.HeroClass == HeroClass.Berserker;

    /// <summary>What he has won in the side modes.</summary>
    public Outings Outings => field ??= new(game);

    /// <summary>What he has done for his companions.</summary>
    public Companionship Companions => field ??= new(game);

    /// <summary>What he has done for his pet, and with the daily wheel.</summary>
    public Pethood Pet => field ??= new(game, Kept);
    HeroCalculateMgr Hero => game.Run.Get<HeroCalculateMgr>();

    /// <summary>Tries the next stage until it falls, or until he has spent all the attempts that he has patience for.</summary>
    public StageRecord Conquer(int stage, int patience)
    {
        Outings.Tend(stage);
        Companions.Tend(stage);
        Pet.Tend();
        var attempts = 0;
        for (var defeats = 0; ; defeats++)
        {
            var (level, damage, toughness) = Prepare();
            var potions = Math.Min(Potions * (defeats / StuckAfter), Data.HP_POTION_USE_LIMIT);
            if (Data.MY_HP_POTION < potions)
                Shopper.BuyPotions();
            var bout = Play(stage, potions);
            if (++attempts >= patience || bout.Won)
                return new(stage, attempts, level, damage, toughness, bout);

            Prepare();
            Play(Math.Max(DataMgr.First_Stage_Index, stage - 1 - defeats % FurthestRetreat));
            attempts++;
        }
    }

    /// <summary>Everything that he does in the lobby before a battle. A step that fails says what was there to click.</summary>
    (int Level, float Damage, float Toughness) Prepare()
    {
        try
        {
            return Visit();
        }
        catch (PlayException failure)
        {
            throw new PlayException(
                $"{failure.Message}\nIn reach: {string.Join(", ", game.Run.Pointer.Areas.Clickable.Select(area => area.Object))}"
            );
        }
    }

    (int Level, float Damage, float Toughness) Visit()
    {
        game.WaitForLobby();
        Patron?.Buy();
        Gifts.Collect();
        Shopper.Shop();
        outfitter.PutInOrder();
        Enhancer.Enhance();
        if (!game.Run.Get<StaminaGate>().CanPay(StaminaGate.StageCost) && !Gifts.WatchForStamina())
        {
            game.Clock.Advance(Break);
            game.WaitFor(() => Data.STAMINA >= StaminaGate.StageCost);
            // The egg may have hatched meanwhile, and the lobby asks for its name.
            game.WaitForLobby();
            Gifts.NewSitting();
            Gifts.Collect();
        }
        if (Summons)
            Companions.Awaken();
        Pet.Awaken();
        return (Hero.HeroLevel, Hero.m_Calcul_Main_Damage, Hero.m_Calcul_Main_Toughness);
    }

    Bout Play(int stage, int potions = 0)
    {
        game.Click("ButtonGroup/Start_Btn");
        game.WaitForScene(SceneNames.MapSelect);
        var (map, stop) = Math.DivRem(stage - DataMgr.First_Stage_Index, MapSelectMgr.StagesPerMap);
        if (!game.Shows(MapSelectLayout.MapName(map + 1)))
            game.Click("Btn_Prev");
        game.Click($"{MapSelectLayout.MapName(map + 1)}/Btn_Group/Btn{stop + 1}");
        game.Click("Btn_Start");
        game.WaitForBattle();
        var bout = Bout.Fight(game, potions, summons: Summons);

        if (game.StageMgr.IsPowerUp_Tutorial)
            OpenTheGift();
        while (true)
        {
            int? stones = null;
            game.ClickThrough(
                until: () => game.Scene.Name == SceneNames.Main || (stones = Shopper.StonesOffered(Kept())) is not null,
                WayHome
            );
            if (stones is not { } place)
                break;
            Shopper.BuyStones(place);
        }
        Pet.Arrive();
        SaveChecks.Check(game);
        return bout;
    }

    /// <summary>The lesson about equipment leaves one reward as all that can be clicked.</summary>
    void OpenTheGift()
    {
        game.ClickThrough(until: () => game.Shows("GlowSelect"), "Hero_Status_Btn");
        game.Click(game.OfBattle<RewardScreen>().Icons.Single(icon => icon.Object.Clickable).Object.Name);
    }
}
