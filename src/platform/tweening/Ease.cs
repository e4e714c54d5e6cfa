/*
 * Bends a progress into a curve of motion: At pins both ends, picks the formula by the Ease value
 * and leaves the bouncing curves to Bounce, which InOutBounce also runs backwards for its first
 * half.
 */
namespace Rotwick.Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    InExpo,
    InOutSine,
    OutBack,
    OutElastic,
    OutBounce,
    InOutBounce,
}

/// <summary>
/// OutBack and OutElastic pass 1 on the way, so what they blend must bear overshoot: OutBack gives
/// 1.0875 at 0.5.
/// </summary>
public static class Easing
{
    /// <summary>Bends a progress from 0 to 1. Both ends stay exactly where they are.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        _ => t,
    };

    // A fall and three rebounds, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        // The fall and the rebounds are 1, 1, 0.5 and 0.25 wide, 2.75 together.
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Each rebound's height is the square of half its width, so neighbouring pieces meet at
        // exactly 1.
        return 1 - height + (time - apex) * (time - apex);
    }
}
