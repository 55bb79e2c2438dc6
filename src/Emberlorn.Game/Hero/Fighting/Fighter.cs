using Emberlorn.Game.Combat;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>
/// An avatar in battle, the hero's or the arena opponent's. It is given its numbers and its input, holds what its
/// parts share, and knows nothing of the player's save, keys or HUD.
/// </summary>
sealed class Fighter : GameComponent, IFighter
{
    readonly FighterFlashes flashes;

    Fighter(SceneObject avatar, FighterSheet sheet, IBattle battle, Func<Fighter, BasicAttacks> arm)
    {
        (Sheet, Battle) = (sheet, battle);
        Figure = new(avatar, sheet);
        flashes = new(avatar, sheet.Glow);
        Pace = new(sheet.AttackFactor, sheet.MoveFactor);
        avatar.Add(this);
        Skills = avatar.Add(new HeroSkillMgr(this));
        Footwork = avatar.Add(new Footwork(this));
        m_Pc_Move = avatar.Add(new Pc_Move());
        Attacks = avatar.Add(arm(this));
        Finisher = avatar.Add(new ComboFinisher(this));
        m_Pc_State = avatar.Add(new Pc_State(this));
        Status = avatar.Add(new StatusEffects(this));
    }

    public FighterSheet Sheet { get; }
    public IBattle Battle { get; }
    public AvatarFigure Figure { get; }
    public Pace Pace { get; }
    public HeroSkillMgr Skills { get; }
    public Footwork Footwork { get; }
    public Pc_Move m_Pc_Move { get; }
    public BasicAttacks Attacks { get; }
    public ComboFinisher Finisher { get; }
    public Pc_State m_Pc_State { get; }
    public StatusEffects Status { get; }

    /// <summary>What he may do to the scene around him. He fights as well without.</summary>
    public IFighterStage? Stage { get; set; }

    /// <summary>The one horizontal input: below 0 is left, above 0 right.</summary>
    public float m_JoyBtn_PozX { get; set; }

    /// <summary>The latest input that moved him pointed left.</summary>
    public bool m_DirLeft { get; set; }

    // The stretch that he may walk.
    public float m_StartPoint { get; set; }
    public float m_EndPoint { get; set; }

