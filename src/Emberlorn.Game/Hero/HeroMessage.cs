namespace Emberlorn.Game.Hero;

/// <summary>What the hero tells the battle's object, his companions and his pet.</summary>
static class HeroMessage
{
    /// <summary>To the battle: damage for the rage gauge, as a long.</summary>
    public const string Add_Anger = nameof(Add_Anger);

    /// <summary>To the battle: false darkens the far scenery, true clears it.</summary>
    public const string SetFarBg = nameof(SetFarBg);

    /// <summary>To the battle: a skill shakes the view for some seconds.</summary>
    public const string OnMainCam_Shake = nameof(OnMainCam_Shake);

    /// <summary>To the battle: a hit jolts the view for some seconds.</summary>
    public const string OnMainCam_Shake_Hit = nameof(OnMainCam_Shake_Hit);

    /// <summary>To the pet: whether it is to hold its attacks.</summary>
    public const string SetAttackCancel = nameof(SetAttackCancel);
}
