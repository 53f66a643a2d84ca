/*
 * Follows the daily offers through a purchase, the end of their period, the report of a full set
 * and the badge on the shop tab. An offer is marked as collected only when its reward is granted,
 * and the mark then blocks a second purchase until the period ends. The tests move the device
 * clock, with or without a restart, to reach that end.
 */
namespace Cogfall.Tests;

public class DailyOfferTests : ShopFixture
{
    private static DailyOfferShopData Offers => RewardManager.Instance!.dailyOfferData!;

    [Fact]
    public void An_offer_shows_its_price_and_is_marked_only_when_granted()
    {
        Enter(gems: 4);
        var offer = Owner<DailyOfferShopButton>("Offer 3");
        Assert.Equal(("5", false), (offer.priceText!.Content, IsLit("Offer 3")));

        // Four gems do not cover the price of 5, and an ad grants nothing here, so neither click
        // may leave a mark.
        offer.ButtonClickInvoke(offer, ShopResourceType.Gems, 5);
        offer.ButtonClickInvoke(offer, ShopResourceType.Ads, -1);
        Assert.Equal((0, false), (Offers.GetCompletedCount(), offer.IsCollected));

        Give(ResourceType.Gem_Purple, 10);
        Buy("Offer 3");
        // The 9 gems left would pay again, so it is the mark that stops this click.
        offer.ButtonClickInvoke(offer, ShopResourceType.Gems, 5);
        Assert.Equal((9, 200, 1, false), (Gems, Coins, Offers.GetCompletedCount(), IsLit("Offer 3")));
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("in the shop")]
    [InlineData("on another tab")]
    public void A_mark_lasts_through_a_restart_until_the_period_ends_with_the_game(string where)
    {
        Enter();
        Buy("Offer 1");
        Restart(away: TimeSpan.FromHours(23));
        Assert.False(IsLit("Offer 1"));
        // A period of 24 hours less 23 hours and a few seconds of play leaves just under an hour.
        Assert.True(GameHost.Shows("00h 59m"));

        if (where == "closed") Restart(away: TimeSpan.FromHours(1));
        // The tab is left before the clock moves and reopened after it, so the period ends while
        // the offers are out of view.
        if (where == "on another tab") Host.Tap("Battle");
        if (where != "closed") Host.DeviceClock.Now += TimeSpan.FromHours(1);
        if (where == "on another tab") Host.OpenShop();
        Host.Run(2.2f);

        Assert.True(GameHost.Shows("23h 59m"));
        Buy("Offer 1");
        Assert.Equal(200, Coins);
    }

    [Fact]
    public void The_battle_tabs_shortcut_brings_the_offers_into_view()
    {
        Enter();
        Buy("Claim piggy bank");
        Assert.Null(GameHost.FindButton("Offer 1"));
        Host.Tap("Battle");
        Host.Step();

        // Not through the pointer: the shortcut may still be locked.
        Scenes.FindAll<Button>(includeInactive: true).Single(button => button.Object.Name == "Daily offers").OnClick.Invoke();
        Host.Run(1);
        Assert.NotNull(GameHost.FindButton("Offer 1"));
    }

    [Fact]
    public void Taking_the_last_offer_is_reported()
    {
        Enter(gems: 25);
        for (var i = 1; i <= 5; i++) Buy($"Offer {i}");
        Assert.Empty(Events);
        Buy("Offer 6");
        Assert.Equal(["main_shop:daily_offer:complete:1"], Events);
    }

    [Fact]
    public void The_badge_is_lit_before_the_first_visit_and_goes_out_with_the_last_free_thing()
    {
        EnterLobby();
        var badge = Scenes.Find<ShopMenu>()!.upgradeAlertTracker!;
        Assert.True(badge.ActiveSelf);

        Host.OpenShop();
        foreach (var button in new[] { "Offer 1", "Open wooden chest", "Open epic chest" }) Buy(button);
        // The epic chest's panel waits for the player, and it must be gone before the shelf can be
        // tapped again.
        Host.Tap("Continue");
        Host.Run(0.5f);
        // Offer 2 is still free, and that alone keeps the badge lit.
        Assert.True(badge.ActiveSelf);
        Buy("Offer 2");
        Assert.False(badge.ActiveSelf);
    }
}
