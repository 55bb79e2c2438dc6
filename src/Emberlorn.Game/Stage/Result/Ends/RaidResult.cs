/*
 * Takes a daily raid from its payout to the main scene. The first panel shows the pay, Next swaps
 * it for the bonus panel, and Exit leaves. The Ad button only sends a request to the shop; the gem
 * is paid when Extra_Raid_Result is called.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Shows what a daily raid paid, and then offers one more gem for an advertisement.</summary>
sealed class RaidResult(SceneObject result, SceneObject bonus) : ResultComponent
{
    const int AdvertisementKind = 4;
    const int BonusGems = 1;
    const float FadeTime = 0.3f;

    bool bonusPaid;

    public void DailyRaidClear_Panel_Enable(bool isVictory)
    {
        var paid = Object.Get<Paymaster>().PayRaid(isVictory);
        // The display follows the payout's own verdict rather than the argument, so that it
        // matches what was paid.
        var won = paid.IsVictory;
        var title = result.LabelAt("Label");
        (title.Text, title.Tint) = won ? ("VICTORY", Palette.Gold) : ("DEFEAT", Palette.Bad);
        result.LabelAt("Label_Dec").Text = LocalizeMgr.GetText(won ? "RAID_GET_WIN" : "RAID_GET_LOSE");
        result.LabelAt("Reward_Btn/Label").Text = won ? $"SOUL +{paid.Gems}" : $"{paid.Gold}";
        result.ImageAt("Reward_Btn/image").SpriteName = won ? "gem" : "coin";
        result.Child("Rays").Active = won;
        result.Appear(FadeTime);
        if (won)
            Present(result.Child("Reward_Btn"), fromScale: 2);
    }

    public IEnumerator<Wait> DailyRaid_Next_Buttoin_Click()
    {
        // The routine runs on for half a second, in which a second click would start it again.
        result.Child("Next_Btn").Clickable = false;
        result.FadeTo(0, FadeTime);
        bonus.Appear(FadeTime);
        // Both stay locked until the first panel has faded and is switched off.
        bonus.Child("Exit_Btn").Clickable = bonus.Child("Ad_Btn").Clickable = false;
        yield return Wait.Seconds(0.5f);
        result.Active = false;
        bonus.Child("Exit_Btn").Clickable = bonus.Child("Ad_Btn").Clickable = true;
    }

    public void DailyRaid_Ad_Button_Click() => ShopRequests.CallAds(Scene, AdvertisementKind);

    /// <summary>From the shop: the advertisement has been watched.</summary>
    public void Extra_Raid_Result()
    {
        // The bonus is paid once for each raid, however often the shop reports back.
        if (bonusPaid)
            return;
        bonusPaid = true;
        DataMgr.TOTAL_GEM += BonusGems;
        Overlay.ShowText(LocalizeMgr.Format("REWARD_CURRENCY", BonusGems));
        bonus.Child("Ad_Btn").Clickable = false;
    }

    public IEnumerator<Wait> DailyRaid_Exit_Button_Click()
    {
        // Locks both ways on, so that neither a second exit nor an advertisement starts during the
        // fade.
        bonus.Child("Exit_Btn").Clickable = bonus.Child("Ad_Btn").Clickable = false;
        bonus.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        GameMgr.ShowMobileAds();
        Sound.KeepMusicAcrossScenes = false;
        Scene.Load(SceneNames.Main);
    }
}
