/*
 * Draws outputs at random in proportion to their integer weights, once or repeatedly, with or
 * without repeats; both repeated draws build on PickOne.
 */
namespace Cogfall.Framework;

internal sealed record WeightedRandom<T>(int Weight, T Output);

internal static class WeightedRandomExtensions
{
    /// <summary>With no weight at all, the first entry.</summary>
    public static T PickOne<T>(this IReadOnlyList<WeightedRandom<T>> list)
    {
        var roll = Rng.Range(0, list.Sum(entry => entry.Weight));
        // Each entry takes its weight off the roll until it drops below zero. With weights 2 and
        // 3, a roll of 1 gives the first entry and 4 gives the second (4 - 2 - 3 = -1). An empty
        // list throws here.
        return (list.FirstOrDefault(entry => (roll -= entry.Weight) < 0) ?? list[0]).Output;
    }

    public static List<T> PickMany<T>(this IReadOnlyList<WeightedRandom<T>> list, int count) =>
        list.Count == 0 ? [] : [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => list.PickOne())];

    public static List<T> PickManyWithoutDuplicates<T>(this IReadOnlyList<WeightedRandom<T>> list, int count)
    {
        List<WeightedRandom<T>> left = [.. list];
        List<T> picks = [];
        while (picks.Count < count && left.Count > 0)
        {
            picks.Add(left.PickOne());
            // Entries that share the picked output go too, so the result may be shorter than
            // count. The caller's list is untouched, as this works on a copy.
            left.RemoveAll(entry => Equals(entry.Output, picks[^1]));
        }

        return picks;
    }
}
