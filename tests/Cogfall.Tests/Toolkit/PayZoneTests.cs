/*
 * Stands a miner in the pay zone for measured times and notes each portion it takes, plus "paid"
 * at the end. The zone asks for 10 and takes 1, 2, 3 and 4, cut short by what is left to pay or to
 * spend. After an interruption the portions start again at 1, but what was already paid still
 * counts.
 */
namespace Cogfall.Tests;

public class PayZoneTests : CoinYardTest
{
    public PayZoneTests()
    {
        Yard.Zone.ConsumedResource += amount => Journal.Add($"{amount}");
        Yard.Zone.ConsumedAll.Add(Note("paid"));
    }

    [Fact]
    public void It_drains_in_growing_portions_starves_resumes_and_is_paid_only_once()
    {
        AddGold(4);
        Stand(inside: true, 1.1f);
        Assert.True(Scenes.Find<ParticleSystem>()!.IsPlaying);
        Host.Run(1);
        // Of 4 gold, 1 and 2 go first; the third portion shrinks to the last coin, which leaves 6
        // to pay.
        AssertJournal("1 2 1");
        Assert.Equal(("6", false), (Yard.Zone.amountNeededText.Content, Scenes.Find<ParticleSystem>()!.IsPlaying));

        AddGold(50);
        Host.Run(1);
        AddGold(1);
        Host.Run(1);
        AssertJournal("1 2 3 paid");

        Yard.Zone.ResetStats();
        AddGold(1);
        Host.Run(1);
        AssertJournal("1 2 3 4 paid");
        // 4 + 50 + 1 + 1 earned, less 10 for each of the two payments.
        Assert.Equal(36, Gold);
    }

    [Fact]
    public void Leaving_stops_it_and_leaving_just_after_the_last_portion_still_counts_as_paid()
    {
        AddGold(10);
        // Too short for the first portion to be taken.
        Stand(inside: true, 0.9f);
        Stand(inside: false, 2);
        Assert.Equal((10, 0), (Gold, Yard.Zone.fillImage.FillAmount));

        Stand(inside: true, 1.16f);
        Stand(inside: false, 2);
        AssertJournal("1 2");

        Stand(inside: true, 0);
        // Steps away as soon as the last coin is gone, before "paid" has been noted.
        Host.WaitUntil(() => Gold == 0);
        Stand(inside: false, 2);
        AssertJournal("1 2 3 1 paid");
    }

    [Fact]
    public void A_drain_that_began_early_is_not_doubled_when_the_wait_ends()
    {
        Stand(inside: true, 0.85f);
        // Gold arriving during the wait starts the drain at once. A second drain at the end of the
        // wait would repeat portions.
        AddGold(100);
        Host.Run(2);

        AssertJournal("1 2 3 4 paid");
    }

    [Fact]
    public void A_2D_trigger_serves_as_well_and_only_for_the_tag()
    {
        AddGold(10);
        Yard.Zone.Object.Add(new CircleCollider2D { IsTrigger = true });
        var visitor = Root.Child("Visitor", 3, -3).Add(new CircleCollider2D()).Object;
        Host.Run(2);
        AssertJournal("");

        // Same place, but now with the tag.
        visitor.Child("Player").Add(new CircleCollider2D()).Object.Tag = "Player";
        Host.Run(2);
        AssertJournal("1 2 3 4 paid");
    }

    private void Stand(bool inside, float seconds)
    {
        Yard.Miner.Position = Yard.Zone.Transform.Position - new Vector3(inside ? 0 : 3, 0, 0);
        Host.Run(seconds);
    }
}
