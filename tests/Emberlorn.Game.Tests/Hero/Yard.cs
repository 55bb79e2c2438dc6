using Emberlorn.Game.Combat;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Tests.Hero;

/// <summary>Dice on which every roll in thousandths falls the same; at first, so that nothing is dodged or critical.</summary>
sealed class LoadedDice() : RandomSource(1)
{
    public int Roll { get; set; } = 1000;

    public override int Range(int min, int max) => (min, max) == (1, 1001) ? Roll : base.Range(min, max);
}

/// <summary>A real battle whose enemies have been taken off the field, so that a test decides all that happens.</summary>
sealed class Yard : IDisposable
{
    public const int Goblin = 101;
    public const int Boss = 1001;

    /// <summary>Waits end on whole frames, so a chain of them runs a little long.</summary>
    public const float Slack = 0.06f;

    public Yard(Action<TestGame>? prepare = null, Battle? battle = null)
    {
        Game = TestGame.InBattle(battle ?? Battle.Stage(102), prepare, new() { Random = Dice });
        Game.SkipTalk();
        Game.ClearField();
        Hero = Game.Hero;
        Game.Run.Get<SoundManager>().Cued += cue => Sounds.Add(cue.Name);
    }

    public LoadedDice Dice { get; } = new();
    public TestGame Game { get; }
    public Fighter Hero { get; }
    public List<string> Sounds { get; } = [];
    public SceneObject Avatar => Hero.Object;
    public string Clip => Hero.Figure.Animator.State;
    public string Weapon => Hero.Figure.m_PcBullet.Name;

    /// <summary>What the times of his swings are multiplied by.</summary>
    public float A => Hero.Pace.m_AtkSpeed_Value;

    public void Play(float seconds) => Game.Play(seconds);

    /// <summary>Presses a key for one frame, and plays on for some seconds.</summary>
    public void Tap(Key key, float then = 0)
    {
        Game.Press(key);
        Game.Play(then);
    }

    public float SecondsUntil(Func<bool> condition)
    {
        var start = Game.Run.Time.Now;
        Game.WaitFor(condition);
        return (float)(Game.Run.Time.Now - start);
    }

    /// <summary>The clips that he enters within some seconds, the present one first.</summary>
    public List<string> Watch(float seconds, Action? eachFrame = null)
    {
        List<string> clips = [Clip];
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            eachFrame?.Invoke();
            Game.Step();
            if (Clip != clips[^1])
                clips.Add(Clip);
        }
        return clips;
    }

    /// <returns>The hit points that it cost him.</returns>
    public long Suffer(int monster = Goblin, string tag = HitTag.Plain, float seconds = 0)
    {
        var before = Hero.m_Pc_State.m_TotalDamage;
        Game.Touch(Hero, HitName.OfMonster(monster), tag, seconds);
        return Hero.m_Pc_State.m_TotalDamage - before;
    }

    /// <summary>A monster so far to his right, with more hit points than a test can take.</summary>
    public EnemyInfo Dummy(float distance)
    {
        var levels = Game.Run.Get<MonStatusCalculateMgr>();
        var level = levels.MonsterLV;
        levels.MonsterLV = 100;
        var monster = Game.StageMgr.Spawn(Goblin, new(Avatar.LocalX + distance, 0, 0)).Get<EnemyInfo>();
        levels.MonsterLV = level;
        return monster;
    }

    public void CountHits(int hits)
    {
        for (var i = 0; i < hits; i++)
            Game.Scene.Send(IBattle.ObjectName, BattleMessage.AddComboCnt);
    }

    public void Dispose() => Game.Dispose();
}
