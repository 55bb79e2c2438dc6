using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>What the pet's pop-ups show, their buttons that only open and close, and the naming.</summary>
sealed class PetPanels(SceneObject anchor) : GameComponent
{
    static readonly ImmutableArray<int> UnlockLevels =
    [
        DataMgr.PET_FIRE_UNLOCK_LEVEL,
        DataMgr.PET_BLESS_UNLOCK_LEVEL,
        DataMgr.PET_LUCK_UNLOCK_LEVEL,
        DataMgr.PET_BREATH_UNLOCK_LEVEL,
    ];
    static readonly ImmutableArray<int> DoubleLevels =
    [
        DataMgr.PET_FIRE_DOUBLE_LEVEL,
        DataMgr.PET_BLESS_DOUBLE_LEVEL,
        DataMgr.PET_LUCK_DOUBLE_LEVEL,
        DataMgr.PET_BREATH_DOUBLE_LEVEL,
    ];
    static readonly ImmutableArray<string> LockLabels = ["LV. 1", "LV. 10", "LV. 20", "LV.30"];

    public SceneObject m_EggPanel { get; } = anchor.Child($"Pet/{PetLayout.Egg}");
    public SceneObject m_PetPanel { get; } = anchor.Child($"Pet/{PetLayout.Pet}");
    public SceneObject m_NamePanel { get; } = anchor.Child($"Pet/{PetLayout.Naming}");
    public SceneObject m_AlertPopUp { get; } = anchor.Child($"Pet/{PetLayout.Alert}");

    PetKeeper Keeper => field ??= Object.Get<PetKeeper>();

    /// <summary>The labels that the pet's state redraws, once <see cref="Pet_SetFont"/> has found them.</summary>
    FoundLabels? labels;

    // The title finds them a moment after it opens; whatever redraws the pet before that has them found first.
    FoundLabels Labels
    {
        get
        {
            if (labels is null)
                Pet_SetFont();
            return labels!;
        }
    }

    TextInput NameInput => Labels.Input;

    /// <summary>Finds the labels that the pet's state redraws, and shows the pet's level and name.</summary>
    public void Pet_SetFont()
    {
        labels = new(m_EggPanel, m_PetPanel, m_NamePanel, m_AlertPopUp);
        PetInfoText_Refresh();
    }

    /// <summary>The texts that change only with the language. The pet is set up first, if it was not yet.</summary>
    public void Pet_SetText()
    {
        if (!Keeper.IsPetWakeUP)
            Keeper.Pet_Awake();
        SetKey(m_EggPanel, "Label_Dec", "PET_MAIN_DEC");
        SetKey(m_EggPanel, "AD_Btn/Label_Result", "PET_HATCH_CUT");
        SetKey(m_EggPanel, "AD_Btn/Label_Action", "Watch_Video");
        SetKey(m_EggPanel, "Gem_Btn/Label_Result", "PET_HATCH_NOW");
        SetKey(m_PetPanel, "Change_Btn/Label", "NAME_CHANGE");
        for (var skill = 0; skill < PetLayout.Skills.Count; skill++)
        {
            var plate = m_PetPanel.Child(PetLayout.Skills[skill]);
            SetKey(plate, "Label_Title", $"PET_SKILL0{skill + 1}");
            plate.LabelAt("Icon_Lock/Label_Level").Text = LockLabels[skill];
        }
        SetKey(m_PetPanel, "Growth/ADUse_Btn/Label", "PET_MINUS_1HOUR");
        SetKey(m_NamePanel, "Label", "PET_INPUT");
        SetKey(m_NamePanel, "Confirm_Btn/Label", "PET_NAME_CHANGE");
        m_AlertPopUp.LabelAt("OK_Btn/Label").Text = LocalizeMgr.GetText("OK");
        m_AlertPopUp.LabelAt("Cancel_Btn/Label").Text = LocalizeMgr.GetText("CANCEL");
        PetInfoText_Refresh();
        PetSkillText_Refresh();
        Keeper.RefreshGrowthAndAwakening();
    }

    /// <summary>The pet's level and name, here and in the lobby.</summary>
    public void PetInfoText_Refresh()
    {
        Labels.Name.Text = NameLine(DataMgr);
        if (Scene.Find(LobbyComponent.ObjectName)?.Find<LobbyPet>() is { } lobby)
            lobby.PetInfoText_Refresh();
    }

