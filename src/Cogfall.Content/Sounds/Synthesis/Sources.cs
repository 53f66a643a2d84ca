namespace Cogfall.Content;

/// <summary>Raw tones and noises. They start and stop abruptly, so each needs one of the <see cref="Envelopes"/>.</summary>
internal static class Sources
{
    private delegate double Shape(double phase, double step);

    public static float[] Sine(Sweep hz, double seconds, Vibrato vibrato = default) =>
        Oscillate(hz, seconds, vibrato, static (phase, _) => Math.Sin(Math.Tau * phase));

    public static float[] Triangle(Sweep hz, double seconds, Vibrato vibrato = default) =>
        Oscillate(hz, seconds, vibrato, static (phase, _) => 1 - 4 * Math.Abs((phase + 0.25) % 1 - 0.5));

    public static float[] Saw(Sweep hz, double seconds, Vibrato vibrato = default) =>
        Oscillate(hz, seconds, vibrato, static (phase, step) => 2 * phase - 1 - RoundEdge(phase, step));

    public static float[] Square(Sweep hz, double seconds, Vibrato vibrato = default) =>
        Oscillate(hz, seconds, vibrato, static (phase, step) =>
            (phase < 0.5 ? 1 : -1) + RoundEdge(phase, step) - RoundEdge((phase + 0.5) % 1, step));

    /// <summary>A sine bent by a second one at <paramref name="ratio"/> times its pitch; more depth is brighter.</summary>
    public static float[] Fm(Sweep hz, double ratio, Sweep depth, double seconds)
    {
        var clip = new float[Samples.In(seconds)];
        double angle = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            double progress = (double)i / clip.Length;
            clip[i] = (float)Math.Sin(angle + depth.At(progress) * Math.Sin(angle * ratio));
            angle += Math.Tau * hz.At(progress) / Samples.Rate;
        }

        return clip;
    }

    /// <summary>White noise.</summary>
    public static float[] Hiss(double seconds, int seed)
    {
        var noise = new NoiseSource(seed);
        var clip = new float[Samples.In(seconds)];
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] = noise.Next();
        }

        return clip;
    }

    /// <summary>Grains of noise at random moments: sparks, embers or gravel, depending on the filter.</summary>
    public static float[] Crackle(Sweep grainsPerSecond, double seconds, int seed)
    {
        var noise = new NoiseSource(seed);
        var clip = new float[Samples.In(seconds)];
        double level = 1;
        for (int i = 0; i < clip.Length; i++)
        {
            bool struck = noise.Between(0, Samples.Rate) < grainsPerSecond.At((double)i / clip.Length);
            level = struck ? noise.Between(0.4, 1) : level * 0.993;
            clip[i] = (float)level * noise.Next();
        }

        return clip;
    }

    private static float[] Oscillate(Sweep hz, double seconds, Vibrato vibrato, Shape shape)
    {
        var clip = new float[Samples.In(seconds)];
        double phase = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            double step = hz.At((double)i / clip.Length) * vibrato.At((double)i / Samples.Rate) / Samples.Rate;
            clip[i] = (float)shape(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return clip;
    }

    /// <summary>Spreads a wave's jump over the two samples around it, which keeps it from aliasing.</summary>
    private static double RoundEdge(double phase, double step)
    {
        if (phase < step)
        {
            double after = 1 - phase / step;
            return -after * after;
        }

        double before = Math.Max(0, 1 - (1 - phase) / step);
        return before * before;
    }
}
