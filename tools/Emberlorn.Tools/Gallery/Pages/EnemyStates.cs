/*
 * Stages enemies in a given state and stops at the moment worth a picture. Most entries go through
 * Befall, which places a cast on a sparring ground, applies one action to each enemy and plays on
 * for a set time. Freeze does the same with the hero in a special set, Loot drops items instead of
 * enemies, and Flight needs a real battle because it waits for a boss to reach a certain attack.
 */
using Emberlorn.Game.Bosses;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>What befalls enemies, each on a small monster, a large one and a boss; and what they leave behind.</summary>
sealed class EnemyStates : IGalleryPage
{
    const int DarkDragon = 1029;
    const int LastStage = 200;

    /// <summary>
    /// Distances grow along with the size of the enemies, so that they stand apart.
    /// </summary>
    static readonly (int Index, float Distance)[] Trio = [(101, 0.5f), (205, 4), (1010, 9.5f)];

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Windows.Once("Enemies/Hit", setup => Befall(setup, 0.12f, (ground, enemy) => ground.Strike(enemy))),
            .. Windows.Once(
                "Enemies/Stunned",
                setup => Befall(setup, 1, (ground, enemy) => ground.Strike(enemy, HitName.Roaring))
            ),
            .. Windows.Once("Enemies/Frozen", setup => Freeze(setup, Trio)),
            .. Windows.Once("Enemies/Frozen dragon", setup => Freeze(setup, [(DarkDragon, 7)])),
            .. Windows.Once("Enemies/Healed", setup => Befall(setup, 0.3f, (_, enemy) => enemy.MonBuff_HpUp(0.1f))),
            .. Windows.Once("Enemies/Dying", setup => Befall(setup, 0.4f, (_, enemy) => enemy.BossClearDie())),
            .. Windows.Once("Enemies/Dead", setup => Befall(setup, 1.5f, (_, enemy) => enemy.BossClearDie())),
            .. Windows.Once("Enemies/Flying dragon", Flight),
            .. Windows.Once("Enemies/Loot", setup => Loot(setup, 0.9f)),
            .. Windows.Once("Enemies/Loot taken", setup => Loot(setup, 2.1f)),
        ];

    static Run Befall(TestSetup setup, float later, Action<SparringGround, EnemyInfo> fate) =>
        Befall(Open(setup), Trio, later, fate);

    static Run Befall(
        SparringGround ground,
        (int Index, float Distance)[] cast,
        float later,
        Action<SparringGround, EnemyInfo> fate
    )
    {
        // With the hero counted as down, they stay where they are put.
        ground.IsOver = true;
        // ToList spawns the enemies here and now. Left lazy, they would not yet be there for the
        // 0.2 s of play that follows.
        var enemies = cast.Select(member => ground.SpawnSturdy(member.Index, member.Distance)).ToList();
        ground.Game.Play(0.2f);
        enemies.ForEach(enemy => fate(ground, enemy));
        ground.Game.Play(later);
        return ground.Run;
    }

    static Run Freeze(TestSetup setup, (int Index, float Distance)[] cast)
    {
        var ground = Open(setup);
        // The strike is the same as in the plain hit entry; the set worn beforehand makes the
        // difference, so it must be on before Befall strikes.
        ground.WearTheBlizzardSet();
        return Befall(ground, cast, 0.7f, (_, enemy) => ground.Strike(enemy));
    }

    static Run Flight(TestSetup setup)
    {
        var game = TestGame.InBattle(Battle.Stage(LastStage), setup: setup);
        game.SkipTalk();
        // Keeps the hero protected through the long wait for the dragon's attack.
        game.Hero.Skills.Shield(seconds: 120);
        game.MeetBoss();
        // Single throws unless exactly one dark dragon is present, so a wrong stage number shows
        // up at once.
        var dragon = game.Enemies.Select(enemy => enemy.Get<EnemyInfo>()).Single(enemy => enemy is BossDarkDragon);
        game.WaitFor(() => !game.Shows("Boss_Warning"));
        game.Hero.Object.LocalX = dragon.Object.LocalX - 12;
        // The moment is counted from the start of this attack, as the time it takes to come about
        // is not fixed.
        game.WaitFor(() => dragon.Flag == "IsAtk2");
        game.Play(5.6f);
        return game.Run;
    }

    /// <summary>A coin, and items of several kinds. The hero steps on the first of them after 1.8 s.</summary>
    static Run Loot(TestSetup setup, float seconds)
    {
        var ground = Open(setup);
        var scene = ground.Game.Scene;
        int[] items =
        [
            UniqueSet.Darkness.Piece(EquipSlot.Sword),
            UniqueSet.Blizzard.Piece(EquipSlot.Wing),
            ItemIds.PowerStone,
        ];
        foreach (var (place, item) in items.Index())
            DropItemMgr.Drop(scene, item, SparringGround.Middle + 4 * place);
        scene.Instantiate(CoinMove.Template, new(SparringGround.Middle + 4.5f, 0, 0));
        // For 0.9 s the hero stays away. For 2.1 s, 1.8 s pass first, then he is put on the first
        // item at Middle and the remaining 0.3 s show it being taken.
        ground.Game.Play(Math.Min(seconds, 1.8f));
        if (seconds > 1.8f)
        {
            ground.m_Avatar.LocalX = SparringGround.Middle;
            ground.Game.Play(seconds - 1.8f);
        }
        return ground.Run;
    }

    static SparringGround Open(TestSetup setup)
    {
        var ground = SparringGround.Open(backdrop: "Map02a", setup: setup);
        // Moves the hero 3 units to the left, away from the place where Loot drops its first item.
        ground.m_Avatar.LocalX -= 3;
        return ground;
    }
}
