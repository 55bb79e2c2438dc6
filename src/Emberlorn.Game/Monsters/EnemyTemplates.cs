using System.Collections.Frozen;
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Monsters;

/// <summary>
/// Builds the template "Monster/&lt;class&gt;/&lt;index&gt;" of any row of the monster table: the behaviour of that class on
/// the puppet of the same name, lit in the colour of the map.
/// </summary>
static class EnemyTemplates
{
    const string Folder = "Monster/";

    /// <summary>A bone named "For_Atk2" shows only on the rows of its kind whose attack is "Atk2".</summary>
    const string VariantBone = "For_";

    const int LastMap = 10;

    static readonly FrozenDictionary<string, Type> Behaviours = typeof(EnemyInfo)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(EnemyInfo)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);

    static readonly IReadOnlyList<Colour> MapLights =
    [
        .. new[]
        {
            "7dff6a",
            "ffb43c",
            "d4f542",
            "ff6a5a",
            "c77dff",
            "ff4438",
            "8fb8ff",
            "5ff2ff",
            "ff7a1c",
            "ff4fd0",
        }.Select(Colour.Hex),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddFamily(Folder, Build);
        catalog.AddTemplate("Mob_Obj/NotBoss/Boss_Demon", root => Build(root, "BossDemonMgr/978"));
        catalog.AddTemplate("Mob_Obj/NotBoss/Boss_ZombeiPrincess", root => Build(root, "BossUndeathPrincessMgr/977"));
        catalog.AddFamily("Frozen_Obj/", (root, size) => root.AddEffect(size));
        catalog.AddTemplate(CoinMove.Template, CoinMove.Build);
        catalog.AddTemplate(DropItemMgr.Template, DropItemMgr.Build);
    }

    /// <summary>The attacks for which a puppet has gear of their own.</summary>
    public static IEnumerable<string> VariantsOf(SceneObject rig) => GearOf(rig).Select(AttackOf).Distinct();

    /// <summary>Shows the gear of one attack, and hides that of the others.</summary>
    public static void Equip(SceneObject rig, string attack)
    {
        foreach (var bone in GearOf(rig))
            bone.Active = AttackOf(bone) == attack;
    }

    static IEnumerable<SceneObject> GearOf(SceneObject rig) =>
        rig.Tree().Where(bone => bone.Name.StartsWith(VariantBone, StringComparison.Ordinal));

    static string AttackOf(SceneObject gear) => gear.Name.Split('_')[1];

    static void Build(SceneObject root, string path)
    {
        if (
            path.Split('/') is not [var kind, var number]
            || !Behaviours.TryGetValue(kind, out var behaviour)
            || !int.TryParse(number, CultureInfo.InvariantCulture, out var index)
        )
            throw new MissException(MissKind.Resource, Folder + path);

        var isBoss = behaviour.IsSubclassOf(typeof(BossMonsterInfo));
        root.LocalScale = new(Puppet.RootScale);
        var rig = root.AddChild(EnemyFigure.RigName);
        Puppet.AddTo(rig, $"{(isBoss ? "Bosses" : "Monsters")}/{kind}", LightOf(root.Run));
        Equip(rig, root.Run.Get<MonsterTableMgr>().GetMonInfo(index).AtkAnimName);

        var smoke = root.AttachEffect(isBoss ? "Fx_BossDieSmoke" : "Fx_DieSmoke");
        (smoke.Name, smoke.Active) = (EnemyFigure.SmokeName, false);
        var enemy = (EnemyInfo)Activator.CreateInstance(behaviour)!;
        enemy.m_MonIndex = index;
        root.Add(enemy);
    }

    /// <summary>The light of the map that is being fought on; off the maps, a puppet keeps its own.</summary>
    static Colour? LightOf(Run run)
    {
        if (run.Get<TutorialDataMgr>().m_bTutorial)
            return MapLights[LastMap - 1];
        var data = run.Get<DataMgr>();
        return
            run.Scene.Name == SceneNames.Stage
            && run.Get<StageTableMgr>().GetStageInfo(data.STAGE_CURRENT).MapNum is > 0 and var map
            ? MapLights[map - 1]
            : null;
    }
}
