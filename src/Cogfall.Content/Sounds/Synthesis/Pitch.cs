namespace Cogfall.Content;

/// <summary>Note names, note numbers (C4 is 60) and their frequencies.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static double Hz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hz(string name) => Hz(Parse(name));

    /// <summary>The number of a note written like <c>A4</c>, <c>C#5</c> or <c>Bb2</c>.</summary>
    public static int Parse(string name) => ClassOf(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the letter and accidental that a note or chord name starts with.</summary>
    public static int ClassOf(string name)
    {
        int natural = Letters.IndexOf(name[0]);
        if (natural < 0)
        {
            throw new FormatException($"'{name}' does not start with a note letter.");
        }

        return natural + name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
    }
}
