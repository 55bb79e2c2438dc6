/*
 * Steers the title scene from the first frame to the scene that follows. OnFirstFrame lets
 * LanguageChoice settle the language; LanguageOk then either runs DataLoad_Check or sends for the
 * save through OrvekMgr. DataLoad_Check reveals the picture and logo, then asks for a nickname or
 * shows the start prompt, whose click loads the next scene.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The title's order of business: language, cloud offer, consent, nickname, and the click that starts the game.</summary>
sealed class TitleMgr(SceneObject anchor) : GameComponent
{
    public const string ObjectName = "TitleMgr";

    const float PetDelay = 2.5f;
    const float LogoTime = 3.5f;
    const float ExitFade = 0.6f;

    public SceneObject Anchor { get; } = anchor;

    readonly SceneObject m_TitleLogo = anchor.Child("Label_Title/TitleLogo");

    /// <summary>
    /// A count of zero marks a player who has not got past the tutorial, and it decides both the
    /// loading path and the next scene.
    /// </summary>
    bool KnowsLobby => DataMgr.APP_ACTION_COUNT != 0;

    public void LanguageOk()
    {
        Overlay.ShowLoading(true);
        if (KnowsLobby)
            Start(DataLoad_Check());
        else
            Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.LoadData_Orvek));
    }

    /// <summary>Goes on with the save that the device has.</summary>
    public IEnumerator<Wait> DataLoad_Check()
    {
        Object.Get<ConsentForm>().AskIfNeeded();
        LevelCapMigration.MaxLv150_UPDATE(Run);

        Overlay.ShowLoading(false);
        // Both were built hidden, so nothing of the title shows until the loading overlay is gone.
        Anchor.Child("BG_Cam").Active = m_TitleLogo.Active = true;
        m_TitleLogo.LabelAt("Ver_Label").Text = "Ver." + BuildSettings.Version;
        yield return Wait.Seconds(LogoTime);
        Shop.OfferwallPlacement.StartOn(Scene);

        if (DataMgr.MY_NICKNAME.Length == 0)
            Object.Get<NicknameForm>().Ask();
        else
            ShowStart();
    }

    public void ShowStart() => Anchor.Child("Label_Title/Label_Start").Active = true;

    public void Title_Click()
    {
        // Start covers the whole screen, so clicks made during a preview must not leave the scene.
        if (Object.Get<TestPanel>().IsPreviewing)
            return;
        Anchor.Child("Label_Title/Black").FadeTo(1, ExitFade);
        Scene.Load(KnowsLobby ? SceneNames.Main : SceneNames.Tutorial);
    }

    public void Quit_Btn_Click() => Run.Quit();

    protected override void OnCreate()
    {
        // A set flag means off: true silences the effects, and IS_BGM does the same for music.
        if (DataMgr.IS_SOUND)
            Sound.EffectsEnabled = false;
        if (DataMgr.IS_BGM)
            (Sound.MusicEnabled, Sound.MusicVolume) = (false, 0);
    }

    protected override void OnFirstFrame()
    {
        Object.Get<LanguageChoice>().Settle();
        Start(WakePet());
    }

    IEnumerator<Wait> WakePet()
    {
        yield return Wait.Seconds(PetDelay);
        Overlay.ReloadPet();
        Overlay.FindPetLabels();
        Overlay.RewritePetTexts();
    }
}
