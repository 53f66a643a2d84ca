namespace Cogfall.Framework;

/// <summary>What a save can hold. Play does not come near these, and within them no price or stat overflows.</summary>
internal static class SaveLimits
{
    private const int HighestChapter = 99_999, HighestStage = 9_999, HighestLevel = 9_999;

    /// <summary>A slot's price rises slowly: a full purse buys some twelve thousand levels.</summary>
    private const int HighestSlotLevel = 999_999;

    // These go back to the start rather than to the limit, where the game would be unbeatable or pointless.
    public static int ChapterIndex(int saved) => saved is >= 0 and <= HighestChapter ? saved : 0;

    /// <summary>One past the chapter's end is possible; a negative one, or one whose next could not be counted, is not.</summary>
    public static int StageIndex(int saved) => saved is >= 0 and <= HighestStage ? saved : 0;

    public static int Level(int saved) => saved is >= 1 and <= HighestLevel ? saved : 1;

    public static int SlotLevel(int saved) => saved is >= 1 and <= HighestSlotLevel ? saved : 1;

    public static int Count(int saved) => Math.Max(0, saved);

    /// <summary>A mend for a saved list, which treats each record in place.</summary>
    public static Func<List<T>, List<T>> Each<T>(Action<T> mend) => records =>
    {
        records.ForEach(mend);
        return records;
    };
}
