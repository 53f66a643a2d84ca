/*
 * Exercises the advertising branches of the chest, supplies and counter buttons. Each test enters
 * the real shop, attaches the ad controls to a live component, and only then calls Setup or steps
 * the host, because the first refresh has to find them. Cooldowns are passed by moving the device
 * clock, and results are read from button states and the purse.
 */
namespace Cogfall.Tests;

/// <summary>The routes that the shipped shop leaves out, on its own buttons with the missing controls added.</summary>
public class AdvertisingRouteTests : ShopFixture
{
    [Fact]
    public void A_chest_offers_its_ad_once_the_free_opening_is_used_and_the_cooldown_is_over_and_the_ad_grants_nothing()
    {
        Enter();
        var chest = Owner<ChestBoxShopButton>("Open wooden chest");
        (chest.adsButton, chest.timerHolder) = (chest.Object.Button("Ad", Tone.Blue, 100, 100), chest.Object.Child("Clock"));
        chest.timeCounter = chest.Object.Add(new TimeCounter { saveKey = "ad", seconds = 60 });
        chest.Setup();
        Assert.False(chest.adsButton.Object.ActiveSelf);

        Buy("Open wooden chest");
        // The free opening is spent, so the ad button appears but stays disabled while the 60
        // second clock shows.
        Assert.Equal((true, false, true, false), Look());

        Host.DeviceClock.Now += TimeSpan.FromMinutes(1);
        // The clock has moved without a frame being run, so Setup is called to make the chest look
        // at its cooldown again.
        chest.Setup();
        chest.OnAdsButtonClick();
        Assert.Equal((true, true, false, true), Look());
        Assert.Equal(100, Coins);

        (bool, bool, bool, bool) Look() => (chest.adsButton.Object.ActiveSelf, chest.adsButton.Interactable, chest.timerHolder.ActiveSelf, chest.IsAlertActive());
    }

    [Fact]
    public void The_supplies_ad_stands_in_for_the_small_offer_while_gems_are_short_and_neither_grants_nor_counts()
    {
        Enter();
        var supplies = Owner<SGradeSuppliesChestBoxButton>("Small supplies");
        (supplies.adsButton, supplies.specialRewardText) = (supplies.Object.Button("Ad", Tone.Blue, 100, 100), supplies.Object.Label("", 40));
        supplies.timeCounter = supplies.Object.Add(new TimeCounter { saveKey = "ad" });
        supplies.Setup();
        supplies.OpenChestBox(isMain: true, isAds: true);
        Assert.Equal((true, false, 0, 10), (supplies.adsButton.Object.ActiveSelf, IsLit("Small supplies"), Coins, supplies.chestBoxData.specialRewardCount.Value));

        Give(ResourceType.Gem_Purple, 12);
        Assert.Equal((false, true), (supplies.adsButton.Object.ActiveSelf, IsLit("Small supplies")));

        // Taking 12 from a countdown of 10 leaves -2, which the label shows as 0. About a second
        // later the refill of 10 makes it 8.
        supplies.UpdateAmount(12);
        Assert.StartsWith("Opens 0 times Get", supplies.specialRewardText.Content);
        Host.Run(1.1f);
        Assert.StartsWith("Opens 8 times Get", supplies.specialRewardText.Content);
    }

    [Fact]
    public void An_ads_counter_hands_over_its_rewards_for_nothing_and_hides_for_its_cooldown()
    {
        Enter();
        var home = new SceneObject("Ads");
        var counter = home.Add(new ShopAdsButton
        {
            canvasGroup = home.Add(new CanvasGroup()),
            timeCounter = home.Add(new TimeCounter { saveKey = "ad", seconds = 60 }),
            shopButton = Owner<ShopButton>("Buy coins-stack"),
            saveDataKey = "watched",
            adsLimit = 3,
        });
        Host.Step();

        counter.Complete();
        // The purse held no gems, yet the whole 600 coin pack arrives.
        Assert.Equal((600, false), (Coins, counter.canvasGroup.Interactable));
        Host.DeviceClock.Now += TimeSpan.FromMinutes(1);
        counter.timeCounter.Check();
        Assert.True(counter.canvasGroup.Interactable);
    }
}
