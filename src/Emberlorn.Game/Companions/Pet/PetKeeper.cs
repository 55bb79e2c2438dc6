using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Platform.Routines;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The pet's egg, growth and awakening, with timers that run in every scene once the title has woken them. Whatever
/// costs gems or material is paid, written and flushed before the panels show it.
/// </summary>
sealed class PetKeeper(PetPanels panels) : GameComponent
{
    const int HatchVideo = 5;
    const int GrowthVideo = 6;
    const int AwakeningVideo = 7;
    const float StoneRefreshDelay = 0.6f;

    public int m_PetLevel { get; private set; } = 1;

    /// <summary>The timers run: the title has set the pet up.</summary>
    public bool IsPetWakeUP { get; private set; }

    DateTime Now => Run.Clocks.Steady;
    bool InLobby => Scene.Name == SceneNames.Main;
    bool Hatched => DataMgr.PetState == PetState.pet;
    PetGrowthState Growth => (PetGrowthState)DataMgr.Store.Get(SaveKeys.PetGrowth);
    LobbyPet? Lobby => InLobby ? Scene.Find(LobbyComponent.ObjectName)?.Find<LobbyPet>() : null;

    /// <summary>Reads the pet's saved state afresh, as after a cloud load, and starts its timers.</summary>
    public void Pet_Awake()
    {
        if (DataMgr.Store.Get(SaveKeys.PetLevel) <= 0)
            DataMgr.PetLevel = 1;
        m_PetLevel = DataMgr.PetLevel;
        if (DataMgr.Store.Get(SaveKeys.HatchTime) is null)
            DataMgr.Store.Set(SaveKeys.HatchTime, Now + PetRules.Incubation);
        if (DataMgr.PetName.Length == 0)
            DataMgr.PetName = LocalizeMgr.GetText("PET_DEFAULT_NAME");
        if (DataMgr.Store.Get(SaveKeys.FirstPetName).Length == 0)
            DataMgr.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_NONE);

