/*
 * Maps progress from 0 to 1 onto eased curves. Out curves mirror their In twins as 1 - In(1 - t):
 * OutCubic at 0.5 is 1 - 0.125 = 0.875.
 */
namespace Tidecall.Engine.Animation;

public enum Ease
{
    Linear,
    OutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Progress outside 0 to 1 is clamped first, so every curve ends exactly. Between, InBack dips
    /// below 0 and OutBack passes 1.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t is <= 0 or >= 1 => Maths.Clamp01(t),
        Ease.OutQuad => t * (2 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => t,
    };
}
