/*
 * Spends healing potions on a click or key press. OnCreate fixes how many this stage allows, and
 * each one drunk lowers that number and the player's own supply together.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The healing potions, of which a stage allows only so many. In the tutorial they are free and endless.</summary>
sealed class PotionButton(SceneObject button) : BattleComponent
{
    int m_Potion_HP_UseAble_Cnt;

    /// <summary>Potions drunk in this stage; any costs a star.</summary>
    public int m_HpPotionUse_Count { get; private set; }

    public void Btn_Potion_HP_Click()
    {
        Sound.Play("button");
        var hero = Hero.m_Pc_State;
        if (Mode != PlayMode.Tutorial)
        {
            // Refused at full health, so that no potion is wasted. The tutorial skips this check
            // and the counting.
            if (m_Potion_HP_UseAble_Cnt == 0 || hero.m_NowHp >= hero.m_MaxHP)
                return;
            DataMgr.MY_HP_POTION--;
            m_HpPotionUse_Count++;
            Stock(m_Potion_HP_UseAble_Cnt - 1);
        }
        hero.Hp_PotionUp();
    }

    protected override void OnCreate()
    {
        if (Mode == PlayMode.Tutorial)
            return;
        // With 7 owned and a limit of 5, the stage starts with 5. Starting with none hides the
        // button, whereas drinking the last one only dims it.
        Stock(Mode == PlayMode.Arena ? 0 : Math.Min(DataMgr.MY_HP_POTION, DataMgr.HP_POTION_USE_LIMIT));
        button.Active = m_Potion_HP_UseAble_Cnt > 0;
    }

    protected override void OnFrame()
    {
        if (GameMgr.PressedKeyOf(button, HudKeys.Potion))
            Btn_Potion_HP_Click();
    }

    void Stock(int potions)
    {
        m_Potion_HP_UseAble_Cnt = potions;
        button.LabelAt("Label").Show($"{potions}");
        button.Child("Light").Active = potions > 0;
        button.Child("Icon").Alpha = potions > 0 ? 1 : 0.35f;
    }
}