    /// <summary>"Lv.N name", the name as the player typed it.</summary>
    public static string NameLine(DataMgr data) => $"Lv.{Math.Max(1, data.PetLevel)} {data.PetName}";

    public void PetSkillVisible_Refresh()
    {
        for (var skill = 0; skill < PetLayout.Skills.Count; skill++)
        {
            var plate = m_PetPanel.Child(PetLayout.Skills[skill]);
            plate.Child("Icon_Lock").Active = Keeper.m_PetLevel < UnlockLevels[skill];
            plate.Child("Double").Active = Keeper.m_PetLevel >= DoubleLevels[skill];
        }
    }

    public void PetSkillText_Refresh()
    {
        var treasures = Run.Get<TreasureDataMgr>();
        var strengths = PetRules.SkillStrengths(
            DataMgr.Store.Get(SaveKeys.PetLevel),
            Keeper.m_PetLevel,
            DataMgr.AwakeningState,
            treasures.GetInfo(TreasureKind.PetFire).level,
            treasures.GetInfo(TreasureKind.PetBreath).level
        );
        for (var skill = 0; skill < PetLayout.Skills.Count; skill++)
            Labels.SkillContents[skill].Text = LocalizeMgr.Format($"PET_SKILL0{skill + 1}_DEC", strengths[skill]);
    }

    public void PetPanelRefresh()
    {
        PetInfoText_Refresh();
        PetSkillText_Refresh();
        PetSkillVisible_Refresh();
    }

    /// <summary>Bares the two shortcuts while a growth step runs, and covers them otherwise.</summary>
    public void PetGrowthState_Refresh()
    {
        switch ((PetGrowthState)DataMgr.Store.Get(SaveKeys.PetGrowth))
        {
            case PetGrowthState.ing:
                PayButtonEnable();
                break;
            case PetGrowthState.before:
                PayButtonDisable();
                break;
        }
    }

    public void PayButtonEnable() => BlockPayButtons(false);

    public void PayButtonDisable() => BlockPayButtons(true);

    /// <summary>Keeps clicks off the two buttons that shorten a growth, which look switched off meanwhile.</summary>
    void BlockPayButtons(bool blocked)
    {
        var growth = m_PetPanel.Child("Growth");
        growth.Child("PayButton_Block").Active = blocked;
        growth.Child("ADUse_Btn").Clickable = growth.Child("GemUse_Btn").Clickable = !blocked;
    }

    /// <summary>What the next level takes, or how long it still grows, and what gems would end that.</summary>
    public void GrowthButtonText_Update(TimeSpan growthLeft)
    {
        SetKey(m_PetPanel, "Label_LvUp", IsLastLevel ? "PET_LV_MAX" : "PET_LV_UP");
        var growth = (PetGrowthState)DataMgr.Store.Get(SaveKeys.PetGrowth);
        if (growth == PetGrowthState.before)
        {
            var row = Run.Get<PetGrowthTableMgr>().GetPetInfo(Math.Max(1, DataMgr.PetLevel));
            PetLevelUpMaterialText_Refresh(row.MaterialItemID, row.Count);
        }
        else if (growth == PetGrowthState.ing && growthLeft > TimeSpan.Zero)
            PetLevelUpTimeText_Refresh(growthLeft);
        PetLevelUpGemText_Refresh(growth, growthLeft);
    }

    /// <summary>What the next level takes: a material's name and how many.</summary>
    public void PetLevelUpMaterialText_Refresh(int material, int count) =>
        Labels.Growth.Text = IsLastLevel
            ? MaxLevel
            : $"{LocalizeMgr.GetText("PET_GROWTH")}\n({GetMaterialName(material)} x{count})";

    /// <summary>How long the growth step under way still takes.</summary>
    public void PetLevelUpTimeText_Refresh(TimeSpan left) =>
        Labels.Growth.Text = IsLastLevel ? MaxLevel : $"{LocalizeMgr.GetText("PET_GROWING")} ({Clock(left)})";

