using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Hero;

/// <summary>The hero who fights with the sword, and whose hits call his companions into the battle.</summary>
sealed class HeroController_Berserker : HeroController_Origin
{
    const int FriendWrapFX_Max = 5;

    /// <summary>Where a companion comes in, from the middle of the view.</summary>
    const float m_FriendPos_Back = -7.5f;

    const float WarpSeconds = 2.5f;
    const float FlourishSeconds = 1.5f;

    SummonStack stack = null!;
    FriendButton button = null!;
    Pool pool_FriendWrapFX = null!;

    /// <summary>
    /// One of each owned companion, summoned again and again. They are built in the battle's first frames, one a frame, as
    /// twenty built at once held the first picture of a battle back by some 50 ms.
    /// </summary>
    readonly Dictionary<int, FriendController> kept = [];
    readonly Queue<FriendTableMgr.Info> unbuilt = [];

    protected override float DeadZone => 0.1f;

    public override void On_Friend()
    {
        if (stack.Summon() is not { } friend)
        {
            Run.Log.LogDebug("No Friend");
            return;
        }

        var place = new Vector3(Scene.Get(BattleView.MainCamera).LocalX + m_FriendPos_Back, 0, 0);
        Keep(friend).Summon(friend.Index, place);
        Start(ShowFrienWrapFX(place));
        Sound.Play("Bull_Slash");
        button.ShowFriendName(LocalizeMgr.GetText(friend.Name));
        button.Show(stack);
        Start(ShowWing());
    }

    /// <summary>A companion has left the field.</summary>
    public void FriendCoolStart(int index) => stack.StartCooling(index);

    protected override Fighter Enlist(SceneObject avatar, FighterSheet sheet, IBattle battle) =>
        Fighter.AddTo(avatar, sheet, battle, fighter => new SwordChain(fighter));

    protected override void ComboHit()
    {
        stack.CountHit();
        button.Show(stack);
    }

    protected override void OnCreate()
    {
        var alone = DataMgr.IS_PVP || TutorialDataMgr.m_bTutorial;
        var owned = DataMgr.FriendLevel.Index().Where(friend => friend.Item > 0 && !alone);
        var friends = owned.Select(friend => FriendTableMgr.GetInfo(friend.Index)).ToList();
        stack = new(friends);
        button = new(Controls);
        button.Show(stack);
        foreach (var friend in friends)
        {
            Scene.Foresee(friend.CharPath);
            button.Foresee(friend.IconName);
            unbuilt.Enqueue(friend);
        }
        pool_FriendWrapFX = new(FriendWrapFX_Max, () => Scene.Instantiate("Effect/Fx_FriendRegen"));
    }

    protected override void OnFrame()
    {
        if (unbuilt.TryDequeue(out var next))
            Keep(next);
        if (Fighter.IsFree && stack.Cool(Time.Delta))
            button.Show(stack);
    }

    FriendController Keep(FriendTableMgr.Info friend)
    {
        if (kept.TryGetValue(friend.Index, out var built))
            return built;
        built = kept[friend.Index] = Scene.Instantiate(friend.CharPath).Get<FriendController>();
        built.Park();
        return built;
    }

    IEnumerator<Wait> ShowFrienWrapFX(Vector3 place)
    {
        if (pool_FriendWrapFX.Take() is not { } warp)
            yield break;
        (warp.LocalPosition, warp.Active) = (place, true);
        yield return Wait.Seconds(WarpSeconds);
        pool_FriendWrapFX.Return(warp);
    }

    IEnumerator<Wait> ShowWing()
    {
        if (Fighter.Figure.m_WingAnim is not { } wings)
            yield break;
        wings.Play("Act01");
        yield return Wait.Seconds(FlourishSeconds);
        wings.CrossFade("Idle", 0.3f);
    }
}
