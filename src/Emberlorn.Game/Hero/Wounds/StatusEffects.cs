using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>One of the two poisons. A further hit starts its time again; a boss's stays a boss's until it wears off.</summary>
/// <param name="fumes">The child of the avatar's "Fx_Poison" that shows it.</param>
sealed class Poison(string fumes, Notice notice)
{
    float secondsLeft;

    public string Fumes => fumes;
    public Notice Notice => notice;
    public bool IsOn => secondsLeft > 0;
    public bool IsFromBoss { get; private set; }

    public void Renew(bool boss) => (secondsLeft, IsFromBoss) = (boss ? 7 : 4, IsFromBoss || boss);

    /// <returns>Whether it has just worn off.</returns>
    public bool Wear(float seconds)
    {
        if (!IsOn || (secondsLeft -= seconds) > 0)
            return false;
        IsFromBoss = false;
        return true;
    }
}

/// <summary>What hits leave on a fighter for a while: poison, a stun, or ice. A stun and ice exclude each other.</summary>
sealed class StatusEffects(Fighter fighter) : FighterPart(fighter)
{
    const float PoisonFlashSeconds = 0.3f;

    /// <summary>The name of a weapon that hurts nobody.</summary>
    const string Harmless = "none";

    float heldSeconds;

    public Poison DefenceDown { get; } = new("Green", Notice.DefenceDown);
    public Poison AttackDown { get; } = new("Purple", Notice.AttackDown);
    public bool m_bStun => Figure.Dazed;
    public bool Is_Blizzard_Frozen => Figure.Iced;

    /// <summary>The seconds left of a stun, or 0.</summary>
    public float m_StunTime => m_bStun ? heldSeconds : 0;

    /// <summary>The seconds left of a freeze, or 0.</summary>
    public float m_FrozenTime => Is_Blizzard_Frozen ? heldSeconds : 0;

    /// <summary>What his lowered defence multiplies a monster's blow by.</summary>
    public float Vulnerability =>
        DefenceDown switch
        {
            { IsFromBoss: true } => 1.5f,
            { IsOn: true } => 1.3f,
            _ => 1,
        };

    public void Inflict(Poison poison, bool boss)
    {
        if (!poison.IsOn)
            Start(Sicken(poison));
        poison.Renew(boss);
        Fighter.Stage?.ShowCCLabel(poison.Notice.From(boss));
    }

    /// <summary>Stuns him for so long from now, and for what is left of a freeze.</summary>
    public void Stun(float seconds)
    {
        Hold(seconds + m_FrozenTime);
        (Figure.Iced, Figure.Dazed) = (false, true);
    }

    /// <summary>Freezes him for so long from now, and for what is left of a stun.</summary>
    public void Freeze(float seconds)
    {
        Hold(seconds + m_StunTime);
        (Figure.Dazed, Figure.Iced, Figure.m_PcBullet.Name) = (false, true, Harmless);
    }

    /// <summary>Ends a stun or a freeze.</summary>
    public void Release() => (heldSeconds, Figure.Dazed, Figure.Iced) = (0, false, false);

    protected override void OnFrame()
    {
        Wear(DefenceDown, other: AttackDown);
        Wear(AttackDown, other: DefenceDown);
        if (heldSeconds > 0 && (heldSeconds -= Time.Delta) <= 0)
            Release();
    }

    void Hold(float seconds)
    {
        heldSeconds = seconds;
        Fighter.m_JoyBtn_PozX = 0;
        Fighter.Interrupt();
    }

    void ShowFumes(Poison poison, bool shown)
    {
        var fumes = Object.Child("Fx_Poison");
        fumes.Child(poison.Fumes).Active = shown;
        fumes.Active = shown || DefenceDown.IsOn || AttackDown.IsOn;
    }

    void Wear(Poison poison, Poison other)
    {
        if (!poison.Wear(Time.Delta))
            return;
        ShowFumes(poison, false);
        if (!other.IsOn)
            Figure.TintOutline(Fighter.Sheet.Outline);
    }

    IEnumerator<Wait> Sicken(Poison poison)
    {
        ShowFumes(poison, true);
        Figure.TintOutline(poison.Notice.Band);
        Figure.TintBody(poison.Notice.Band);
        yield return Seconds(PoisonFlashSeconds);
        Figure.PcBlack();
    }
}
