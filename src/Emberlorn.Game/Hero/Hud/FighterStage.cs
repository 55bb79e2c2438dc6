/*
 * Carries out a fighter's scene effects, mostly by sending messages to the battle's object, while
 * the bubble and the dash streaks are handled directly. The streaks are created once, hidden, as a
 * child of the camera, so they travel with the view. Shaking and holding the pet do nothing unless
 * IsPlayers is set.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The play scene as one fighter's stage: his speech bubble, the notices, the far scenery and the camera.</summary>
sealed class FighterStage : IFighterStage
{
    const float NoticeSeconds = 2;
    const string PetPath = "PET01(Clone)/Global_CTRL";

    readonly SceneObject gameMgr;
    readonly SceneObject camera;
    readonly SceneObject horizon;
    readonly FighterBubble bubble;
    bool holdsPet;

    public FighterStage(Fighter fighter, SceneObject gameMgr, SceneObject anchor)
    {
        this.gameMgr = gameMgr;
        camera = Scene.Get(BattleView.MainCamera);
        horizon = Scene.Instantiate("Effect/horizontal_Light", parent: camera);
        horizon.Active = false;
        bubble = FighterBubble.Over(fighter.Object, anchor, camera);
    }

    /// <summary>Only the player's own hero shakes the view and has a pet.</summary>
    public bool IsPlayers { get; init; }

    public float CameraX => camera.LocalX;

    Scene Scene => gameMgr.Run.Scene;

    public void ShowBubble(string text, float seconds) => bubble.Show(text, seconds);

    public void HideBubble() => bubble.Hide();

    public void ShowCCLabel(Notice notice) =>
        gameMgr.Send(
            BattleMessage.ShowPoionLabel,
            new StatusNotice(gameMgr.Run.Get<LocalizeMgr>().GetText(notice.Key), notice.Band, NoticeSeconds)
        );

    public void Darken(bool dark)
    {
        // Darkening goes through at once, but brightening is skipped while the fighter tagged
        // Player or Enemy still has IsSkillAll set. The message carries the opposite value, since
        // false means dark.
        if (dark || !(IsCasting(Tags.Player) || IsCasting(Tags.Enemy)))
            gameMgr.Send(HeroMessage.SetFarBg, !dark);
    }

    public void ShowHorizon(bool shown) => horizon.Active = shown;

    public void Shake(float seconds)
    {
        if (IsPlayers)
            gameMgr.Send(HeroMessage.OnMainCam_Shake, seconds);
    }

    public void HoldPet(bool held)
    {
        // Sends only on a change, and records the new state within the call; HeroSkillMgr releases
        // the pet after every attack skill, held or not.
        if (IsPlayers && held != holdsPet)
            Scene.Send(PetPath, HeroMessage.SetAttackCancel, holdsPet = held);
    }

    bool IsCasting(string tag) => Scene.FindWithTag(tag)?.Find<Fighter>() is { IsSkillAll: true };
}
