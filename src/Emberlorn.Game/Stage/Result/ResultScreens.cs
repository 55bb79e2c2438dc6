/*
 * Chooses, for each play mode, the result panels to lay out and the components that drive them on
 * the battle object. Panels and AddTo have to agree on every mode, because AddTo looks up by name
 * the nodes that Panels has built. The tutorial gets neither, a raid only its own result, the
 * tower and the sanctuary the extra offers, and the other modes the full clear screens.
 */
using Emberlorn.Game.ItemViews;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The panels and components that follow a battle, for each mode.</summary>
static class ResultScreens
{
    /// <summary>
    /// A mode without an arm of its own falls to the full set, just as it reaches AddClearScreens
    /// in AddTo.
    /// </summary>
    public static Node Panels(PlayMode mode) =>
        mode switch
        {
            PlayMode.Tutorial => Many(),
            PlayMode.DailyRaid => RaidLayout.Panels,
            PlayMode.Tower => ExtraBonusLayout.Panels,
            PlayMode.Sanctuary => Many(SanctuaryLayout.Panels, ExtraBonusLayout.Panels),
            _ => Many(
                ClearLayout.Panels(mode),
                ExtraBonusLayout.Panels,
                AutoReplay.Layout,
                RewardLayout.PopUps,
                ReviewRequest.Layout,
                EndingStory.Layout
            ),
        };

    public static void AddTo(SceneObject battle, SceneObject anchor, PlayMode mode)
    {
        if (mode == PlayMode.Tutorial)
            return;
        // Every ResultComponent reads its Settlement from this Paymaster on the same object.
        battle.Add(new Paymaster());
        // Returning here keeps the replay buttons and the extra offers out of a raid, for which
        // Panels lays out no such nodes.
        if (mode == PlayMode.DailyRaid)
        {
            battle.Add(new RaidResult(anchor.Child("Panel_DailyRaidClear"), anchor.Child("Panel_DailyRaidBonus")));
            return;
        }

        battle.Add(new ResultButtons());
        battle.Add(new ExtraBonusPanel(anchor.Child("Panel_EXTRA_BONUS"), anchor.Child("Buy_PopUp")));
        if (mode == PlayMode.Sanctuary)
            battle.Add(new SanctuaryResult(anchor.Child("Panel_Sanctuary")));
        else if (mode != PlayMode.Tower)
            AddClearScreens(battle, anchor);
    }

    /// <summary>
    /// The reward frame and the item pop-up are shared: RewardScreen and PowerUpTutorial have to
    /// receive the same ones, since the tutorial confines the screen's icons and follows what is
    /// done in that pop-up.
    /// </summary>
    static void AddClearScreens(SceneObject battle, SceneObject anchor)
    {
        var clear = anchor.Child("Panel_StageClear");
        var rewards = clear.Child("Frame_Reward");
        var itemPopUp = anchor.Get<ItemPopUp>("RewardPopup");
        battle.Add(new ClearScreen(clear));
        battle.Add(new StatGains(clear.Child("PC_Status_Panel")));
        battle.Add(new RewardScreen(rewards, itemPopUp, anchor.Get<StonePopUp>(StonePopUp.Name)));
        battle.Add(new RewardSale(rewards.Child("Btn_Sell"), anchor.Child(SaleViews.QuestionName)));
        battle.Add(new PowerUpTutorial(rewards, itemPopUp));
        battle.Add(new AutoReplay(anchor.Child("Panel_LoopStart")));
        battle.Add(new ReviewRequest(anchor.Child("User_Review_PopUp")));
        battle.Add(new EndingStory(anchor.Child(EndingStory.PanelName)));
    }
}