        panels.PetGrowthState_Refresh();
        panels.PetSkillVisible_Refresh();
        IsPetWakeUP = true;
    }

    // The saved times are the only copy, so that a cloud load or a restart can never leave a stale one behind.
    public DateTime GetHatchTime() => DataMgr.Store.Get(SaveKeys.HatchTime) ?? Now + PetRules.Incubation;

    public DateTime GetGrowthWaitTime() => DataMgr.Store.Get(SaveKeys.GrowthWaitTime) ?? Now;

    public DateTime GetAwakenTime() => DataMgr.Store.Get(SaveKeys.AwakeningTime) ?? Now;

    public void SetHatchTime(DateTime time) => DataMgr.Store.Set(SaveKeys.HatchTime, time);

    public void SetGrowthWaitTime(DateTime time) => DataMgr.Store.Set(SaveKeys.GrowthWaitTime, time);

    public void SetAwakenTime(DateTime time) => DataMgr.Store.Set(SaveKeys.AwakeningTime, time);

    protected override void OnFrame()
    {
        if (!IsPetWakeUP)
            return;
        if (Growth == PetGrowthState.before)
            m_PetLevel = Math.Max(1, DataMgr.PetLevel);
        if (panels.m_PetPanel.Active && Hatched)
            panels.GrowthButtonText_Update(GetGrowthWaitTime() - Now);
        GrowthEnd();
        Awakening();
        if (!Hatched && panels.m_EggPanel.Active)
            panels.EggHatchText_Refresh(GetHatchTime() - Now);
        HatchCheck();
    }

    /// <summary>Redraws what the pet panel shows of a growth step and of the awakening.</summary>
    public void RefreshGrowthAndAwakening()
    {
        panels.PetGrowthState_Refresh();
        if (Hatched)
            panels.GrowthButtonText_Update(GetGrowthWaitTime() - Now);
        if (DataMgr.AwakeningState == AwakeningState.ing && GetAwakenTime() > Now)
            panels.AwakenText_Ing_Refresh(GetAwakenTime() - Now);
        else
            panels.AwakenText_Before_Refresh();
    }

    public void EggHatch()
    {
        SetHatchTime(Now);
        panels.EggPanelDisable();
        panels.EggHatchFirst();
    }

    public void HatchGemButtonClick()
    {
        if (Hatched)
            return;
        if (!Pay(PetRules.GemsToEnd(GetHatchTime() - Now)))
            return;
        SetHatchTime(Now);
        Hatch();
    }

    public void HatchADButtonClick() => ADShow_Hatch();

    /// <summary>A watched video takes two hours off the egg's wait.</summary>
    public void Extra_PetHatch_Result()
    {
        if (Hatched)
            return;
        SetHatchTime(PetRules.CutByVideo(GetHatchTime(), Now));
        Run.Settings.Flush();
        if (GetHatchTime() > Now)
        {
            panels.EggPanelEnable();
            Overlay.Show("PET_HATCH_CUT");
        }
        else
            Hatch();
    }

    /// <summary>Pays for the next level and starts its wait.</summary>
    public void GrowthButtonClick()
    {
        if (!Hatched || Growth == PetGrowthState.ing)
            return;
        m_PetLevel = Math.Max(1, DataMgr.PetLevel);
        if (m_PetLevel >= DataMgr.PET_END_LEVEL)
        {
            Overlay.Show("PET_LV_MAX");
            return;
        }
        var row = Run.Get<PetGrowthTableMgr>().GetPetInfo(m_PetLevel);
        if (!GrowthCheck(row))
        {
            Overlay.Show("PET_MATERIAL_NEED");
            return;
        }
        PetGrowthValuePay(row);
        SetGrowthWaitTime(Now.AddMinutes(row.WaitTimeMinute));
        DataMgr.Store.Set(SaveKeys.PetGrowth, (int)PetGrowthState.ing);
        Run.Settings.Flush();
        panels.PayButtonEnable();
        panels.GrowthButtonText_Update(GetGrowthWaitTime() - Now);
    }

    public void ADUseButtonClick()
    {
        if (GrowthRuns())
            ADShow_Growth();
    }

    /// <summary>A watched video takes two hours off the running growth step; with none running it is kept for none.</summary>
    public void Extra_PetGrowth_Result()
    {
        if (!GrowthRuns())
            return;
        SetGrowthWaitTime(PetRules.CutByVideo(GetGrowthWaitTime(), Now));
        Run.Settings.Flush();
        panels.PetSkillVisible_Refresh();
        Overlay.Show("TIME_CUT_1HOUR");
        panels.PetSkillText_Refresh();
    }

    /// <summary>Ends the running growth step for gems; the level rises on the next frame.</summary>
    public void GemUseButton_ConfirmClick()
    {
        panels.m_AlertPopUp.Active = false;
        if (!GrowthRuns() || !Pay(PetRules.GemsToEnd(GetGrowthWaitTime() - Now)))
            return;
        SetGrowthWaitTime(Now);
        Run.Settings.Flush();
        panels.PetSkillVisible_Refresh();
    }

    public void AwakenButtonClick()
    {
        if (DataMgr.AwakeningState == AwakeningState.ing)
            return;
        ADShow_Awaken();
    }

    /// <summary>The map selection's pet button: the egg's panel, or a video that awakens the pet.</summary>
    public void PetControllButton()
    {
        if (Hatched)
            ADShow_Awaken();
        else
            panels.EggPanelEnable();
    }

    public void Extra_Awaken_Result()
    {
        if (!Hatched)
            return;
        DataMgr.AwakeningState = AwakeningState.ing;
        SetAwakenTime(Now + PetRules.Awakening);
        Run.Settings.Flush();
        panels.PetSkillText_Refresh();
        panels.AwakenText_Ing_Refresh(GetAwakenTime() - Now);
    }

    /// <summary>For developers: starts the current level's growth wait without paying.</summary>
    public void GrowthTestButtonClick()
    {
        Run.Log.LogDebug("Growth Test");
        var level = Math.Max(1, DataMgr.PetLevel);
        if (level >= DataMgr.PET_END_LEVEL)
        {
            Overlay.Show("PET_LV_MAX");
            return;
        }
        SetGrowthWaitTime(Now.AddMinutes(Run.Get<PetGrowthTableMgr>().GetPetInfo(level).WaitTimeMinute));
        DataMgr.Store.Set(SaveKeys.PetGrowth, (int)PetGrowthState.ing);
        panels.PayButtonEnable();
    }

    /// <summary>For developers: back to level 1 with no growth running.</summary>
    public void GrowthInitTestButtonClick()
    {
        DataMgr.Store.Set(SaveKeys.PetGrowth, (int)PetGrowthState.before);
        DataMgr.PetLevel = m_PetLevel = 1;
        SetGrowthWaitTime(Now);
    }

    /// <summary>For developers: ends the awakening.</summary>
    public void AwakenStopTestButtonClick()
    {
        DataMgr.AwakeningState = AwakeningState.before;
        SetAwakenTime(Now);
    }

    public void RefreshLobbyGems()
    {
        if (InLobby)
            Scene.Send(LobbyComponent.ObjectName, nameof(CurrencyLabels.SetGem));
    }

    void ADShow_Hatch()
    {
        Run.Log.LogDebug("Hatch AD Show!!");
        CallAds(HatchVideo);
    }

    void ADShow_Growth()
    {
        Run.Log.LogDebug("Growth AD Show!!");
        CallAds(GrowthVideo);
    }

    void ADShow_Awaken()
    {
        Run.Log.LogDebug("Awakening AD Show!!");
        CallAds(AwakeningVideo);
    }

    void CallAds(int kind) => ShopRequests.CallAds(Scene, kind);

    /// <summary>Growth paid with gems or a video needs a step that has not yet ended.</summary>
    bool GrowthRuns() => Hatched && Growth == PetGrowthState.ing && GetGrowthWaitTime() > Now;

    void GrowthEnd()
    {
        if (!Hatched || Growth != PetGrowthState.ing || GetGrowthWaitTime() > Now)
            return;
        DataMgr.PetLevel = m_PetLevel = Math.Max(1, DataMgr.PetLevel) + 1;
        DataMgr.Store.Set(SaveKeys.PetGrowth, (int)PetGrowthState.before);
        panels.PayButtonDisable();
        panels.PetSkillVisible_Refresh();
        panels.PetInfoText_Refresh();
        panels.PetSkillText_Refresh();
    }

    void Awakening()
    {
        if (!Hatched)
            return;
        if (DataMgr.AwakeningState == AwakeningState.ing && GetAwakenTime() <= Now)
        {
            DataMgr.AwakeningState = AwakeningState.before;
            panels.PetSkillText_Refresh();
        }
        if (!panels.m_PetPanel.Active)
            return;
        if (DataMgr.AwakeningState == AwakeningState.ing)
            panels.AwakenText_Ing_Refresh(GetAwakenTime() - Now);
        else
            panels.AwakenText_Before_Refresh();
    }

    void HatchCheck()
    {
        if (Hatched)
            return;
        if (GetHatchTime() > Now)
            Lobby?.EggHatchText_Refresh(GetHatchTime() - Now);
        else
            Hatch();
    }

    void Hatch()
    {
        DataMgr.PetState = PetState.pet;
        Run.Settings.Flush();
        EggHatch();
        Lobby?.PetState_Refresh();
    }

    bool Pay(int gems)
    {
        if (DataMgr.TOTAL_GEM < gems)
        {
            Overlay.Show("DarkSoul_Low_DoNot");
            return false;
        }
        DataMgr.TOTAL_GEM -= gems;
        RefreshLobbyGems();
        return true;
    }

    /// <summary>Whether the player holds what the growth step of a level takes.</summary>
    bool GrowthCheck(PetGrowthTableMgr.Info row) =>
        PetRules.CanPay(row.MaterialItemID, Held(row.MaterialItemID), row.Count);

    long Held(int material) =>
        PetRules.IsGold(material) ? DataMgr.TOTAL_GOLD
        : PetRules.IsPotions(material) ? DataMgr.MY_HP_POTION
        : PetRules.IsStone(material) ? ItemDataMgr.Stone_Count(material)
        : 0;

    void PetGrowthValuePay(PetGrowthTableMgr.Info row)
    {
        if (PetRules.IsPotions(row.MaterialItemID))
            PotionCountChange(DataMgr.MY_HP_POTION - row.Count);
        else if (PetRules.IsGold(row.MaterialItemID))
            GoldCountChange(DataMgr.TOTAL_GOLD - row.Count);
        else if (ItemDataMgr.Stone_Use(row.MaterialItemID, row.Count))
            Start(StoneCountChange());
    }

    void PotionCountChange(int potions) => DataMgr.MY_HP_POTION = potions;

    void GoldCountChange(long gold)
    {
        DataMgr.TOTAL_GOLD = gold;
        if (InLobby)
            Scene.Send(LobbyComponent.ObjectName, nameof(CurrencyLabels.SetGold));
    }

    /// <summary>The pack shows the stones that the growth took.</summary>
    IEnumerator<Wait> StoneCountChange()
    {
        yield return Wait.Seconds(StoneRefreshDelay);
        if (InLobby)
            Scene.Find(LobbyComponent.ObjectName)?.Find<IInventoryView>()?.CreateSlotObj(true);
    }
}
