using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>
/// A yes or no: whoever asks writes its "Label" and names the handler that its "OK_Btn" calls. The cancel button only
/// hides it. One question serves several askers, one at a time.
/// </summary>
sealed class Question : GameComponent
{
    /// <summary>The lobby's question, which the tier transcend and the treasures share.</summary>
    public const string LobbyName = "Basic_AlertPopUp";

    /// <summary>The shop's treasure question, which has a cancel handler of its own name.</summary>
    public const string ShopTreasureName = "Treasure_LvUp_AlertPopUp";

    public static Node Layout(string name = LobbyName) =>
        Notice(
                name,
                null,
                Button("Cancel_Btn", "CANCEL")
                    .OnClick(
                        MessageTarget.Owner,
                        name == ShopTreasureName
                            ? nameof(Treasure_LvUp_AlertPopUp_Cancel_Click)
                            : nameof(Basic_AlertPopUp_Cancel_Click)
                    ),
                // Aimed by each asker.
                Button("OK_Btn", "OK", Primary).OnClick(MessageTarget.Owner, "")
            )
            .With(() => new Question())
            .OwnsButtons();

    /// <summary>Shows the question; its OK button will call <paramref name="handler"/> of <paramref name="asker"/>.</summary>
    public void Ask(string textKey, MessageTarget asker, string handler)
    {
        Object.LabelAt("Label").Text = LocalizeMgr.GetText(textKey);
        Object.LabelAt("OK_Btn/Label").Text = LocalizeMgr.GetText("OK");
        Object.LabelAt("Cancel_Btn/Label").Text = LocalizeMgr.GetText("CANCEL");
        var ok = Object.Get<ButtonMessage>("OK_Btn");
        (ok.target, ok.functionName) = (asker, handler);
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;

    public void Basic_AlertPopUp_Cancel_Click()
    {
        Hide();
    }

    public void Treasure_LvUp_AlertPopUp_Cancel_Click()
    {
        Hide();
    }
}
