/*
 * Keeps the name box open until NicknameRules has no objection, showing each objection to the
 * player. An accepted name is stored before the title shows its start.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Asks a new player for a name.</summary>
sealed class NicknameForm(SceneObject m_NicknamePopup, TitleMgr title) : GameComponent
{
    public void Ask() => m_NicknamePopup.Active = true;

    public void Nickname_ConfirmClick()
    {
        var name = m_NicknamePopup.LabelAt("InPut/Label_InPut").Text;
        if (NicknameRules.Objection(name) is { } objection)
        {
            Overlay.Show(objection);
            return;
        }
        DataMgr.MY_NICKNAME = name;
        m_NicknamePopup.Active = false;
        title.ShowStart();
    }
}
