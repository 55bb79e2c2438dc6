/*
 * Shows one drop on the reward screen and follows what becomes of it. Layout builds the place
 * faint and disabled, Show gives it a drop, and Refresh redraws it from the player's data and
 * empties it once the item is gone. Item is the state on which the rest depends: IsStone and
 * IsSellable are false while it is null, and Refresh then does nothing.
 */
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>One place of the reward screen, which shows a drop for as long as the player owns it.</summary>
sealed class RewardIcon : GameComponent
{
    const float Size = 116;
    const float EmptyAlpha = 0.4f;

    /// <summary>Nothing for an empty place, a drop that found no room, and one that was sold.</summary>
    public ItemKey? Item { get; private set; }

    /// <summary>
    /// Stones are treated apart because Refresh draws them by index alone and does not need an
    /// inventory row for them.
    /// </summary>
    public bool IsStone => Item is { } key && ItemIds.IsStone(key.ItemIndex);

    /// <summary>Whether a sale of several may include it, which wings are too precious for.</summary>
    public bool IsSellable => Item is { } key && DataMgr.FindItem(key) is { IsSpare: true, Slot: not EquipSlot.Wing };

    /// <summary>
    /// The mark has no field of its own: whether the tick is visible is the state.
    /// </summary>
    public bool IsMarked
    {
        get => Object.Child("Check_Img").Active;
        set => Object.Child("Check_Img").Active = value;
    }

    /// <summary>
    /// The place starts disabled, and Show restores only its alpha, so clicks have to be enabled
    /// separately.
    /// </summary>
    public static Node Layout(int number) =>
        Panel(
                $"Icon{number}",
                Sunburst("Light", Colour.Clear, 230),
                ItemCell.Layout("Cell", Size),
                Label("Label_Name", Styles.Outlined with { Size = 17 }, 158, 54).Align(Side.Top).At(0, -97),
                Label("Failure", Styles.Outlined with { Size = 18, Colour = Palette.Bad }, Size - 10, Size - 10),
                Group(
                        "Check_Img",
                        Highlight("Outline", Size + 26, Size + 26),
                        Image("Medal", "Ui_Round_Primary", 44, 44)
                            .Add(Icon("Tick", Glyphs.Tick, 26).Tint(Palette.Ink))
                            .At(-Size / 2 + 6, Size / 2 - 6)
                    )
                    .PopsIn(1.2f)
                    .Hidden()
            )
            .Size(Size, Size)
            .NeverGrey()
            .OnClick(GameMgr.ObjectName, nameof(RewardScreen.RewardIcon_Click))
            .Disabled()
            .Alpha(EmptyAlpha)
            .With(() => new RewardIcon());

    public void Show(ItemKey drop)
    {
        Object.Alpha = 1;
        // An index of zero or less stands for a drop that was not taken in. Item then stays null,
        // so a later Refresh leaves the failure text and the red light alone.
        if (drop.InvenIndex > 0)
        {
            Item = drop;
            Refresh();
            return;
        }
        Object.LabelAt("Failure").Text = LocalizeMgr.GetText("Acquisition_Failure");
        Object.ImageAt("Light").Tint = Palette.Health.Faded(0.6f);
    }

    /// <summary>Follows what has been done to the item.</summary>
    public void Refresh()
    {
        if (Item is not { } key)
            return;
        var cell = Object.Get<ItemCell>("Cell");
        // Looked up anew each time, because the item may have been sold or changed since the last
        // drawing.
        var row = DataMgr.FindItem(key);
        if (IsStone)
            cell.ShowItem(key.ItemIndex);
        else
            cell.Show(row);
        // This can only take a mark away. An item that is no longer spare, or whose row is gone,
        // drops out of the sale's selection.
        IsMarked &= IsSellable;

        // A stone counts as present even without a row. For anything else a missing row means that
        // the item has left the inventory, and the place goes back to its empty look.
        if (IsStone || row is not null)
        {
            DataMgr.WriteName(Object.LabelAt("Label_Name"), key.ItemIndex);
            Object.ImageAt("Light").Tint = DataMgr.ColourOf(key.ItemIndex).Faded(0.55f);
            return;
        }
        (Item, Object.Alpha, Object.Clickable) = (null, EmptyAlpha, false);
        Object.LabelAt("Label_Name").Text = "";
        Object.ImageAt("Light").Tint = Colour.Clear;
    }
}
