namespace Brindlemoor.Platform;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Gives an overshoot of ten percent.
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time.</summary>
    public static float Apply(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
                Ease.QuadIn => t * t,
                Ease.CubicIn => t * t * t,
                Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.SineOut => Out(Ease.SineIn, t),
                Ease.QuadOut => Out(Ease.QuadIn, t),
                Ease.CubicOut => Out(Ease.CubicIn, t),
                Ease.BackOut => Out(Ease.BackIn, t),
                Ease.SineInOut => InOut(Ease.SineIn, t),
                Ease.QuadInOut => InOut(Ease.QuadIn, t),
                Ease.CubicInOut => InOut(Ease.CubicIn, t),
                _ => t,
            },
        };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
