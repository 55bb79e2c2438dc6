using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>Speaks to the lasting overlay by message. Where there is no overlay, nothing happens.</summary>
sealed class Overlay(Run run)
{
    public const string ObjectName = "UI Root_ESC";

    /// <summary>The overlay's anchor, on which other features may hang panels of their own.</summary>
    public const string AnchorName = "Anchor_ESC";

    /// <summary>Shows the text of a key as a short message.</summary>
    public void Show(string textKey) => ShowText(run.Get<LocalizeMgr>().GetText(textKey));

    public void ShowText(string text) => Send("EscShowMsg", text);

    public void ShowLoading(bool on) => Send("ShowLoadingImg", on);

    /// <summary>Blocks or releases all input.</summary>
    public void SetBlind(bool on) => Send("SetBlind", on);

    /// <summary>Reddens the screen's edges while the hardcore hero is played.</summary>
    public void MarkHardcore(bool on) => Send("HardCore_Panel", on);

    /// <summary>Has the pet panel read the pet's saved state again.</summary>
    public void ReloadPet() => Send("Pet_Awake");

    /// <summary>Has the pet's panels find the labels that the pet's state redraws.</summary>
    public void FindPetLabels() => Send("Pet_SetFont");

    /// <summary>Has the pet's panels write their texts again, in the current language.</summary>
    public void RewritePetTexts() => Send("Pet_SetText");

    void Send(string message, object? argument = null) => run.Scene.Send(ObjectName, message, argument);
}
