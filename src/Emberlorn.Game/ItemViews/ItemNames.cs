using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>How screens name and colour a piece of equipment or a stone.</summary>
static class ItemNames
{
    const float DimmestLegible = 0.2f;
    const float Lightening = 0.4f;

    extension(DataMgr data)
    {
        public string NameOf(int itemIndex) =>
            ItemIds.IsStone(itemIndex)
                ? data.Run.Get<LocalizeMgr>().GetText($"StoneName{itemIndex}")
                : data.Definition(itemIndex).Name;

        /// <summary>The colour of an item's stone, set or grade, lightened where it would be lost on slate.</summary>
        public Colour ColourOf(int itemIndex)
        {
            var colour = ItemIds.IsStone(itemIndex)
                ? ItemColours.GetStoneColor(itemIndex)
                : data.Run.Get<HeroCalculateMgr>().GetGradeColor(itemIndex);
            var brightness = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
            return brightness < DimmestLegible ? Colour.Lerp(colour, Colour.White, Lightening) : colour;
        }

        /// <summary>Writes an item's name, and its level if it has one, in its colour.</summary>
        public void WriteName(Label label, int itemIndex, int level = 0) =>
            (label.Text, label.Tint) = (data.NameOf(itemIndex) + ItemTexts.LvText(level), data.ColourOf(itemIndex));
    }
}
