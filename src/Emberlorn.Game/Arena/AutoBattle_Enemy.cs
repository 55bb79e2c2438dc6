using Emberlorn.Game.Hero;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Arena;

/// <summary>Plays the opponent: he goes for the player's hero and presses his buttons, on a beat that no buff quickens.</summary>
sealed class AutoBattle_Enemy(Fighter fighter, SceneObject player) : GameComponent
{
    const float m_DistCheckTime = 0.3f;

    protected override void OnFirstFrame() => Start(Play());

    IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(ArenaTimes.WarmUpSeconds);
        while (!fighter.Battle.IsOver)
        {
            var distance = player.LocalX - Object.LocalX;
            fighter.m_JoyBtn_PozX = Math.Sign(distance);
            AutoBattle.Strike(fighter, distance, useSkills: true);
            yield return Wait.Seconds(m_DistCheckTime);
        }
    }
}
