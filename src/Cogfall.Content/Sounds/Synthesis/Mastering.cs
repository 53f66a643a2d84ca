namespace Cogfall.Content;

/// <summary>The last step of every clip: cleans it up and sets its level.</summary>
internal static class Mastering
{
    private const double EffectCeiling = 0.78;
    private const double MusicPeak = 0.5;
    private const double RumbleHz = 35;

    /// <summary>Brings an effect to a <see cref="Loudness"/>, or as near as the ceiling allows, with silent ends.</summary>
    public static float[] Effect(float[] clip, double decibels)
    {
        clip = TrimTail(clip.HighPass(RumbleHz).LowPass(12000)).Fade(0.0005, 0.008);
        double wanted = Math.Pow(10, decibels / 20) / Loudness(clip);
        return clip.Gain(Math.Min(wanted, EffectCeiling / Peak(clip)));
    }

    /// <summary>Cuts music to <paramref name="length"/> samples, wrapping whatever rings past the end onto the start.</summary>
    public static float[] Loop(float[] music, int length)
    {
        music.HighPass(RumbleHz);
        var loop = new float[length];
        for (int i = 0; i < music.Length; i++)
        {
            loop[i % length] += music[i];
        }

        // Gentle saturation rounds off the few moments when every part lands together.
        return loop.Gain(1 / Peak(loop)).Drive(1.1f).Gain(MusicPeak);
    }

    /// <summary>The RMS of the loudest tenth of a second, without the bass that small speakers drop.</summary>
    private static double Loudness(float[] clip)
    {
        float[] heard = ((float[])clip.Clone()).HighPass(200, q: 0.5);
        int window = Samples.In(0.1);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static float[] TrimTail(float[] clip)
    {
        double audible = Peak(clip) / 500;
        return clip[..(Array.FindLastIndex(clip, sample => Math.Abs(sample) > audible) + 1)];
    }

    private static double Peak(float[] clip)
    {
        float peak = 0;
        foreach (float sample in clip)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }
}
