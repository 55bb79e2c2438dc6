/*
 * Runs a duel from set-up to verdict. OnCreate sets the course's ends, creates the opponent from
 * the stored copy, and gives both fighters a DuelIntake that carries the other's attack numbers.
 * Hits are settled there, and each intake reports its own fighter's fall through PvP_Win or
 * PvP_Lose. Those two and TimeOver meet in End, which keeps the first verdict, stops both fighters
 * and the clock, and has the panels show the result after a pause.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Arena;

/// <summary>How an arena fight ended, for the player.</summary>
enum Verdict
{
    Won,
    Lost,
    Drawn,
}

/// <summary>A fight between the player's hero and a stored opponent, which takes the place of a course.</summary>
sealed class ArenaFight : BattleComponent
{
    const float RightEnd = 40;

    /// <summary>The hero casts nothing until the two have once been this near.</summary>
    const float SkillRange = 7;

    const float SlowMotion = 0.02f;
    const float VerdictSeconds = 2;

    static readonly Colour HeroFlash = new(1, 0, 0);
    static readonly Colour OpponentFlash = new(0.5f, 0.5f, 0.5f);

    ArenaPanels panels = null!;

    public Fighter Enemy { get; private set; } = null!;
    public Verdict? Outcome { get; private set; }

    protected override int Order => SetUpOrder.Course;

    public void PvP_Win() => End(Verdict.Won);

    public void PvP_Lose() => End(Verdict.Lost);

    public void TimeOver()
    {
        GameMgr.m_TimeOver = true;
        End(Verdict.Drawn);
    }

    /// <summary>
    /// The order matters: the course's ends must be set before the opponent copies them, and Match
    /// and the panels both need the Enemy that Create returns.
    /// </summary>
    protected override void OnCreate()
    {
        var opponent = Run.Get<PvP_Enemy_Info>().Enemy;
        (StageMgr.m_StartPoint, StageMgr.m_EndPoint) = (ICourse.FixedStartPoint, RightEnd);
        Enemy = HeroController_EnemyBerserker.Create(Run, opponent, GameMgr);
        (Enemy.m_StartPoint, Enemy.m_EndPoint) = (StageMgr.m_StartPoint, StageMgr.m_EndPoint);
        Enemy.Stage = new FighterStage(Enemy, Object, GameMgr.m_Anchor);
        Enemy.Object.Add(new AutoBattle_Enemy(Enemy, GameMgr.m_Avatar));
        Fighter.Skills.IsSealed = true;
        Match(opponent, Run.Get<PlayerNumbers>());
        panels = new(GameMgr.m_Anchor, opponent, Enemy.m_Pc_State);
    }

    /// <summary>
    /// The &amp;= can clear the seal but not set it again. At a distance of 7 the seal stays, at
    /// 6.9 it drops, and a later retreat to 12 does not bring it back.
    /// </summary>
    protected override void OnFrame() =>
        Fighter.Skills.IsSealed &= Math.Abs(Enemy.Object.LocalX - GameMgr.m_Avatar.LocalX) >= SkillRange;

    /// <summary>Lets each take the other's hits, guarded against the element of the other's sword.</summary>
    void Match(Opponent opponent, PlayerNumbers player)
    {
        var hero = HeroCalculateMgr;
        Rival challenger = new(
            Fighter,
            hero.Basic_ATK,
            hero.Basic_CRI,
            hero.TotalStat_Criticla_Damage(),
            player.LevelOf(TreasureKind.SkillDamage)
        );
        Rival defender = new(
            Enemy,
            opponent.EnemyAtk,
            opponent.EnemyCriRatio,
            opponent.EnemyCriDmg,
            opponent.EnemyTreasureSkillAtk
        );
        // The attacker's sword decides the element, so the hero's sword picks which of the
        // opponent's resistances counts.
        var resistance = Guard.ShareOf(opponent.ResistanceTo(ElementOf(Fighter)), opponent.EnemyTreasureResistance);
        Guard guard = new(opponent.EnemyDefDamageReduce, resistance, opponent.EnemymDodge)
        {
            DamageTreasure = opponent.EnemyTreasureDamageDown,
        };

        // An intake sits on the one who is hit and holds the other as rival, so the callbacks
        // cross too: when the enemy falls, the player wins.
        Enemy.Object.Add(new DuelIntake(Enemy, guard, challenger, OpponentFlash, PvP_Win));
        Fighter.Object.Add(
            new DuelIntake(Fighter, player.GuardAgainst(ElementOf(Enemy)), defender, HeroFlash, PvP_Lose)
        );
    }

    Element ElementOf(Fighter fighter) => DataMgr.Definition(fighter.Sheet.Sword).Element;

    void End(Verdict verdict)
    {
        // A second fall or the end of time may still arrive after a verdict; without this check it
        // would overwrite the outcome and start Pronounce again.
        if (Outcome is not null)
            return;
        (Outcome, GameMgr.IsOver) = (verdict, true);
        // A draw passes both conditions, so both stay standing.
        Fighter.PcControllOver(standing: verdict != Verdict.Lost);
        Enemy.PcControllOver(standing: verdict != Verdict.Won);
        // Whoever is left standing looks down on the other, not away from him.
        var heroIsLeft = Fighter.Object.LocalX < Enemy.Object.LocalX;
        (Fighter.Figure.FacesLeft, Enemy.Figure.FacesLeft) = (!heroIsLeft, heroIsLeft);
        Object.Get<BattleClock>().Halt();
        GameMgr.ControllBtn_Hide();

        // The camera goes to the loser; a draw has none, and falls to the hero.
        var focus = verdict == Verdict.Won ? Enemy.Object : GameMgr.m_Avatar;
        GameMgr.m_MainCamera.Object.MoveTo(new(focus.LocalX, -0.4f, 0), 1.5f, Ease.SineInOut);
        if (verdict != Verdict.Drawn)
            Time.Scale = SlowMotion;
        Start(Pronounce(verdict));
    }

    IEnumerator<Wait> Pronounce(Verdict verdict)
    {
        yield return Wait.Seconds(VerdictSeconds);
        panels.ShowResult(verdict);
    }
}
