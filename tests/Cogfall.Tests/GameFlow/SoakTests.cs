namespace Cogfall.Tests;

public sealed class SoakTests
{
    /// <summary>Half of what one battle's scene takes.</summary>
    private const int SlackKilobytes = 1000;

    [Fact]
    public void Battle_after_battle_leaves_nothing_behind()
    {
        var counts = Soak.Play(battles: 8, chapter: 1, stage: 5, seconds: 15);

        // Both were lost, so the lobby after them is the same.
        var (early, last) = (counts[1], counts[^1]);
        Assert.Equal((early.LiveObjects, early.Subscriptions), (last.LiveObjects, last.Subscriptions));

        // One or two depend on how the last battle ended; a leak would add at least one for each battle.
        Assert.InRange(last.DestroyedObjects, 0, early.DestroyedObjects + 2);
        Assert.InRange(last.ManagedKilobytes, 0, early.ManagedKilobytes + SlackKilobytes);
    }
}