    /// <summary>What gems would end the growth step under way; with none under way, the offer without a price.</summary>
    void PetLevelUpGemText_Refresh(PetGrowthState growth, TimeSpan left)
    {
        if (growth == PetGrowthState.ing)
            Labels.GemUse.Text = LocalizeMgr.Format("PET_UP_NOW", Gems(PetRules.GemsToEnd(left)));
        else if (growth == PetGrowthState.before)
            Labels.GemUse.Text = LocalizeMgr.Format("PET_UP_NOW", "");
    }

    /// <summary>What the growth button says once the pet is fully grown, in the button's own ink and the player's language.</summary>
    string MaxLevel => LocalizeMgr.GetText("UI_MAX_LEVEL");

    bool IsLastLevel => DataMgr.PetLevel >= DataMgr.PET_END_LEVEL;

    public void EggHatchText_Refresh(TimeSpan left)
    {
        var shown = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        Labels.HatchCountDown.Text = LocalizeMgr.Format(
            "PET_HATCH_REMAIN",
            (int)shown.TotalHours,
            shown.Minutes,
            shown.Seconds
        );
        Labels.HatchPrice.Text = Gems(PetRules.GemsToEnd(left));
    }

    public void AwakenText_Before_Refresh() =>
        SetAwakening("PET_BEAWAKE", "PET_ABIL_X4", LocalizeMgr.GetText("Watch_Video"));

    public void AwakenText_Ing_Refresh(TimeSpan left) =>
        SetAwakening("PET_AWAKING", "PET_AWAKING_REMAIN", $"({(int)left.TotalMinutes}:{left.Seconds:00})");

    public string GetMaterialName(int material) =>
        PetRules.MaterialKey(material) is { } key ? LocalizeMgr.GetText(key) : "";

    /// <summary>The lobby's egg: opens the egg panel, unless an arena fight or the lobby's opening event is on.</summary>
    public void EggButtonClick()
    {
        if (DataMgr.IS_PVP || LobbyEventRuns())
            return;
        EggPanelEnable();
    }

    public void EggCloseButtonClick()
    {
        EggPanelDisable();
    }

    public void EggOKButtonClick()
    {
        EggPanelDisable();
    }

    /// <summary>The lobby's pet: opens the pet panel.</summary>
    public void PetButtonClick()
    {
        if (DataMgr.PetState != PetState.pet)
        {
            Overlay.Show("Is_Egg_NotOpen");
            return;
        }
        PetPanelEnable();
        PetPanelRefresh();
    }

    public void PetCloseButtonClick()
    {
        PetPanelDisable();
    }

    public void EggPanelEnable() => m_EggPanel.Active = true;

    public void EggPanelDisable() => m_EggPanel.Active = false;

    public void PetPanelEnable() => m_PetPanel.Active = true;

    public void PetPanelDisable() => m_PetPanel.Active = false;

    public void GemUseButtonClick()
    {
        Labels.Question.Text = Labels.GemUse.Text;
        m_AlertPopUp.Active = true;
    }

    public void GemUseButton_CancelClick()
    {
        m_AlertPopUp.Active = false;
    }

    /// <summary>Offers the free first naming once the pet has hatched, anywhere but in the title.</summary>
    public void EggHatchFirst()
    {
        if (FirstNameIsFree && Scene.Name != SceneNames.Title && !m_NamePanel.Active)
        {
            Overlay.Show("PET_HACTH");
            PetNameChangePanelEnable();
        }
    }

    public void NameChangeButtonClick()
    {
        PetNameChangePanelEnable();
    }

    public void NameChangeExitButtonClick()
    {
        PetNameChangePanelDisable();
    }

    public void PetNameChangePanelEnable()
    {
        offered = FirstNameIsFree ? LocalizeMgr.GetText("PET_DEFAULT_NAME") : null;
        NameInput.Value = offered ?? "";
        NameInput.MaxLength = PetRules.NameLength + (offered?.Length ?? 0);
        Labels.NamingPrice.Text = FirstNameIsFree
            ? LocalizeMgr.GetText("UI_FREE")
            : $"-{PetRules.NamingPrice} {LocalizeMgr.GetText("UI_DARKSOUL")}";
        m_NamePanel.Active = true;
    }

