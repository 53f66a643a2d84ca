namespace Cogfall.Content;

/// <summary>A run of bars: a tune and the chords under it.</summary>
internal sealed class Section
{
    public const int StepsPerBar = 16;

    private readonly Chord[][] _chords;

    /// <param name="firstBar">Where the section starts in its piece.</param>
    /// <param name="bars">
    /// Each bar's chords, which share it equally, and its tune as <c>note:sixteenths</c> with <c>-</c> for a rest.
    /// </param>
    public Section(int firstBar, (string Chords, string Tune)[] bars)
    {
        FirstStep = firstBar * StepsPerBar;
        _chords = [.. bars.Select(bar => bar.Chords.Split(' ').Select(name => new Chord(name)).ToArray())];
        Tune = [.. bars.SelectMany((bar, index) => ParseBar(bar.Tune, index * StepsPerBar))];
    }

    public int FirstStep { get; }

    public int Steps => _chords.Length * StepsPerBar;

    /// <summary>The notes, with steps counted from the section's start.</summary>
    public IReadOnlyList<(int Step, int Note, int Length)> Tune { get; }

    public Chord ChordAt(int step)
    {
        Chord[] bar = _chords[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }

    private static List<(int Step, int Note, int Length)> ParseBar(string tune, int start)
    {
        List<(int, int, int)> notes = [];
        int step = start;
        foreach (string[] token in tune.Split(' ').Select(token => token.Split(':')))
        {
            int length = int.Parse(token[1], System.Globalization.CultureInfo.InvariantCulture);
            if (token[0] != "-")
            {
                notes.Add((step, Pitch.Parse(token[0]), length));
            }

            step += length;
        }

        return step - start == StepsPerBar ? notes : throw new FormatException($"'{tune}' is not one bar long.");
    }
}
