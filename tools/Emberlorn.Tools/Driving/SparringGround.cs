using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Driving;

/// <summary>A battle with nothing in it but a hero who stands still, for trying enemies out one by one.</summary>
sealed class SparringGround : Component, IBattle, ICourse
{
    public const float Middle = 60;

    SparringGround(TestGame game) => Game = game;

    public TestGame Game { get; }
    public Dummy Hero { get; } = new();
    public SceneObject m_Avatar => Hero.Object;
    public bool m_BattleStart { get; set; } = true;
    public bool IsOver { get; set; }
    public bool m_TimeOver { get; set; }
    public int Total_Mobkill_Gold { get; set; }
    public float m_StartPoint => ICourse.FixedStartPoint;
    public float m_EndPoint => 2 * Middle;
    public bool m_BossClear { get; set; }

    /// <summary>The messages that the battle was sent, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>A new player's hero in the middle of the ground, at the level of the first stage.</summary>
    public static SparringGround Open(long seed = 1, string backdrop = "", TestSetup? setup = null)
    {
        var game = new TestGame((setup ?? new()) with { Seed = seed });
        game.Data.Init();
        var hero = game.Run.Get<HeroCalculateMgr>();
        hero.Recalculate();
        hero.SetInGameStatus();
        game.Run.Get<MonStatusCalculateMgr>().SetMonsterLV();

        var panel = BattleView.Build(game.Scene);
        if (backdrop != "")
            game.Scene.Instantiate("Stage_BG/" + backdrop, parent: panel);
        game.Scene.Get(BattleView.MainCamera).LocalX = Middle + 4;
        BattleOverlayLayout.Layout.Build(game.Scene);
        var ground = game.Scene.Create(IBattle.ObjectName).Add(new SparringGround(game));
        game.Scene.Instantiate(HeroAvatar.Template, new(Middle, 0, 0)).Add(ground.Hero);
        game.Step();
        return ground;
    }

    /// <summary>Puts a row of the monster table so far to the hero's right.</summary>
    public EnemyInfo Spawn(int index, float distance)
    {
        var path = Run.Get<MonsterTableMgr>().GetMonInfo(index).Path;
        var enemy = Scene.Instantiate(path, new(Middle + distance, 0, 0)).Get<EnemyInfo>();
        enemy.ShowStatus();
        return enemy;
    }

    /// <summary>Like <see cref="Spawn"/>, with more hit points than any trial takes.</summary>
    public EnemyInfo SpawnSturdy(int index, float distance)
    {
        var stats = Run.Get<MonStatusCalculateMgr>();
        (var level, stats.MonsterLV) = (stats.MonsterLV, int.MaxValue);
        var enemy = Spawn(index, distance);
        stats.MonsterLV = level;
        return enemy;
    }

    /// <summary>Makes every swing freeze the enemies that are spawned from now on.</summary>
    public void WearTheBlizzardSet()
    {
        Game.WearSet(UniqueSet.Blizzard);
        Run.Get<HeroCalculateMgr>().Recalculate();
        Game.Data.FrozenProb_NormMob = Game.Data.FrozenProb_BossMob = int.MaxValue;
    }

    /// <summary>Touches an enemy with a volume of that name, for two frames.</summary>
    public void Strike(EnemyInfo enemy, string name = HitName.Atk)
    {
        var blow = Scene.Create(name);
        blow.Position = enemy.Figure.Heart.Position;
        blow.Add(new Volume(Box.Around(Vector2.Zero, Vector2.One)).AsAttack(Team.Hero));
        Game.Step();
        Game.Step();
        blow.DestroyNow();
    }

    /// <summary>Strikes an enemy down with skills too strong for anything.</summary>
    public void Slay(EnemyInfo enemy)
    {
        Hero.PlayerSkill_AtkVal = 1e13f;
        for (var end = Time.Now + 20; !enemy.m_Die && Time.Now < end; )
            Strike(enemy, HitName.Skill);
    }

    void AddComboCnt() => Heard.Add(BattleMessage.AddComboCnt);

    void AddClearMob() => Heard.Add(BattleMessage.AddClearMob);

    void BossClear() => Heard.Add(BattleMessage.BossClear);

    void SetAddGold() => Heard.Add(BattleMessage.SetAddGold);

    void ShowPoionLabel() => Heard.Add(BattleMessage.ShowPoionLabel);

    void FriendCoolStart(int friend) => Heard.Add($"{nameof(FriendCoolStart)} {friend}");

    void BossAtk_ZoomOut() => Heard.Add(BattleMessage.BossAtk_ZoomOut);

    /// <summary>A hero who only notes what touches him.</summary>
    public sealed class Dummy : Component, IFighter
    {
        /// <summary>The name and tag of each volume, for each step that it touched him.</summary>
        public List<(string Name, string Tag)> Hits { get; } = [];

        public long Drained { get; private set; }
        public float PlayerSkill_AtkVal { get; set; } = 1;
        public bool Skill_Perfect_Critical { get; set; }
        public bool Skill_Instant_Death { get; set; }
        public bool m_IsPowerUpSkill { get; set; }
        public bool m_bAtkDebuff { get; set; }
        public bool m_bAtkDebuff_Boss { get; set; }
        public bool m_bStun { get; set; }

        public void BloodySkill_HpUp(long amount) => Drained += amount;

        protected override void OnContact(Volume other) => Hits.Add((other.Object.Name, other.Object.Tag));
    }
}
