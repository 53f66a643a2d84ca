namespace Cogfall.Content;

/// <summary>An instrument at its level in one piece. It renders each distinct note only once.</summary>
/// <param name="instrument">What plays the notes.</param>
/// <param name="gain">Its level in the mix.</param>
/// <param name="transpose">Semitones added to every note.</param>
internal sealed class Voice(Instrument instrument, double gain, int transpose = 0)
{
    private readonly Dictionary<(int Note, double Seconds), float[]> _rendered = [];

    public float[] Play(int note, double seconds)
    {
        if (!_rendered.TryGetValue((note, seconds), out float[]? clip))
        {
            clip = instrument(Pitch.Hz(note + transpose), seconds).Gain(gain);
            _rendered[(note, seconds)] = clip;
        }

        return clip;
    }
}
