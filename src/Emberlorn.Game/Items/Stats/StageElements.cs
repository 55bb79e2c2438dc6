using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>The element that a stage has today, and what it means for a sword.</summary>
static class StageElements
{
    const int ElementCount = Element.Dark - Element.Physical + 1;

    extension(HeroCalculateMgr hero)
    {
        /// <summary>It moves on with every day and every level of the hero.</summary>
        public Element GetStageAtb(int stage) =>
            Element.Physical + (stage + hero.Run.Clocks.Device.Day + hero.HeroLevel) % ElementCount;

        /// <summary>The coloured label of a sword's gain or loss on a stage; <see cref="Matchup.Factor"/> is its number.</summary>
        public string GetStsgeAtbResultText(Element stage, Element sword) =>
            Matchup.Of(stage, sword).Label(hero.Run.Get<LocalizeMgr>().GetText("ATK"));
    }
}
