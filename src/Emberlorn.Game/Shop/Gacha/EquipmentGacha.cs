using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The gacha's page: one item for 10 gems or twelve for 100, or a ticket of each kind. The items are drawn, put in the
/// pack and paid for in one step, which is saved before the reveal tells of it.
/// </summary>
sealed class EquipmentGacha(ShopPanel shop) : GameComponent
{
    public const int TwelveDraws = 12;
    public const int m_GachaPrice = 10;
    public const int m_GachaPrice_12times = 100;

    const int Single = 0;
    const int Twelve = 1;
    const float FlyInHeight = 350;

    /// <summary>The lists of swords, of helmets and armour, and of trinkets, which each take one of every draw.</summary>
    static readonly ImmutableArray<int> EquipmentLists = [1, 2, 3];

    readonly SceneObject page = shop.Page(ShopPanel.GachaTab);
    readonly SceneObject single = shop.Pop.Child(GachaLayout.Single);
    readonly SceneObject twelve = shop.Pop.Child(GachaLayout.Twelve);
    readonly SceneObject question = shop.Pop.Child(SaleViews.QuestionName);
    readonly ItemPopUp reward = shop.Pop.Get<ItemPopUp>(GachaLayout.RewardPopup);

    /// <summary>The items of the last draw, in the order of their cells; null for one sold since.</summary>
    readonly List<ItemKey?> drawn = [];

    int Now_RewardNumber = -1;

    /// <summary>A reveal is running; the back key waits for it.</summary>
    public bool Gacha_Ing { get; private set; }

    /// <summary>The twelve-draw's screen is choosing what to sell.</summary>
    public bool IsMultiSell_Ready { get; private set; }

    public IReadOnlyList<ItemKey?> Drawn => drawn;

    public void Opened()
    {
        single.Active = twelve.Active = false;
        Set_GachaTier();
        GachaTicketCountCheck();
    }

    public void SetText() => Opened();

    /// <summary>Names the tiers that a draw can give: the mean of what is worn, or one above.</summary>
    public void Set_GachaTier()
    {
        var gacha = Run.Get<GachaGenMgr>();
        gacha.Init();
        var tier = gacha.MyTier;
        var range = tier >= GachaOdds.MaxTier ? $"{tier} " : $"{tier} ~ {tier + 1} ";
        page.LabelAt("Item1/name").Text = LocalizeMgr.Format("UI_All_ITEM_ONE", range);
        page.LabelAt("Item2/name").Text = LocalizeMgr.Format("UI_EPIC_ENSURE", range);
        var grades = $"{LocalizeMgr.GetText("UI_RARE_EPIC_REGEND")} {LocalizeMgr.GetText("UI_Grade_6")}[-]";
        page.LabelAt("Item1/Grade").Text = page.LabelAt("Item2/Grade").Text = grades;
        WritePrice("Item1", m_GachaPrice);
        WritePrice("Item2", m_GachaPrice_12times);
    }

    /// <summary>Shows each offer's ticket button while a ticket of its kind is held, and its gem button otherwise.</summary>
    public void GachaTicketCountCheck()
    {
        for (var draw = Single; draw <= Twelve; draw++)
        {
            var offer = page.Child($"Item{draw + 1}");
            offer.Child("Buy_Btn").Active = Tickets(draw) == 0;
            offer.Child("Ticket_Btn").Active = Tickets(draw) > 0;
        }
        TicketButtonText_Refresh();
    }

    public void TicketButtonText_Refresh()
    {
        var ticket = LocalizeMgr.GetText("UI_TICKET");
        for (var draw = Single; draw <= Twelve; draw++)
        {
            page.LabelAt($"Item{draw + 1}/Ticket_Btn/Label_Price").Show($"{ticket} {Tickets(draw)}");
            OfferCards.CentrePrice(page.Child($"Item{draw + 1}/Ticket_Btn"));
        }
    }

    /// <summary>A developer aid of test builds: one ticket more of each kind. A player's build ignores it.</summary>
    public void TicketTestButtonClick()
    {
        if (!DataMgr.IsTest)
            return;
        DataMgr.GACHA_TICKET_01_CNT++;
        DataMgr.GACHA_TICKET_12_CNT++;
        Run.Settings.Flush();
        GachaTicketCountCheck();
    }

    public void GachaBuy(ButtonMessageArgs aaa)
    {
        if (aaa.Parameters is not (Single or Twelve))
            return;
        AskForGems(aaa.Parameters);
    }

    public void TicketUseButtonClick(ButtonMessageArgs aaa)
    {
        if (aaa.Parameters is not (Single or Twelve))
            return;
        AskForTicket(aaa.Parameters);
    }

    public void Again_1Gacha() => Again(Single);

