using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>
/// Free gold, paid at once, and three free gems for a watched video, each asleep for a while after it pays. The end of
/// each sleep is stored and measured on the clock that ignores changes of the device's, so a restart or a turned
/// clock changes nothing.
/// </summary>
sealed class FreeOffers : LobbyComponent
{
    const int GoldShares = 20;
    const int FreeSouls = 3;

    /// <summary>Under an hour, so that its count-down reads in minutes and seconds.</summary>
    static readonly TimeSpan FreeGoldCooldown = TimeSpan.FromMinutes(30);

    /// <summary>Under a day, so that its count-down reads in minutes and seconds.</summary>
    static readonly TimeSpan FreeSoulCooldown = TimeSpan.FromHours(4);

    bool m_Free_SoulnGold_Active;
    bool m_Getable_FreeGold;
    bool m_Getable_FreeSoul;

    public int Time_FreeGold { get; private set; }

    SceneObject m_Event_Gold_Btn => Screen.m_MainInfo.Child("Btn_Event_FreeGold");
    SceneObject m_Event_Soul_Btn => Screen.m_MainInfo.Child("Btn_Event_FreeSoul");
    DateTime Now => Run.Clocks.Steady;

    public static Node Openers() =>
        Column(
            62,
            Opener("Btn_Event_FreeGold", "coin", nameof(Btn_Event_FreeGold_Click)),
            Opener("Btn_Event_FreeSoul", "Icon_Gems", nameof(Btn_Event_FreeSoul_Click))
        );

    static Node Opener(string name, string icon, string handler) =>
        LobbyPieces
            .ModeButton(name, icon, "")
            .Add(
                Group(
                        "Timer",
                        Image("Plate", "Ui_Plate", 124, 28),
                        Icon("TimeIcon", "Ui_Clock", 18).At(-46, 0),
                        Label("Time", Styles.Value with { Size = 15, Wraps = false }, 100, 24).At(6, 0)
                    )
                    .Size(124, 28)
                    .At(0, -84)
                    // The plate says "take" or "watch", so it takes the click as the button above it does.
                    .OnClick(Lobby, handler)
            )
            .OnClick(Lobby, handler);

    public void Set_TimeFreeGold() =>
        Time_FreeGold = Run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold * GoldShares;

    public void Free_SoulnGold_Set()
    {
        m_Free_SoulnGold_Active = true;
        m_Event_Gold_Btn.Active = m_Event_Soul_Btn.Active = true;
        m_Event_Gold_Btn.LabelAt("Label").Text = LocalizeMgr.GetText("FreeGold");
        m_Event_Soul_Btn.LabelAt("Label").Text = LocalizeMgr.GetText("Free3Souls");

        m_Event_Gold_Btn.Child("Timer/TimeIcon").Active = !m_Getable_FreeGold;
        if (m_Getable_FreeGold)
            GoldTime.Text = LocalizeMgr.Format("GetFreeGold", Time_FreeGold);
        m_Event_Soul_Btn.Child("Timer/TimeIcon").Active = !m_Getable_FreeSoul;
        if (m_Getable_FreeSoul)
            SoulTime.Text = LocalizeMgr.GetText("Watch_Video");
        m_Event_Gold_Btn.Light(m_Getable_FreeGold);
        m_Event_Soul_Btn.Light(m_Getable_FreeSoul);
    }

    Label GoldTime => m_Event_Gold_Btn.LabelAt("Timer/Time");
    Label SoulTime => m_Event_Soul_Btn.LabelAt("Timer/Time");

    protected override void OnFrame() => Free_GoldnSoul_Update();

    public void Free_GoldnSoul_Update()
    {
        if (!m_Free_SoulnGold_Active)
            return;
        var (leftGold, leftSoul) = (DataMgr.FreeGold_RemainTime - Now, DataMgr.FreeSoul_RemainTime - Now);
        if (!m_Getable_FreeGold)
        {
            if (leftGold > TimeSpan.Zero)
                GoldTime.Text = $"{leftGold.Minutes}:{leftGold.Seconds:00}";
            else
            {
                m_Getable_FreeGold = true;
                Free_SoulnGold_Set();
            }
        }
        if (!m_Getable_FreeSoul)
        {
            if (leftSoul > TimeSpan.Zero)
                SoulTime.Text = $"{leftSoul.Hours * 60 + leftSoul.Minutes}:{leftSoul.Seconds:00}";
            else
            {
                m_Getable_FreeSoul = true;
                Free_SoulnGold_Set();
            }
        }
    }

    /// <summary>Pays the gold, and puts the offer to sleep, in one write.</summary>
    public void Btn_Event_FreeGold_Click()
    {
        if (!m_Getable_FreeGold)
        {
            Overlay.Show("Time_Yet");
            return;
        }
        DataMgr.TOTAL_GOLD += Time_FreeGold;
        DataMgr.FreeGold_RemainTime = Now + FreeGoldCooldown;
        m_Getable_FreeGold = false;
        Run.Settings.Flush();
        Overlay.ShowText($"{LocalizeMgr.GetText("UI_GOLD")}  +{Time_FreeGold:#,##0}");
        Feature<CurrencyLabels>().SetGold();
        Free_SoulnGold_Set();
    }

    /// <summary>Asks for a video; nothing is paid until it has been watched.</summary>
    public void Btn_Event_FreeSoul_Click()
    {
        if (!m_Getable_FreeSoul)
        {
            Overlay.Show("Time_Yet");
            return;
        }
        Scene.Send(ShopMgr.ObjectName, "CallAds", AdKinds.FreeSouls);
    }

    public void Free3Soul_Result()
    {
        DataMgr.FreeSoul_RemainTime = Now + FreeSoulCooldown;
        m_Getable_FreeSoul = false;
        DataMgr.TOTAL_GEM += FreeSouls;
        Run.Settings.Flush();
        Overlay.ShowText(LocalizeMgr.Format("GET_DARKSOUL", FreeSouls));
        Feature<CurrencyLabels>().SetGem();
        Free_SoulnGold_Set();
    }
}