    /// <summary>Closes the naming. However it closes, the free first naming is used up.</summary>
    public void PetNameChangePanelDisable()
    {
        if (FirstNameIsFree)
            DataMgr.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
        m_NamePanel.Active = false;
    }

    /// <summary>Names the pet: free the first time, after that for gems. Paid and written before it shows.</summary>
    public void NameChangeConfirmButtonClick()
    {
        var name = NameInput.Value.Trim();
        if (NicknameRules.Objection(name) is { } objection)
        {
            Overlay.Show(objection == "INPUT_NICKNAME" ? "PET_INPUT" : objection);
            return;
        }
        if (!FirstNameIsFree && !NameChangeConfirmPay())
            return;
        DataMgr.PetName = name;
        PetNameChangePanelDisable();
        Run.Settings.Flush();
        PetInfoText_Refresh();
        Overlay.Show("PET_INPUT_COMPLETE");
    }

    /// <summary>Takes the price of a naming after the first, or says that the gems are short.</summary>
    bool NameChangeConfirmPay()
    {
        if (DataMgr.TOTAL_GEM < PetRules.NamingPrice)
        {
            Overlay.Show("DarkSoul_Low_DoNot");
            return false;
        }
        DataMgr.TOTAL_GEM -= PetRules.NamingPrice;
        Keeper.RefreshLobbyGems();
        return true;
    }

    /// <summary>The name that the free naming offers, until the player types over it.</summary>
    string? offered;

    // The offered name stands in the field as a hint does: the first key typed replaces it, and a backspace clears it.
    protected override void OnFrame()
    {
        if (offered is null || !m_NamePanel.Active || NameInput.Value == offered)
            return;
        var typed = NameInput.Value;
        var started = typed.StartsWith(offered, StringComparison.Ordinal) ? typed[offered.Length..] : "";
        (offered, NameInput.MaxLength) = (null, PetRules.NameLength);
        NameInput.Value = started[..Math.Min(started.Length, PetRules.NameLength)];
    }

    bool FirstNameIsFree => DataMgr.Store.Get(SaveKeys.FirstPetName) == DataMgr.PET_FIRST_NAME_NONE;

    bool LobbyEventRuns() => Scene.Find(LobbyComponent.ObjectName)?.Find<ILobbyVisit>() is { m_IsStartEvent: true };

    void SetAwakening(string description, string time, string video)
    {
        Labels.AwakeningOffer.Text = LocalizeMgr.GetText(description);
        Labels.AwakeningTime.Text = LocalizeMgr.GetText(time);
        Labels.AwakeningVideo.Text = video;
    }

    /// <summary>A price in gems, with the currency's name, as the question that asks for it repeats it.</summary>
    string Gems(int count) => $"{count} {LocalizeMgr.GetText(count == 1 ? "UI_DARKSOUL_ONE" : "UI_DARKSOUL")}";

    static string Clock(TimeSpan left) => $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>The labels of the pet's pop-ups that change with the pet, by their places in the panels.</summary>
    sealed class FoundLabels(SceneObject egg, SceneObject pet, SceneObject naming, SceneObject alert)
    {
        public Label HatchCountDown { get; } = egg.LabelAt("Label");
        public Label HatchPrice { get; } = egg.LabelAt("Gem_Btn/Label_Action");
        public Label Name { get; } = pet.LabelAt("Label_Name");
        public ImmutableArray<Label> SkillContents { get; } =
        [.. PetLayout.Skills.Select(skill => pet.LabelAt($"{skill}/Label_Content"))];
        public Label AwakeningOffer { get; } = pet.LabelAt("Awakening_Btn/Label_Dec");
        public Label AwakeningTime { get; } = pet.LabelAt("Awakening_Btn/Label_Time");
        public Label AwakeningVideo { get; } = pet.LabelAt("Awakening_Btn/Label_AD");
        public Label Growth { get; } = pet.LabelAt("Growth/Growth_Btn/Label");
        public Label GemUse { get; } = pet.LabelAt("Growth/GemUse_Btn/Label");
        public TextInput Input { get; } = naming.Get<TextInput>("InPut");
        public Label NamingPrice { get; } = naming.LabelAt("Confirm_Btn/Label_Price");
        public Label Question { get; } = alert.LabelAt("Label");
    }
}
