using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The templates of what a fighter sends into the field.</summary>
static class HeroTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Bow.ArrowTemplate, Bow.BuildArrow);
        SkillPieces.Register(catalog);
    }
}