    public bool m_BerserkerMode_On
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Pace.Enrage();
            else
                Pace.Calm();
        }
    }

    public bool m_BerserkerFullset => Sheet.Set == UniqueSet.Berserker;

    /// <summary>Rage or the set of rage halves his wounds and doubles his finisher.</summary>
    public bool IsBerserk => m_BerserkerMode_On || m_BerserkerFullset;

    public bool FacesLeft => Figure.FacesLeft;
    public int Facing => FacesLeft ? -1 : 1;
    public int InputSide => Math.Sign(m_JoyBtn_PozX);

    /// <summary>He stands beyond the bound that he faces, and nothing carries him further.</summary>
    public bool m_RoadEnd => FacesLeft ? Object.LocalX < m_StartPoint : Object.LocalX > m_EndPoint;

    public bool ShowAtkCombo => Finisher.IsShowing;
    public bool IsSkillAll => Skills.IsCasting;
    public bool m_SkillZoomIn => Skills.WantsZoom;
    public float m_DistCheckTime => Pace.m_DistCheckTime;

    /// <summary>Stunned, frozen, knocked back or out of the fight.</summary>
    public bool IsHelpless => Status.m_bStun || Status.Is_Blizzard_Frozen || Footwork.IsKnockBack || Battle.IsOver;

    /// <summary>He is neither helpless nor in the middle of an action, so he walks where the input points.</summary>
    public bool IsFree => !(IsHelpless || Attacks.HoldsStill || Footwork.IsJumpUp || IsEvading);

    public bool IsInvulnerable =>
        Skills.m_IsShied || Footwork.IsKnockBack || IsEvading || Battle.IsOver || m_Pc_State.IsDown;

    public float PlayerSkill_AtkVal => Skills.LastStrength;
    public bool Skill_Perfect_Critical => Skills.Has(Boons.PerfectCritical);
    public bool Skill_Instant_Death => Skills.Has(Boons.InstantDeath);
    public bool m_IsPowerUpSkill => Skills.Has(Boons.Power);
    public bool m_bAtkDebuff => Status.AttackDown.IsOn;
    public bool m_bAtkDebuff_Boss => Status.AttackDown.IsFromBoss;
    public bool m_bStun => Status.m_bStun;

    bool IsEvading => Footwork.IsRolling || IsSkillAll || ShowAtkCombo;

    /// <summary>Makes a fighter of a dressed avatar.</summary>
    /// <param name="arm">Makes what the attack button does.</param>
    public static Fighter AddTo(SceneObject avatar, FighterSheet sheet, IBattle battle, Func<Fighter, BasicAttacks> arm)
    {
        Fighter fighter = null!;
        avatar.Run.Scene.Together(() => fighter = new(avatar, sheet, battle, arm));
        return fighter;
    }

    public void On_Atk() => Attacks.Press();

    public void On_Jump() => Footwork.Jump();

    public void On_Rolling() => Footwork.Roll();

    /// <param name="slot">1 to 4.</param>
    public void On_Skill(int slot) => Skills.Skill(slot);

    public void BloodySkill_HpUp(long amount) => m_Pc_State.BloodySkill_HpUp(amount);

    /// <summary>Faces the input, if there is any.</summary>
    public void Atk_Direction()
    {
        if (InputSide != 0)
            Figure.FacesLeft = InputSide < 0;
    }

    /// <summary>How far he may go the way he faces, up to <paramref name="most"/> units; negative to the left.</summary>
    public float RoomAhead(float most) =>
        m_RoadEnd ? 0 : Math.Clamp((FacesLeft ? m_StartPoint : m_EndPoint) - Object.LocalX, -most, most);

    public void Slide(float distance, float seconds, Ease ease = Ease.ExpoOut) =>
        Object.MoveXTo(Object.LocalX + distance, seconds, ease);

    public void ShowFX(Flash flash) => flashes.Show(flash, FacesLeft);

    public void HideFX() => flashes.HideLatest();

    /// <summary>Stands him on the ground, ready for anything, unless something else holds him.</summary>
    public void AnimIdle()
    {
        if (IsHelpless || IsEvading)
            return;
        if (!m_Pc_Move.m_IsMove)
            Object.LocalY = 0;
        Attacks.EndSwings();
        Footwork.Stand();
    }

    /// <summary>Breaks off his swing and his jump. If that leaves him hanging in the air, he drops.</summary>
    public void Interrupt()
    {
        const float DropSeconds = 0.3f;

        Attacks.EndSwings();
        Footwork.EndJump();
        Figure.Gait = Gait.None;
        Object.CancelTweens();
        if (!m_Pc_Move.m_IsMove)
            Object.MoveYTo(0, DropSeconds, Ease.ExpoOut);
    }

    /// <summary>Ends all that he was doing, because the battle is over. He falls, unless he is left standing.</summary>
    public void PcControllOver(bool standing = false)
    {
        Skills.BreakOff();
        Finisher.BreakOff();
        Footwork.Halt();
        Attacks.Disarm();
        Status.Release();
        Interrupt();
        Stage?.HideBubble();
        (m_JoyBtn_PozX, Figure.Speed) = (0, 1);
        Figure.Animator.CrossFade(standing ? HeroClip.Idle : HeroClip.Die, 0.1f);
    }

    /// <summary>Stands him up again once the battle goes on, out of harm's way for a while.</summary>
    public void Revive(float shieldSeconds)
    {
        Skills.Shield(shieldSeconds);
        Figure.Animator.CrossFade(HeroClip.Idle, 0.25f);
        AnimIdle();
    }
}
