using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>The player's side of the hero, on the battle's object: it makes his fighter and ties it to the controls and the HUD.</summary>
abstract class HeroController_Origin : GameComponent
{
    const float HitShakeSeconds = 0.16f;
    const float TutorialShieldSeconds = 10;

    HeroInput input = null!;
    ComboCounter comboCounter = null!;

    public Fighter Fighter { get; private set; } = null!;
    public SceneObject m_Avatar => Fighter.Object;
    public Pc_State m_Pc_State => Fighter.m_Pc_State;

    /// <summary>The player is steering, with the stick or the keys.</summary>
    public bool m_UserInput_Move => input.IsSteering;

    /// <summary>The HUD's "Button_Controll".</summary>
    protected SceneObject Controls { get; private set; } = null!;

    protected virtual string AvatarTemplate => HeroAvatar.Template;

    /// <summary>A stick that is pushed less than this counts as at rest.</summary>
    protected abstract float DeadZone { get; }

    /// <summary>After the battle's managers have laid out the course, and before whatever follows the hero.</summary>
    protected override int Order => -10;

    /// <summary>Puts the hero of the player's class into a battle.</summary>
    /// <param name="gameMgr">The object with the <see cref="IBattle"/> and the <see cref="ICourse"/>.</param>
    /// <param name="anchor">The root of the HUD.</param>
    public static HeroController_Origin AddTo(SceneObject gameMgr, SceneObject anchor, Joystick stick)
    {
        HeroController_Origin hero =
            gameMgr.Run.Get<DataMgr>().HeroClass == HeroClass.Archer
                ? new HeroController_Archer()
                : new HeroController_Berserker();
        gameMgr.Run.Scene.Together(() => gameMgr.Add(hero).Init_Start(anchor, stick));
        return hero;
    }

    /// <summary>Steers for auto battle, unless the player does.</summary>
    public void SetJoyStick(float position)
    {
        if (!m_UserInput_Move)
            Fighter.m_JoyBtn_PozX = position;
    }

    /// <summary>The companion button.</summary>
    public virtual void On_Friend() { }

    /// <summary>One of his hits has landed.</summary>
    public void AddComboCnt()
    {
        Sound.Play("Mob_Hit");
        Fighter.Finisher.CountHit();
        Object.Send(HeroMessage.OnMainCam_Shake_Hit, HitShakeSeconds);
        if (DataMgr.IS_PVP)
            return;
        comboCounter.Show(Fighter.Finisher.m_ComboCnt);
        ComboHit();
    }

    /// <summary>Shields him before the tutorial's dragon, whatever his slots are doing.</summary>
    public void Tutorial_Sheild() => Fighter.Skills.Bestow(SkillBook.Ward, TutorialShieldSeconds);

    protected virtual void ComboHit() { }

    protected abstract Fighter Enlist(SceneObject avatar, FighterSheet sheet, IBattle battle);

    protected override void OnFirstFrame()
    {
        var course = Object.Get<ICourse>();
        (Fighter.m_StartPoint, Fighter.m_EndPoint) = (course.m_StartPoint, course.m_EndPoint);
    }

    void Init_Start(SceneObject anchor, Joystick stick)
    {
        var (avatar, player) = (Scene.Instantiate(AvatarTemplate), Run.Get<PlayerNumbers>());
        Run.Get<AvatarDresser>().SetHeroEquip(avatar);
        Fighter = Enlist(avatar, player.Sheet, Object.Get<IBattle>());
        Fighter.Stage = new FighterStage(Fighter, Object, anchor) { IsPlayers = true };
        if (!DataMgr.IS_PVP)
            avatar.Add(new MonsterHitIntake(Fighter, player.StageGuard, Object));

        Controls = anchor.Child("Button_Controll");
        input = Object.Add(new HeroInput(Fighter, Controls, stick, DeadZone));
        comboCounter = new(Controls);
        Object.Add(new HeroHud(Fighter, anchor, Controls));
        Object.Add(new DefeatView(Fighter.Battle));
    }
}
