/*
 * Builds the catalog from which scenes and templates are made, by passing one new instance through
 * each group's registration in turn. Each call to Create starts again from an empty catalog.
 */
using Emberlorn.Game.Arena;
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game;

/// <summary>Every scene and template of the game.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        catalog.AddEffects();
        HeroAvatar.Register(catalog);
        HeroTemplates.Register(catalog);
        EnemyTemplates.Register(catalog);
        CompanionTemplates.Register(catalog);
        Scenery.Register(catalog);
        ShellScenes.Register(catalog);
        AvatarDresser.Register(catalog);
        // The arena fight goes in as a factory, so registering the scenes does not construct one.
        PlayScenes.Register(catalog, arenaFight: () => new ArenaFight());
        return catalog;
    }
}
