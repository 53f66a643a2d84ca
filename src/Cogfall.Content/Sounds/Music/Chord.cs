namespace Cogfall.Content;

/// <summary>A chord, written like <c>C</c>, <c>Am</c>, <c>Bb</c> or <c>G7</c>.</summary>
internal sealed class Chord
{
    private const int LowestBassNote = 40;
    private const int LowestVoicedNote = 55;

    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string name)
    {
        _root = Pitch.ClassOf(name);
        _intervals = name[1..].TrimStart('#', 'b') switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"Unknown chord '{name}'."),
        };
    }

    /// <summary>The root in the bass's register.</summary>
    public int Bass => Above(LowestBassNote, _root);

    /// <summary>The notes from low to high, all within one fixed octave so that chord changes move by small steps.</summary>
    public int[] Voicing => [.. _intervals.Select(interval => Above(LowestVoicedNote, _root + interval)).Order()];

    private static int Above(int lowest, int pitchClass) => lowest + (pitchClass + 120 - lowest) % 12;
}
