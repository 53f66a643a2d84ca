namespace Cogfall.Content;

/// <summary>The sound of the shaft: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    // In samples. Primes, so that the echoes do not line up into a pitch.
    private static readonly int[] EchoDelays = [1087, 1259, 1451, 1613, 1823, 2027];
    private static readonly int[] SmearDelays = [499, 211, 83];

    /// <summary>A copy of the clip with reverberation, longer by the <paramref name="seconds"/> that takes to die.</summary>
    public static float[] InCave(this float[] dry, double wet, double seconds)
    {
        var result = new float[dry.Length + Samples.In(seconds)];
        foreach (int delay in EchoDelays)
        {
            AddEcho(dry, result, delay, feedback: (float)Math.Pow(0.001, (double)delay / Samples.In(seconds)));
        }

        foreach (int delay in SmearDelays)
        {
            Smear(result, delay);
        }

        result.HighPass(220).Gain(wet / Math.Sqrt(EchoDelays.Length));
        for (int i = 0; i < dry.Length; i++)
        {
            result[i] += dry[i];
        }

        return result;
    }

    private static void AddEcho(float[] dry, float[] result, int delay, float feedback)
    {
        var line = new float[delay];
        float damped = 0;
        for (int i = 0, head = 0; i < result.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            damped += 0.6f * (line[head] - damped);
            line[head] = (i < dry.Length ? dry[i] : 0) + damped * feedback;
            result[i] += damped;
        }
    }

    private static void Smear(float[] clip, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, head = 0; i < clip.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            float delayed = line[head];
            line[head] = clip[i] + Feedback * delayed;
            clip[i] = delayed - Feedback * line[head];
        }
    }
}
