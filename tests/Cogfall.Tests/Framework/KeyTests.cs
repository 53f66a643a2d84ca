/*
 * Covers text keys, weighted picks and shuffles. Hashes and table lookups are compared with fixed
 * values, while the random helpers are run often enough for their spread to show.
 */
namespace Cogfall.Tests;

public class KeyTests : BareTest
{
    [Fact]
    public void Stable_hashes_are_the_published_ones()
    {
        // These are the FNV-1a values of "foobar". Changing the algorithm would change every id
        // derived from it.
        Assert.Equal((0xBF9CF968, 0x85944171F73967E8), ((uint)UniqueKey.StableHash32("foobar"), UniqueKey.StableHash64("foobar")));
        Assert.Equal((0, 0ul), (UniqueKey.StableHash32(""), UniqueKey.StableHash64(null)));
    }

    [Fact]
    public void A_keyed_table_goes_by_id_text_and_the_first_entry_wins()
    {
        UniqueKey first = new() { UniqueId = "cog" }, twin = new() { UniqueId = "cog" };
        var table = new UniqueKeyDictionary<int>(new() { [first] = 1, [twin] = 2 });
        // Both keys share one id, so the twin finds the first entry, though both values stay
        // listed. Ids are case-sensitive.
        Assert.Equal((1, 1, 2), (table[twin], table["cog"], table.Values.Count));
        Assert.Throws<KeyNotFoundException>(() => table["Cog"]);
    }

    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        WeightedRandom<char>[] odds = [new(0, 'a'), new(1, 'b'), new(3, 'c')];
        var picks = odds.PickMany(1000);
        Assert.DoesNotContain('a', picks);
        // Weight 3 of 4 makes about 750 of 1000 picks, with 50 either way for chance.
        Assert.InRange(picks.Count(pick => pick == 'c'), 700, 800);
        // Asking for five of three entries returns all three, even the one with weight 0.
        Assert.Equal("abc", string.Concat(odds.PickManyWithoutDuplicates(5).Order()));
    }

    [Fact]
    public void Every_shuffle_can_reach_every_order()
    {
        Func<List<int>, List<int>>[] shuffles = [InPlace, HBKExtension.GetShuffle, EZMath<int>.ShuffleList];
        // Three items have 3! = 6 orders; missing one in 100 fair shuffles is a chance below one
        // in a million.
        Assert.All(shuffles, shuffle => Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => string.Concat(shuffle([1, 2, 3]))).Distinct().Count()));

        static List<int> InPlace(List<int> list)
        {
            list.Shuffle();
            return list;
        }
    }
}
