namespace Emberlorn.Game.Hero;

/// <summary>What a fighter may do to the scene around him. None of it changes how the fight goes for him.</summary>
interface IFighterStage
{
    /// <summary>The middle of the view, where the skills that fill the field come down.</summary>
    float CameraX { get; }

    void ShowBubble(string text, float seconds);
    void HideBubble();
    void ShowCCLabel(Notice notice);

    /// <summary>Darkens the far scenery while a skill shows, or lets it brighten again.</summary>
    void Darken(bool dark);

    /// <summary>Shows or hides the streaks that race across the view during a dash.</summary>
    void ShowHorizon(bool shown);

    void Shake(float seconds);

    /// <summary>Keeps his pet from attacking, or lets it go on.</summary>
    void HoldPet(bool held);
}
