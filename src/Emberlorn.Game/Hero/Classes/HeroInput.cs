using System.Collections.Immutable;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>The stick and the keyboard. A key does what its control on the HUD does, and only while that could be pressed.</summary>
sealed class HeroInput(Fighter fighter, SceneObject controls, Joystick stick, float deadZone) : GameComponent
{
    /// <summary>What a held key gives in place of the stick's value.</summary>
    const float KeyValue = 44;

    static readonly ImmutableArray<Key> SkillKeys = [Key.V, Key.B, Key.N, Key.M];

    /// <summary>Of the two keys that steer, the one that went down last.</summary>
    bool prefersLeft;

    public bool IsSteering { get; private set; }

    /// <summary>Before the fighter's own frame.</summary>
    protected override int Order => -10;

    bool KeysWork => Time.Scale > 0 && controls.ActiveInHierarchy && controls.Alpha > 0 && !fighter.Battle.IsOver;

    protected override void OnFrame()
    {
        var (wasSteering, keysWork) = (IsSteering, KeysWork);
        var value = stick.Axis == 0 && stick.IsLive && keysWork ? ReadSteeringKeys(Run.Input) : stick.Axis;
        IsSteering = value != 0;
        // While the player's hands are off the controls, the value is auto battle's to set.
        if (IsSteering || wasSteering || !stick.Enabled)
            fighter.m_JoyBtn_PozX = Math.Abs(value) < deadZone ? 0 : value;
        if (keysWork)
            ReadActionKeys(Run.Input);
    }

    float ReadSteeringKeys(InputState keys)
    {
        prefersLeft = keys.WasPressed(Key.A) || prefersLeft && !keys.WasPressed(Key.D);
        return (keys.IsHeld(Key.A), keys.IsHeld(Key.D)) switch
        {
            (true, true) => prefersLeft ? -KeyValue : KeyValue,
            (true, false) => -KeyValue,
            (false, true) => KeyValue,
            _ => 0,
        };
    }

    void ReadActionKeys(InputState keys)
    {
        if (keys.WasPressed(Key.Space))
            fighter.On_Atk();
        if (keys.WasPressed(Key.F))
            fighter.On_Rolling();
        if (keys.WasPressed(Key.W))
            fighter.On_Jump();
        for (var slot = 1; slot <= SkillKeys.Length; slot++)
            if (keys.WasPressed(SkillKeys[slot - 1]))
                fighter.On_Skill(slot);
    }
}
