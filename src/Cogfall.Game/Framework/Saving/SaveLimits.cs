namespace Cogfall.Framework;

/// <summary>What a save can hold. Play does not come near these, and within them no price or stat overflows.</summary>
internal static class SaveLimits
{
    public const int HighestChapter = 99_999;

    private const int HighestLevel = 9_999;

    public static int Level(int saved) => Math.Clamp(saved, 1, HighestLevel);

    public static int Count(int saved) => Math.Max(0, saved);

    /// <summary>A mend for a saved list, which treats each record in place.</summary>
    public static Func<List<T>, List<T>> Each<T>(Action<T> mend) => records =>
    {
        records.ForEach(mend);
        return records;
    };
}
