namespace Cogfall.Content;

/// <summary>Shapes a clip's tone. Each method changes the clip in place and returns it.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static float[] LowPass(this float[] clip, Sweep hz, double q = Flat) => Run(clip, hz, q, low: 1);

    public static float[] BandPass(this float[] clip, Sweep hz, double q = 1) => Run(clip, hz, q, band: 1 / q);

    public static float[] HighPass(this float[] clip, Sweep hz, double q = Flat) => Run(clip, hz, q, high: 1);

    /// <summary>Soft distortion. It adds the overtones that let a phone's speaker suggest a deep sound.</summary>
    public static float[] Drive(this float[] clip, float amount)
    {
        float fullScale = MathF.Tanh(amount);
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] = MathF.Tanh(clip[i] * amount) / fullScale;
        }

        return clip;
    }

    /// <summary>A state-variable filter, which stays stable however fast its cutoff moves.</summary>
    private static float[] Run(float[] clip, Sweep hz, double q, double low = 0, double band = 0, double high = 0)
    {
        // An offset far below hearing keeps the states out of the slow subnormal range during silence.
        const double Bias = 1e-20;
        double damping = 1 / q, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        bool moving = !hz.IsSteady;
        for (int i = 0; i < clip.Length; i++)
        {
            if (i == 0 || moving)
            {
                tuning = Math.Tan(Math.PI * hz.At((double)i / clip.Length) / Samples.Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            double highOut = (clip[i] + Bias - (damping + tuning) * bandState - lowState) * scale;
            double bandOut = bandState + tuning * highOut;
            double lowOut = lowState + tuning * bandOut;
            bandState = 2 * bandOut - bandState;
            lowState = 2 * lowOut - lowState;
            clip[i] = (float)(low * lowOut + band * bandOut + high * highOut);
        }

        return clip;
    }
}
