namespace Cogfall.Content;

/// <summary>
/// Lays parts over sections and renders them as a seamless loop. A pattern has one character to a sixteenth and
/// repeats to fill its section: <c>.</c> is a rest, <c>-</c> holds the note before it and spaces are ignored.
/// </summary>
/// <param name="beatsPerMinute">The tempo.</param>
/// <param name="swing">How many sixteenths late the off-beat eighths fall.</param>
internal sealed class Sequencer(double beatsPerMinute, double swing = 0)
{
    private readonly double _stepSeconds = 15 / beatsPerMinute;
    private readonly Mix _dry = new();
    private readonly Mix _echoing = new();
    private int _steps;

    public void Melody(Section section, Voice voice)
    {
        foreach (var (step, note, length) in section.Tune)
        {
            Place(_echoing, section, step, voice.Play(note, SecondsOf(step, length) * 0.9));
        }
    }

    /// <summary><c>1</c> is the chord's root, <c>5</c> its fifth and <c>8</c> its octave.</summary>
    public void Bass(Section section, Voice voice, string pattern)
    {
        foreach (var (step, symbol, length) in Hits(section, pattern))
        {
            int note = section.ChordAt(step).Bass + symbol switch { '5' => 7, '8' => 12, _ => 0 };
            Place(_dry, section, step, voice.Play(note, SecondsOf(step, length)));
        }
    }

    /// <summary><c>x</c> is the whole chord; a digit is one of its notes, counted upwards from 0 through the octaves.</summary>
    public void Chords(Section section, Voice voice, string pattern)
    {
        foreach (var (step, symbol, length) in Hits(section, pattern))
        {
            int[] voicing = section.ChordAt(step).Voicing;
            var (octave, index) = Math.DivRem(symbol - '0', voicing.Length);
            foreach (int note in symbol == 'x' ? voicing : [voicing[index] + 12 * octave])
            {
                Place(_echoing, section, step, voice.Play(note, SecondsOf(step, length)));
            }
        }
    }

    /// <summary><c>X</c> is a full hit and <c>x</c> a soft one.</summary>
    public void Drum(Section section, float[] drum, string pattern)
    {
        foreach (var (step, symbol, _) in Hits(section, pattern))
        {
            Place(_dry, section, step, drum, symbol == 'X' ? 1 : 0.5);
        }
    }

    /// <summary>One hit on the section's first beat.</summary>
    public void Opening(Section section, float[] drum) => Place(_dry, section, 0, drum);

    /// <summary>A drum pattern played once, ending with the section.</summary>
    public void Fill(Section section, float[] drum, string pattern) =>
        Drum(section, drum, pattern.Replace(" ", "").PadLeft(section.Steps, '.'));

    public float[] Render(double reverb)
    {
        float[] music = _dry.Add(_echoing.Render().InCave(reverb, 1.3)).Render();
        return Mastering.Loop(music, Samples.In(_steps * _stepSeconds));
    }

    private static IEnumerable<(int Step, char Symbol, int Length)> Hits(Section section, string pattern)
    {
        pattern = pattern.Replace(" ", "");
        for (int step = 0; step < section.Steps; step++)
        {
            int index = step % pattern.Length;
            if (pattern[index] is not ('.' or '-'))
            {
                yield return (step, pattern[index], 1 + pattern.Skip(index + 1).TakeWhile(next => next == '-').Count());
            }
        }
    }

    private void Place(Mix bus, Section section, int step, float[] clip, double gain = 1)
    {
        bus.Add(clip, gain, (section.FirstStep + step + Lateness(step)) * _stepSeconds);
        _steps = Math.Max(_steps, section.FirstStep + section.Steps);
    }

    private double SecondsOf(int step, int length) => (length + Lateness(step + length) - Lateness(step)) * _stepSeconds;

    private double Lateness(int step) => (step % 4) switch { 0 => 0, 2 => swing, _ => swing / 2 };
}