    public void Again_12Gacha() => Again(Twelve);

    public void Close_1Gacha()
    {
        single.Active = false;
    }

    public void Close_12Gacha()
    {
        twelve.Active = false;
    }

    /// <summary>Draws, fills the pack and pays, all at once, and then starts the reveal.</summary>
    public void GachaBuy_Result(int draw, bool byTicket)
    {
        if (Gacha_Ing)
            return;
        var count = draw == Twelve ? TwelveDraws : 1;
        if (!HasRoom(count))
        {
            Overlay.Show(draw == Twelve ? "Inven_Slot_Not_Enough" : "Inven_Slot_Max_Full");
            return;
        }
        if (byTicket && Tickets(draw) < 1)
        {
            Overlay.Show("Gacha_No_Ticket");
            GachaTicketCountCheck();
            return;
        }
        var price = draw == Twelve ? m_GachaPrice_12times : m_GachaPrice;
        if (!byTicket && DataMgr.TOTAL_GEM < price)
        {
            ShopRequests.Alert(Scene, ShopRequests.GemAlert);
            return;
        }

        var ids = Draw(count);
        drawn.Clear();
        drawn.AddRange(ids.Select(id => (ItemKey?)new ItemKey(DataMgr.AddMyList(id), id)));
        if (byTicket && draw == Twelve)
            DataMgr.GACHA_TICKET_12_CNT--;
        else if (byTicket)
            DataMgr.GACHA_TICKET_01_CNT--;
        else
            DataMgr.TOTAL_GEM -= price;
        Run.Settings.Flush();

        TicketButtonText_Refresh();
        shop.RefreshScreen(items: true);
        (draw == Twelve ? single : twelve).Active = false;
        if (draw == Twelve)
            Start(Result_12Time_Gacha());
        else
            Start(Result_1Time_Gacha());
    }

    /// <summary>The twelve draws' ids; one of those of rare grade or lower is raised a grade.</summary>
    public List<int> Draw(int count)
    {
        var gacha = Run.Get<GachaGenMgr>();
        var ids = Enumerable.Range(0, count).Select(_ => gacha.RandomIndexInAll()).ToList();
        if (count == TwelveDraws)
            GachaDraws.RaiseOne(ids, id => DataMgr.Definition(id).Rarity, Run.Random);
        return ids;
    }

    public IEnumerator<Wait> Result_1Time_Gacha()
    {
        BeginReveal(single, "Close_Btn", "Again_Btn");
        var cell = single.Child("Item");
        Cover(cell);
        cell.LocalScale = new(0.2f);
        cell.GrowTo(1, 1.2f, Ease.BackOut);
        yield return Wait.RealSeconds(1.2f);

        // Grown, the card is as large as its face will be, and its art is painted at that size.
        Foretell(cell, 0);
        yield return Wait.RealSeconds(0.3f);

        Uncover(cell, 0);
        yield return Wait.RealSeconds(1);

        cell.Child("glow").Active = false;
        cell.Clickable = true;
        EndReveal(single, "Close_Btn", "Again_Btn");
    }

    public IEnumerator<Wait> Result_12Time_Gacha()
    {
        BeginReveal(twelve, "Close_Btn", "Again_Btn", "Btn_Sell");
        ClearChoice();
        for (var position = 0; position < TwelveDraws; position++)
        {
            var cell = Cell(position);
            Cover(cell);
            Foretell(cell, position);
            (cell.LocalX, cell.LocalY, cell.Alpha) = (0, FlyInHeight, 0);
            foreach (var mark in new[] { "Lock", "Check", "Equiped" })
                cell.Child(mark).Active = false;
        }

        for (var position = 0; position < TwelveDraws; position++)
        {
            var cell = Cell(position);
            cell.SlideTo(GachaLayout.CellX(position), GachaLayout.CellY(position), 0.3f, Ease.QuadOut);
            cell.FadeTo(1, 0.3f);
            yield return Wait.RealSeconds(0.2f);
        }
        yield return Wait.RealSeconds(0.35f);

        for (var position = 0; position < TwelveDraws; position++)
        {
            Uncover(Cell(position), position);
            yield return Wait.RealSeconds(0.35f);
        }
        yield return Wait.RealSeconds(1);

        twelve.LabelAt("Btn_Sell/Label").Text = LocalizeMgr.GetText("Choose_Sell_All");
        for (var position = 0; position < TwelveDraws; position++)
        {
            Cell(position).Child("glow").Active = false;
            Cell(position).Clickable = true;
        }
        MarkCells();
        EndReveal(twelve, "Close_Btn", "Again_Btn", "Btn_Sell");
    }

