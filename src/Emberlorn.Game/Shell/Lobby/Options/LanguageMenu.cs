/*
 * Lets the player tick one of twelve languages and applies it only on confirmation.
 * Language_Btn_Click ticks the current language and opens the menu, Btn_Language_Click moves the
 * tick, and both go through Mark, which keeps the pending name in chosen. Comfirm_Language stores
 * that name, sets up the texts again, notes in LobbyReturn what was open and reloads the lobby
 * scene.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The choice of language, which opens the lobby anew.</summary>
sealed class LanguageMenu : LobbyComponent
{
    const string Name = "PopUP_Language";

    /// <summary>
    /// ButtonOf gives each button its index here, and Btn_Language_Click reads the same list by
    /// that index, so the third button sends 2 and marks Japanese. The first name is the button's
    /// object, the second the key for Language.Named.
    /// </summary>
    static readonly ImmutableArray<Choice> Choices =
    [
        new("Btn_Korean", "Korean"),
        new("Btn_English", "English"),
        new("Btn_Jpanese", "Japanese"),
        new("Btn_Chinese", "Chinese_CH"),
        new("Btn_Tiwan", "Chinese_TW"),
        new("Btn_Russian", "Russian"),
        new("Btn_Portugal", "Portuguese"),
        new("Btn_Italian", "Italian"),
        new("Btn_Spain", "Spanish"),
        new("Btn_Turky", "Turkish"),
        new("Btn_French", "French"),
        new("Btn_German", "German"),
    ];

    string chosen = "";

    /// <summary>
    /// The menu is laid out inside the options pop-up, so it is looked up there and not among the
    /// lobby's own pop-ups.
    /// </summary>
    SceneObject Menu => PopUpNamed(OptionsLayout.Name).Child(Name);

    public static Node Layout() =>
        PopUp(
                Name,
                "UI_LANGUAGE",
                OptionsLayout.PopUpSize,
                Grid(columns: 3, gap: 16, [.. Choices.Select(ButtonOf)]).At(0, 70),
                Button("Confirm_Btn", "UI_LANGUAGE_OK", Primary, 224)
                    .Dock(Side.Bottom, 0, 70)
                    .OnClick(Lobby, nameof(Comfirm_Language))
            )
            .Closable(Lobby, nameof(LanguagePopUp_CloseClick));

    public void Language_Btn_Click()
    {
        // Marking the current language first fills chosen, so that confirming without a choice
        // applies the same language again and not an empty name.
        Mark(Language.Named(DataMgr.LANGUAGE).Name);
        Menu.Active = true;
    }

    /// <summary>Hides the choice and leaves the language as it was.</summary>
    public void LanguagePopUp_CloseClick() => Menu.Active = false;

    /// <summary>Marks a language to apply; an index outside the list is ignored.</summary>
    public void Btn_Language_Click(ButtonMessageArgs button)
    {
        if (button.Parameters >= 0 && button.Parameters < Choices.Length)
            Mark(Choices[button.Parameters].Language);
    }

    public void Comfirm_Language()
    {
        DataMgr.LANGUAGE = chosen;
        LocalizeMgr.Init();
        HeroItemTableMgr.Init();
        Scene.Send(Shop.ShopMgr.ObjectName, "SetText");
        Overlay.RewritePetTexts();
        // Filled before the load, because the new lobby reads it. Pack stays null when the pack
        // panel is closed, so no tab is reopened.
        var back = Run.Get<LobbyReturn>();
        back.Pack = Screen.m_PanelPC_Info.Active ? Feature<InventoryPanel>().m_HeroSelTab : null;
        back.Options = true;
        Scene.Load(SceneNames.Main);
    }

    void Mark(string language)
    {
        chosen = language;
        // Sets the tick of each button, on or off, which also clears the previous one.
        foreach (var choice in Choices)
            Menu.Child(choice.Button).Child("Check").Active = choice.Language == language;
    }

    static Node ButtonOf(Choice choice, int index) =>
        Button(choice.Button, null, width: 224)
            .Edit(
                "Label",
                label => label.FontSize(22).Set<Label>(made => made.Text = Language.Named(choice.Language).OwnName)
            )
            .Add(Highlight("Check", 236, 72).Add(Icon("Tick", Glyphs.Tick, 26).Tint(Palette.Gold).At(-84, 0)))
            .OnClick(Lobby, nameof(Btn_Language_Click), index);

    sealed record Choice(string Button, string Language);
}
