namespace Emberlorn.Platform.Tweens;

public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicOut,
    SineIn,
    SineOut,
    SineInOut,
    ExpoIn,
    ExpoOut,
    ExpoInOut,
    BackOut,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the way a move is at a share of its time: exactly 0 at the start, exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.QuadIn => t * t,
            Ease.QuadOut => t * (2 - t),
            Ease.QuadInOut => InThenOut(Ease.QuadIn, t),
            Ease.CubicOut => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.SineIn => 1 - float.CosPi(t / 2),
            Ease.SineOut => float.SinPi(t / 2),
            Ease.SineInOut => (1 - float.CosPi(t)) / 2,
            Ease.ExpoIn => float.Exp2(10 * (t - 1)),
            Ease.ExpoOut => 1 - float.Exp2(-10 * t),
            Ease.ExpoInOut => InThenOut(Ease.ExpoIn, t),
            Ease.BackOut => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };

    static float InThenOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