    public void Reward_Icon_Click(ButtonMessageArgs aaa)
    {
        var position = aaa.Parameters;
        if (position < 0 || position >= drawn.Count || drawn[position] is not { } key)
            return;
        var cell = Cell(position);
        var choosing = twelve.Active && IsMultiSell_Ready;
        if (choosing && !cell.Child("Equiped").Active && !cell.Child("Lock").Active)
        {
            cell.Child("Check").Active = !cell.Child("Check").Active;
            return;
        }
        Now_RewardNumber = position;
        Set_RewardInfo(key.InvenIndex, key.ItemIndex);
    }

    /// <summary>Draws the reveal pop-up for a drawn item and opens it; it stays shut if the item is no longer owned.</summary>
    public void Set_RewardInfo(int SlotIndex, int ItemIndex) => reward.Show(new ItemKey(SlotIndex, ItemIndex));

    public void RewardPopUp_Close_Click() => reward.Object.Active = false;

    public void Btn_Sell_Click()
    {
        if (IsMultiSell_Ready && Chosen().Any())
        {
            question.Active = true;
            return;
        }
        IsMultiSell_Ready = true;
        for (var position = 0; position < drawn.Count; position++)
            Cell(position).Child("Check").Active =
                drawn[position] is { } key && DataMgr.FindItem(key) is { IsSpare: true };
        twelve.LabelAt("Btn_Sell/Label").Text = LocalizeMgr.GetText("Choose_Sell_Btn");
    }

    /// <summary>Sells what is ticked and pays for it at once; the cells then fade one after another.</summary>
    public void ReSale_PopUp_Ok_Click()
    {
        question.Active = false;
        var chosen = Chosen().ToList();
        DataMgr.SellAndTell(chosen.Select(position => drawn[position]!.Value));
        Run.Settings.Flush();
        var sold = chosen.Where(position => DataMgr.FindItem(drawn[position]!.Value) is null).ToList();
        sold.ForEach(position => drawn[position] = null);
        ClearChoice();
        shop.RefreshScreen(items: true);
        Start(FadeSold(sold));
    }

    public void ReSale_PopUp_Cancel_Click()
    {
        question.Active = false;
        ClearChoice();
    }

    protected override void OnCreate()
    {
        single.Get<RevealScreen>().Hidden += () => Closed(single);
        twelve.Get<RevealScreen>().Hidden += () => Closed(twelve);
        reward.Changed += RewardChanged;
    }

    void Again(int draw)
    {
        Set_GachaTier();
        if (Tickets(draw) > 0)
            AskForTicket(draw);
        else
            AskForGems(draw);
    }

    void AskForGems(int draw)
    {
        if (DataMgr.TOTAL_GEM < (draw == Twelve ? m_GachaPrice_12times : m_GachaPrice))
            ShopRequests.Alert(Scene, ShopRequests.GemAlert);
        else
            shop.Ask(LocalizeMgr.GetText("Would_Buy"), () => GachaBuy_Result(draw, byTicket: false));
    }

    void AskForTicket(int draw) =>
        shop.Ask(LocalizeMgr.GetText("Would_Buy_Ticket"), () => GachaBuy_Result(draw, byTicket: true));

    int Tickets(int draw) => draw == Twelve ? DataMgr.GACHA_TICKET_12_CNT : DataMgr.GACHA_TICKET_01_CNT;

    bool HasRoom(int count) =>
        EquipmentLists.All(list => DataMgr.INVEN_SLOT_MAX - DataMgr.GetHashTable(list).Count >= count);

    SceneObject Cell(int position) => twelve.Child($"Item{position + 1}");

    IEnumerable<int> Chosen() =>
        Enumerable
            .Range(0, drawn.Count)
            .Where(position => drawn[position] is not null && Cell(position).Child("Check").Active);

    void BeginReveal(SceneObject screen, params ReadOnlySpan<string> buttons)
    {
        Gacha_Ing = true;
        screen.Active = true;
        Run.Get<BusyState>().Hold(screen);
        reward.Object.Active = false;
        foreach (var button in buttons)
            screen.Child(button).Active = false;
    }

    void EndReveal(SceneObject screen, params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
            screen.Child(button).Active = true;
        GachaTicketCountCheck();
        Gacha_Ing = false;
        Run.Get<BusyState>().Release(screen);
    }

    /// <summary>A closed box in place of the item.</summary>
    void Cover(SceneObject cell)
    {
        cell.Clickable = false;
        cell.Child("Icon").Get<ItemCell>().Clear();
        cell.Child("Icon/wing").Active = true;
        cell.Child("FX").Active = cell.Child("glow").Active = false;
        var name = cell.LabelAt("Item_Name");
        (name.Text, name.Tint) = (LocalizeMgr.GetText("UI_ALL_ITEM"), Colour.White);
        var grade = cell.LabelAt("Label");
        (grade.Text, grade.Tint) = (LocalizeMgr.GetText("UI_ALL_GRADE"), new(0.5f, 0.5f, 0.5f));
    }

