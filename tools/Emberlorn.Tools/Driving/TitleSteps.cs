using Emberlorn.Game;
using Emberlorn.Platform;

namespace Emberlorn.Tools.Driving;

/// <summary>What a new player does at the title.</summary>
static class TitleSteps
{
    extension(TestGame game)
    {
        public void GiveConsent()
        {
            game.Click("GDPR_PopUp/Check_Btn");
            game.Click("GDPR_PopUp/Confirm_Btn");
        }

        public void EnterName(string name)
        {
            game.Click("InPut");
            game.Type(name);
            game.Press(Key.Enter);
        }

        /// <summary>From the first title to the story.</summary>
        public void SignUp(string name = "Wren")
        {
            game.GiveConsent();
            game.EnterName(name);
            game.Click("Label_Start");
            game.WaitForScene(SceneNames.Tutorial);
        }

        /// <summary>From the first title through the story, the first battle and the lobby's tour.</summary>
        public void PlayOpening()
        {
            game.SignUp();
            game.ClickThrough(until: () => game.Scene.Name == SceneNames.Loading, "Btn_Skip");
            game.WaitForBattle();
            game.StartAutoBattle();
            game.ClickThrough(
                until: () => game.Scene.Name == SceneNames.Main,
                "Panel_Tutorial/Btn_Next",
                "Illust_Panel/Btn_Skip"
            );
            game.ClickThrough(
                until: () => game.CanClick("ButtonGroup/Start_Btn"),
                "Next_Btn",
                "Panel_Npc/Skip_Btn",
                "Discount_LimitedPack_Popup/Close_Btn"
            );
        }
    }
}
