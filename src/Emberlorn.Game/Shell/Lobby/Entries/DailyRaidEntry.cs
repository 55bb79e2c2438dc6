/*
 * Decides whether a raid can be played now and lets the player into it from the lobby.
 * DailyRaid_Update works out the state, stores it in DataMgr, sets playable and lights the button.
 * Both the raid button and the start button go through CheckPlayable, which repeats that update so
 * that they do not act on an old answer. A playable stage leads to the open pop-up and then to the
 * stage scene; without one the closed pop-up names the next hours. While a developer tests,
 * TestNum overrules the clock.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The daily raid's button and pop-ups. A raid can be played once in each of its windows.</summary>
sealed class DailyRaidEntry : LobbyComponent
{
    const string OpenName = "Panel_DailyRaidOpen";
    const string ClosedName = "Panel_DailyRaidClose";

    /// <summary>The raid that a developer holds open, from 1, or 0 for none; null while the clock decides.</summary>
    int? TestNum;

    /// <summary>The stage of the raid that can be played now, if any.</summary>
    int? playable;

    SceneObject m_DRaid_Btn => Screen.m_MainInfo.Child("DailyRaid_Btn");

    public static Node Opener() =>
        LobbyPieces.ModeButton("DailyRaid_Btn", "Icon_Raid", "DAILY_RAID").OnClick(Lobby, nameof(DailyRaidButtonClick));

    public static Node TestButton() =>
        Button("Btn_Raid_Test", null, width: 160, height: 40)
            .Edit("Label", label => label.Set<Label>(made => made.Text = "RAID TEST"))
            .OnClick(Lobby, nameof(RaidTest));

    /// <summary>
    /// The two pop-ups share one close handler, which hides both together.
    /// </summary>
    public static Node Layout() =>
        Many(
            LobbyPieces
                .Gate(OpenName, "DAILY_RAID", "DAILY_RAID_DEC")
                .Edit("Label_Dec", label => label.At(0, -150))
                .Add(
                    Text("Label_Reward", "GET_PLAY", Styles.Heading with { Size = 22 }, 100, 40).At(-280, -78),
                    Row(12, Reward("Win_Btn", "GET_WIN", "gem", ""), Reward("Lose_Btn", "GET_LOSE", "coin", "+10,000"))
                        .At(56, -78),
                    Button("Start_Btn", "Daily_Raid_Start", Primary, 320, 76)
                        .Dock(Side.Bottom, 0, 76)
                        .OnClick(Lobby, nameof(DailyRaidStartButtonClick))
                )
                .Closable(Lobby, nameof(DailyRaidDisableButtonClick)),
            Notice(
                    ClosedName,
                    null,
                    Button("OK_Btn", "OK", Primary).OnClick(Lobby, nameof(DailyRaidDisableButtonClick))
                )
                .Medal("Icon_Raid")
        );

    public void DailyRaid_Awake()
    {
        m_DRaid_Btn.Active = !DataMgr.IS_HARDCORE;
        Screen.m_MainInfo.Child("Btn_Raid_Test").Active = DataMgr.IsTest;
        DailyRaid_Update();
    }

    public void DailyRaid_Update()
    {
        var now = Run.Clocks.Steady;
        // A raid that a developer holds open maps to the odd state of its window: 1, 2, 3 and 4
        // give 1, 3, 5 and 7. With null or 0 the comparison is false and the hour decides.
        var state = DataMgr.m_DailyRaidState = TestNum > 0 ? TestNum.Value * 2 - 1 : RaidHours.StateAt(now);
        // By the clock, a raid is barred once DailyRaidLast equals the mark for this time and
        // state. A held raid skips that test and can be repeated, while 0 bars them all.
        var barred = TestNum is null ? DataMgr.DailyRaidLast == DailyRaid.Mark(now, state) : TestNum == 0;
        playable = barred ? null : DailyRaid.StageOf(state);
        m_DRaid_Btn.Light(playable is not null);
    }

    public void DailyRaidButtonClick()
    {
        if (CheckPlayable() is not { } stage)
            return;
        var popUp = PopUpNamed(OpenName);
        popUp.LabelAt("Win_Btn/Label_Reward").Text =
            DataMgr.m_DailyRaidState == DailyRaid.NightState ? "SOUL +2" : "SOUL +1";
        popUp.OpenOn(StageTableMgr.GetStageInfo(stage).PrefabPath);
    }

    /// <summary>Closes whichever of the two raid pop-ups is open.</summary>
    public void DailyRaidDisableButtonClick() => PopUpNamed(OpenName).Active = PopUpNamed(ClosedName).Active = false;

    public void DailyRaidStartButtonClick()
    {
        // Asked again because the window may end while the pop-up is open. CheckPlayable then
        // swaps it for the closed one.
        if (CheckPlayable() is not { } stage)
            return;
        DataMgr.STAGE_CURRENT = stage;
        DataMgr.IS_DAILY_RAID = true;
        PlayEntrance.Open(Scene, SceneNames.Stage);
    }

    /// <summary>Steps through the four raids, and then closes them.</summary>
    public void RaidTest()
    {
        // Presses go from null to 1 and upward, to 0 after the night state, and then to 1 again;
        // null does not come back. Testing TestNum as well keeps a night state set by the clock
        // from ending the round before it starts.
        TestNum = DataMgr.m_DailyRaidState == DailyRaid.NightState && TestNum > 0 ? 0 : (TestNum ?? 0) + 1;
        Screen.m_MainInfo.LabelAt("Btn_Raid_Test/Label").Text = TestNum > 0 ? $"RAID No.{TestNum}" : "RAID OFF";
        DailyRaid_Update();
    }

    /// <summary>The stage to play at this moment. With none, the player is told when to come back.</summary>
    int? CheckPlayable()
    {
        DailyRaid_Update();
        if (playable is not null)
            return playable;

        var clock = DataMgr.IsTest ? $"\n{Run.Clocks.Steady:yyyy-MM-dd HH:mm:ss}" : "";
        // NextWindow passes over the present window, so a player who has used the one from 12 to
        // 14 (state 3) reads 18:00 ~ 20:00. State 7 wraps round to 07:00 ~ 09:00.
        PopUpNamed(ClosedName).LabelAt("Label").Text =
            $"{LocalizeMgr.GetText("Daily_Raid_Closed")}\n{RaidHours.NextWindow(DataMgr.m_DailyRaidState)}{clock}";
        (PopUpNamed(OpenName).Active, PopUpNamed(ClosedName).Active) = (false, true);
        return null;
    }

    /// <summary>
    /// DailyRaidButtonClick finds the win amount by the path Win_Btn/Label_Reward, so these child
    /// names must match it.
    /// </summary>
    static Node Reward(string name, string key, string icon, string amount) =>
        Well(
            name,
            268,
            54,
            Text("Label_Title", key, Styles.Small with { Size = 20 }, 90, 40).Align(Side.Left).At(-72, 0),
            Icon("Icon", icon, 38).At(-2, 0),
            Label("Label_Reward", Styles.Value, 100, 40, amount).Align(Side.Right).At(68, 0)
        );
}
