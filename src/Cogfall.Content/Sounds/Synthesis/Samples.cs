namespace Cogfall.Content;

/// <summary>The format of every clip: mono floats at one fixed rate.</summary>
internal static class Samples
{
    public const int Rate = 44100;

    /// <summary>How many samples last the given time.</summary>
    public static int In(double seconds) => (int)Math.Round(seconds * Rate);
}
