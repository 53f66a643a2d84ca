namespace Cogfall.Content;

/// <summary>Shapes a clip's volume. Each method changes the clip in place and returns it.</summary>
internal static class Envelopes
{
    /// <summary>Struck: rises at once and dies away by the end. More steepness is drier.</summary>
    public static float[] Decay(this float[] clip, double steepness = 5, double attack = 0.002)
    {
        double floor = Math.Exp(-steepness);
        double fall = Math.Exp(-steepness / clip.Length);
        double level = 1;
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] *= (float)((level - floor) / (1 - floor));
            level *= fall;
        }

        return clip.Fade(attack, 0.002);
    }

    /// <summary>Held: fades in, stays level and fades out. A long attack makes a swell.</summary>
    public static float[] Fade(this float[] clip, double attack, double release)
    {
        int rise = Math.Min(Samples.In(attack), clip.Length);
        for (int i = 0; i < rise; i++)
        {
            clip[i] *= Ease((float)i / rise);
        }

        int fall = Math.Min(Samples.In(release), clip.Length);
        for (int i = 0; i < fall; i++)
        {
            clip[clip.Length - 1 - i] *= Ease((float)i / fall);
        }

        return clip;
    }

    /// <summary>Pulses the volume; a depth of 1 dips to silence.</summary>
    public static float[] Tremolo(this float[] clip, Sweep hz, double depth)
    {
        double angle = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] *= (float)(1 - depth * (1 - Math.Cos(angle)) / 2);
            angle += Math.Tau * hz.At((double)i / clip.Length) / Samples.Rate;
        }

        return clip;
    }

    public static float[] Gain(this float[] clip, double gain)
    {
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] *= (float)gain;
        }

        return clip;
    }

    private static float Ease(float x) => x * x * (3 - 2 * x);
}
