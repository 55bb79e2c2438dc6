using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>How screens name and colour a piece of equipment or a stone.</summary>
static class ItemNames
{
    // The least brightness at which a colour stands out on slate.
    const float DimmestFrame = 0.3f;
    const float DimmestWriting = 0.55f;

    extension(DataMgr data)
    {
        public string NameOf(int itemIndex) =>
            ItemIds.IsStone(itemIndex)
                ? data.Run.Get<LocalizeMgr>().GetText($"StoneName{itemIndex}")
                : data.Definition(itemIndex).Name;

        /// <summary>The colour of an item's stone, set or grade, lightened where it would be lost on slate.</summary>
        public Colour ColourOf(int itemIndex) =>
            Lightened(
                ItemIds.IsStone(itemIndex)
                    ? ItemColours.GetStoneColor(itemIndex)
                    : data.Run.Get<HeroCalculateMgr>().GetGradeColor(itemIndex),
                DimmestFrame
            );

        /// <summary>Writes an item's name, and its level if it has one, in its colour.</summary>
        public void WriteName(Label label, int itemIndex, int level = 0)
        {
            label.Text = data.NameOf(itemIndex) + ItemTexts.LvText(level);
            label.Tint = Lightened(data.ColourOf(itemIndex), DimmestWriting);
        }
    }

    static Colour Lightened(Colour colour, float least)
    {
        var brightness = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        return brightness < least ? Colour.Lerp(colour, Colour.White, (least - brightness) / (1 - brightness)) : colour;
    }
}