    /// <summary>
    /// Fills the card's hidden face with what it will show, and has it rehearsed, so that the icon and the words are
    /// painted while the card is still closed rather than on the cores that draw the frame it opens in.
    /// </summary>
    void Foretell(SceneObject cell, int position)
    {
        var face = GachaLayout.NextFace(cell, isBig: cell.Parent == single);
        ShowFace(face, drawn[position]!.Value.ItemIndex);
        Scene.Rehearse(face);
    }

    void Uncover(SceneObject cell, int position)
    {
        var id = drawn[position]!.Value.ItemIndex;
        var rarity = DataMgr.Definition(id).Rarity;
        ShowFace(cell, id);
        cell.Child("Icon/wing").Active = false;
        cell.Child("glow").Active = true;
        cell.Child("FX").Active = rarity >= Grade.Epic;
        cell.ImageAt("FX").Tint = DataMgr.ColourOf(id).Faded(0.6f);
        cell.Child("Icon").Punch(1.15f);
        Sound.Play("Upgrade");
    }

    void ShowFace(SceneObject face, int id)
    {
        face.Child("Icon").Get<ItemCell>().ShowItem(id);
        DataMgr.WriteName(face.LabelAt("Item_Name"), id);
        var grade = face.LabelAt("Label");
        grade.Tint = DataMgr.ColourOf(id);
        if (GradeKey(DataMgr.Definition(id).Rarity) is { } key)
            grade.Text = LocalizeMgr.GetText(key);
    }

    static string? GradeKey(Grade grade) =>
        grade switch
        {
            Grade.Rare => "UI_RARE",
            Grade.Epic => "UI_EPIC",
            Grade.Legend => "UI_REGEND",
            Grade.Unique => "UI_Unique",
            _ => null,
        };

    void RewardChanged(ItemChange change)
    {
        Run.Settings.Flush();
        // The lobby's card may be open beneath the shop, on what was worn until now.
        if (change == ItemChange.Equipped && Scene.Name == SceneNames.Main)
            Scene.Send(LobbyComponent.ObjectName, nameof(LobbyHero.ItemInspector.InvenPopUp_CloseClick));
        if (change == ItemChange.Sold && Now_RewardNumber >= 0 && Now_RewardNumber < drawn.Count)
        {
            drawn[Now_RewardNumber] = null;
            if (single.Active)
                single.Active = false;
            else
                Fade(Cell(Now_RewardNumber));
        }
        MarkCells();
        shop.RefreshScreen(items: true);
    }

    /// <summary>Marks the worn and the locked items among the twelve.</summary>
    void MarkCells()
    {
        if (!twelve.Active)
            return;
        for (var position = 0; position < drawn.Count; position++)
        {
            if (drawn[position] is not { } key || DataMgr.FindItem(key) is not { } row)
                continue;
            var cell = Cell(position);
            cell.Child("Equiped").Active = row.sKey;
            cell.Child("Lock").Active = !row.sKey && row.IsLock;
            if (!row.IsSpare)
                cell.Child("Check").Active = false;
        }
    }

    IEnumerator<Wait> FadeSold(List<int> sold)
    {
        foreach (var position in sold)
        {
            Fade(Cell(position));
            yield return Wait.RealSeconds(0.12f);
        }
    }

    static void Fade(SceneObject cell)
    {
        cell.Clickable = false;
        cell.Child("Check").Active = false;
        cell.FadeTo(0, 0.25f);
    }

    void ClearChoice()
    {
        IsMultiSell_Ready = false;
        for (var position = 0; position < TwelveDraws; position++)
            Cell(position).Child("Check").Active = false;
        twelve.LabelAt("Btn_Sell/Label").Text = LocalizeMgr.GetText("Choose_Sell_All");
    }

    /// <summary>Whatever hid the reveal, the choice of what to sell ends with it, and so does a reveal under way.</summary>
    void Closed(SceneObject screen)
    {
        if (screen == twelve)
        {
            ClearChoice();
            question.Active = false;
            Stop(nameof(Result_12Time_Gacha));
        }
        else
            Stop(nameof(Result_1Time_Gacha));
        reward.Object.Active = false;
        Gacha_Ing = false;
        Set_GachaTier();
    }

    void WritePrice(string offer, int gems)
    {
        page.LabelAt($"{offer}/Buy_Btn/Label_Price").Show($"{gems:N0}");
        OfferCards.CentrePrice(page.Child($"{offer}/Buy_Btn"));
    }
}
