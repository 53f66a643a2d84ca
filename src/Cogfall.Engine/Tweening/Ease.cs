/*
 * Maps linear progress to eased progress. Evaluate splits the enum value into a family and a form
 * by arithmetic, so the order of the members matters; In holds the accelerating curves, and the
 * other two forms are mirrored from them.
 */
namespace Cogfall.Engine;

/// <summary>Each family comes as In, Out and InOut, in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // Returning t at the ends keeps them exact: the InExpo formula alone would give about
        // 0.001 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1) return t;
        // OutQuad is 5, so form is (5 - 1) % 3 = 1 and family is 5 - 1 = 4, InQuad.
        var form = (int)(ease - 1) % 3;
        var family = ease - form;
        if (form == 0) return In(family, t, overshoot);
        if (form == 1) return 1 - In(family, 1 - t, overshoot);
        overshoot *= 1.525f;
        return t < 0.5f ? In(family, t * 2, overshoot) / 2 : 1 - In(family, 2 - t * 2, overshoot) / 2;
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas, each with its own centre and floor. At t = 0.5 the scaled value is 1.375, so
    /// the result is (-0.125)² + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + floor;
    }
}
