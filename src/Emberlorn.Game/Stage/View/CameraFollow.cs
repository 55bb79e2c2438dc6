using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Hero;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Stage;

/// <summary>Eases both cameras after the hero, keeps them within the sector, and lets him into the next.</summary>
sealed class CameraFollow(SceneObject goNext) : BattleComponent
{
    public const float LeadRight = 4.2f;

    const float LeadLeft = -3.5f;

    /// <summary>The archer sees as much further as he needs to shoot.</summary>
    const float ArcherLead = 4;

    // The least that shows before and behind a hero who is casting.
    const float RoomAhead = 4.5f;
    const float RoomBehind = 2.4f;

    /// <summary>How far short of the ends of the first sector, and of each later one, the camera stops.</summary>
    const float FirstMargin = 4;

    const float LaterMargin = 3;
    const float Headroom = 5;
    const float BackgroundRise = 1.7f;

    float m_StartPoint;
    float m_EndPoint;

    /// <summary>The end of the sector that the arrow invites the hero into.</summary>
    float? m_NextEndPoint;

    CameraZoom Zoom => field ??= Object.Get<CameraZoom>();
    CameraShake Shake => field ??= Object.Get<CameraShake>();

    public void Camera_PointRefresh(float endPoint) => (goNext.Active, m_NextEndPoint) = (true, endPoint);

    protected override void OnFirstFrame() =>
        (m_StartPoint, m_EndPoint) = (StageMgr.m_StartPoint + FirstMargin, StageMgr.m_EndPoint - FirstMargin);

    protected override void OnFrame()
    {
        if (m_NextEndPoint is { } end && GameMgr.m_Avatar.LocalX >= m_EndPoint)
        {
            (m_NextEndPoint, m_EndPoint, Fighter.m_EndPoint) = (null, end - LaterMargin, end);
            Start(CloseGoObj());
        }
        if (GameMgr.m_CamFollowHold || GameMgr.IsOver || Zoom.WidenForBoss())
            return;
        Follow();
        Zoom.Step();
        Shake.Step();
        if (Fighter.IsSkillAll)
            KeepInView();
    }

    /// <summary>A sprint outruns the easing, a shake holds the view still and a zoom narrows it, so he drags it along.</summary>
    void KeepInView()
    {
        var (hero, main, far) = (GameMgr.m_Avatar.LocalX, GameMgr.m_MainCamera, GameMgr.m_BgCamera);
        var half = main.Size * Run.Screen.Aspect;
        var (left, right) = Fighter.FacesLeft ? (RoomAhead, RoomBehind) : (RoomBehind, RoomAhead);
        var (least, most) = (hero + right - half, hero - left + half);
        main.Object.LocalX = Math.Min(Math.Max(main.Object.LocalX, least), most);
        far.LocalX = Math.Min(Math.Max(far.LocalX, least), most);
    }

    void Follow()
    {
        var (hero, main, far) = (GameMgr.m_Avatar.LocalPosition, GameMgr.m_MainCamera.Object, GameMgr.m_BgCamera);
        var goal = new Vector2(hero.X + (Fighter.FacesLeft ? LeadLeft : LeadRight), Rise(hero.Y) + BattleView.RestY);
        var aim = Hero is HeroController_Archer ? (Fighter.m_DirLeft ? -ArcherLead : ArcherLead) : 0;
        var atEdge = Math.Max(main.LocalX, hero.X) < m_StartPoint || Math.Min(main.LocalX, hero.X) > m_EndPoint;

        var share = Time.Delta * Zoom.m_FollowSpeed;
        if (!atEdge)
        {
            main.LocalX += (goal.X + aim - main.LocalX) * share;
            far.LocalX += (goal.X - far.LocalX) * share;
        }
        main.LocalY += (goal.Y - main.LocalY) * share;
        far.LocalY += (goal.Y + BattleView.BackgroundY - far.LocalY) * Time.Delta * BackgroundRise;
    }

    /// <summary>The ground lies low on the screen, so the view only nods at a leap until the hero would leave its top.</summary>
    static float Rise(float height) => Math.Max(0.2f * height, height - Headroom);

    IEnumerator<Wait> CloseGoObj()
    {
        yield return Wait.Seconds(1);
        goNext.Active = m_NextEndPoint is not null;
        if (!goNext.Active)
            Object.Send(nameof(BossIntro.ShowIntroBoss));
    }
}
