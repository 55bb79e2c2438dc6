using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Shell;

/// <summary>Takes the device's language at the first start, and later asks a Chinese player for their script.</summary>
sealed class LanguageChoice(SceneObject m_Chinene_PopUp, TitleMgr title) : GameComponent
{
    public void Settle()
    {
        if (DataMgr.Store.Get(SaveKeys.Language) == Language.Chinese)
        {
            m_Chinene_PopUp.Active = true;
            return;
        }
        DataMgr.Store.Set(SaveKeys.Language, DataMgr.LANGUAGE);
        title.LanguageOk();
    }

    public void TW_Btn_Click() => Choose("Chinese_TW");

    public void CH_Btn_Click() => Choose("Chinese_CH");

    /// <summary>Reads every text again, in the stored language, and has the shop write its own again.</summary>
    public void ReloadTexts()
    {
        LocalizeMgr.Init();
        HeroItemTableMgr.Init();
        Scene.Send(Shop.ShopMgr.ObjectName, "SetText");
    }

    void Choose(string language)
    {
        m_Chinene_PopUp.Active = false;
        DataMgr.LANGUAGE = language;
        ReloadTexts();
        // The pet's panels may have been written in the device's language already.
        Overlay.RewritePetTexts();
        title.LanguageOk();
    }
}
