using Emberlorn.Game.Data;

namespace Emberlorn.Game.Stage;

/// <summary>The ways out of a won or lost battle: again, onward, or home. Each keeps the kills' experience.</summary>
sealed class ResultButtons : ResultComponent
{
    /// <summary>The last two dungeons are only ever drawn in the lobby.</summary>
    const int LastReplayDungeon = 9;

    int playedDifficulty;

    public int ReplayCost =>
        Mode switch
        {
            PlayMode.DarkDungeon => StaminaGate.DungeonCost,
            PlayMode.Sanctuary => SanctuaryTableMgr.GetInfo(DataMgr.SancIndexCur).NeedStamina,
            _ => StaminaGate.StageCost,
        };

    bool LobbyHasNews => Mode == PlayMode.Campaign && Run.Get<EventChecker>().IsDue;

    public void Result_RePlay_Click()
    {
        if (!Accept())
            return;
        if (LobbyHasNews)
        {
            Leave(SceneNames.Main);
            return;
        }
        if (!TryPrepareReplay())
            return;

        if (Mode is PlayMode.DarkDungeon or PlayMode.Sanctuary)
        {
            PlayEntrance.Open(Scene, SceneNames.Stage);
            return;
        }
        Scene.Load(Scene.Name);
        if (!Run.Get<StaminaGate>().IsFree)
            Overlay.ShowText(LocalizeMgr.Format("Use_Stamina_ReStart", ReplayCost));
    }

    public void Result_ToNext_Click()
    {
        if (!Accept())
            return;
        GameMgr.ShowMobileAds();
        if (!LobbyHasNews)
        {
            DataMgr.STAGE_CURRENT = NextStage(DataMgr);
            DataMgr.CURRENT_STAGE_DIFFICILT = DataMgr.STAGE_DIFFICILT;
        }
        Leave(LobbyHasNews ? SceneNames.Main : SceneNames.MapSelect);
    }

    /// <summary>Where the way onward leads: the stage after this one, and after the last the first.</summary>
    public static int NextStage(DataMgr data) =>
        data.STAGE_CURRENT == DataMgr.Last_Stage_Index ? DataMgr.First_Stage_Index : data.STAGE_CURRENT + 1;

    public void Save_and_Comeback_Click()
    {
        if (!Accept())
            return;
        GameMgr.ShowMobileAds();
        Leave(SceneNames.Main);
    }

    /// <summary>Offers the clear to the game service, which answers the player.</summary>
    public void BoastOrvek_BtnClick() => Scene.Send(OrvekMgr.ObjectName, OrvekMgr.ShareClearMessage);

    /// <summary>Pays for playing again and sets the stage up; false when stamina is short.</summary>
    public bool TryPrepareReplay()
    {
        if (!Run.Get<StaminaGate>().TryPay(ReplayCost))
            return false;
        Settlement.PayExperience();

        // Winning the last stage has moved the player on to a difficulty at which that stage is not open yet.
        DataMgr.CURRENT_STAGE_DIFFICILT = playedDifficulty;
        if (Mode == PlayMode.DarkDungeon)
            DataMgr.ChooseDungeon(Run.Random.Range(1, LastReplayDungeon + 1));
        return true;
    }

    protected override void OnCreate() => playedDifficulty = DataMgr.CURRENT_STAGE_DIFFICILT;

    /// <summary>Only the first press of a frame counts, since the scene changes at its end.</summary>
    bool Accept()
    {
        Time.Scale = 1;
        return !Scene.IsLoadPending;
    }

    void Leave(string scene)
    {
        Settlement.PayExperience();
        Sound.KeepMusicAcrossScenes = false;
        Scene.Load(scene);
    }
}
