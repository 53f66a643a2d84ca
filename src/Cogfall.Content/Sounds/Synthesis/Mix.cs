namespace Cogfall.Content;

/// <summary>Layers clips into one, which grows to hold them all.</summary>
internal sealed class Mix
{
    private readonly List<(float[] Clip, float Gain, int Start)> _layers = [];

    /// <summary>Adds a layer that starts <paramref name="at"/> seconds in.</summary>
    public Mix Add(float[] clip, double gain = 1, double at = 0)
    {
        _layers.Add((clip, (float)gain, Samples.In(at)));
        return this;
    }

    /// <summary>Adds notes such as <c>"C5 E5 G5"</c>, <paramref name="gap"/> seconds apart; no gap makes a chord.</summary>
    public Mix Notes(string notes, Instrument instrument, double seconds, double gap = 0, double gain = 1, double at = 0)
    {
        foreach (string note in notes.Split(' '))
        {
            Add(instrument(Pitch.Hz(note), seconds), gain, at);
            at += gap;
        }

        return this;
    }

    /// <summary>Adds ever quieter pieces at uneven moments over <paramref name="seconds"/>, like falling debris.</summary>
    public Mix Scatter(int count, double seconds, Func<NoiseSource, float[]> piece, double gain = 1, double at = 0)
    {
        var noise = new NoiseSource(count + Samples.In(seconds));
        for (int i = 0; i < count; i++)
        {
            double progress = (i + noise.Between(0, 0.8)) / count;
            Add(piece(noise), gain * (1 - 0.8 * progress), at + seconds * progress);
        }

        return this;
    }

    public float[] Render()
    {
        var result = new float[_layers.Max(layer => layer.Start + layer.Clip.Length)];
        foreach (var (clip, gain, start) in _layers)
        {
            for (int i = 0; i < clip.Length; i++)
            {
                result[start + i] += clip[i] * gain;
            }
        }

        return result;
    }
}
