/*
 * Tests what a purchase takes, grants, saves and reports, for coin packs, chests, supplies, offers
 * and the piggy bank. Most tests tap real shelf buttons through ShopFixture, while some call the
 * till or the supplies button directly to reach prices and cases that a tap cannot. TapOnShelf is
 * used where the state in the frame of the tap matters, and Buy where the animations and refills
 * should be over.
 */
using System.Text.Json.Nodes;

namespace Cogfall.Tests;

public class PurchaseTests : ShopFixture
{
    [Fact]
    public void A_coin_pack_takes_its_gems_once_for_a_double_tap_and_greys_when_they_are_short()
    {
        Enter(gems: 60);
        Assert.False(IsLit("Buy coins-sack"));

        Host.TapOnShelf("Buy coins-stack");
        // The second tap falls in the button's pause after a tap. One pack costs 25 gems, so 60
        // becomes 35 rather than 10.
        Host.TapOnShelf("Buy coins-stack");
        Assert.Equal((35, 600, 8), (Gems, Coins, IconsInFlight("gold")));
        Assert.Equal(["main_shop:purchase_complete:stackofcoins"], Events);

        Host.Run(1);
        Buy("Buy coins-stack");
        Assert.False(IsLit("Buy coins-stack"));
        Restart();
        Assert.Equal((10, 1200), (Gems, Coins));
        Assert.True(GameHost.Shows("1.20K"));
    }

    [Theory]
    [InlineData("Buy coins-stack", "ResourceSaveDataKey")]
    [InlineData("Open wooden chest", "normalchestbox_full_free_active")]
    [InlineData("Large supplies", "shop_s_grade_supplies_count")]
    [InlineData("Offer 3", "daily_offer_shop")]
    [InlineData("Claim piggy bank", "special_coin_cooldown_end")]
    public void All_of_a_purchase_reaches_the_disk_in_the_frame_of_the_tap(string button, string key)
    {
        Enter(gems: 100);
        var before = Saved();

        Host.TapOnShelf(button);
        var atOnce = Saved();
        // Four seconds are enough for panels and flying icons to finish, none of which may change
        // the save any further.
        Host.Run(4);

        Assert.NotNull(Entry(atOnce));
        Assert.NotEqual(Entry(before), Entry(atOnce));
        Assert.True(Coins > 0);
        // Large supplies take 10 from a countdown of 10, so 0 is saved at once and the refill
        // writes 10 later. That is the one difference allowed; for the other buttons the
        // replacement finds nothing.
        Assert.Equal(atOnce.Replace("\"shop_special_reward_count\": 0", "\"shop_special_reward_count\": 10"), Saved());

        // Reads the file itself rather than the store in memory, since the test is about what has
        // reached the disk.
        string Saved() => File.ReadAllText(Path.Combine(Host.ProfileFolder, "cogfall-data", "save.json"));
        // Looks for the key in each top-level table and returns the first value found as text, or
        // null when no table has it.
        string? Entry(string saved) =>
            JsonNode.Parse(saved)!.AsObject().Select(table => (table.Value as JsonObject)?[key]).FirstOrDefault(value => value is not null)?.ToJsonString();
    }

    /// <summary>
    /// Gem prices are rounded to the nearest whole number, with halves going to the even one: 2.5
    /// takes 2 and 3.5 takes 4. Whether the purse can pay is judged before rounding, so 10.4 is
    /// refused with 10 gems although it would round to 10.
    /// </summary>
    [Theory]
    [InlineData("Gems", 2.5f, 8, 600)]
    [InlineData("Gems", 3.5f, 6, 600)]
    [InlineData("Gems", 10.4f, 10, 0)]
    [InlineData("Free", -1, 10, 600)]
    [InlineData("Ads", -1, 10, 0)]
    [InlineData("KeyEpicChest", 1, 10, 0)]
    public void The_till_goes_by_the_kind_of_price(string kind, float price, int gemsLeft, int coins)
    {
        Enter(gems: 10);
        ShopManager.Instance!.OnShopButtonClick(Owner<ShopButton>("Buy coins-stack"), Enum.Parse<ShopResourceType>(kind), price);
        Assert.Equal((gemsLeft, coins), (Gems, Coins));
    }

    [Fact]
    public void Each_supplies_offer_has_its_own_price_and_counts_only_when_paid()
    {
        Enter(gems: 20);
        var supplies = Owner<SGradeSuppliesChestBoxButton>("Small supplies");
        Assert.Equal((true, false), (IsLit("Small supplies"), IsLit("Large supplies")));

        // The large offer costs 38 gems, so with 20 this call must change neither the purse nor
        // the countdowns, and must report nothing.
        supplies.OpenChestBox(isMain: false, isAds: false);
        Assert.Equal((20, 0, 10, 50), State());
        Assert.Empty(Events);

        Buy("Small supplies");
        // Twelve gems buy three openings of 100 coins, and both countdowns drop by three.
        Assert.Equal((8, 300, 7, 47), State());

        Give(ResourceType.Gem_Purple, 42);
        Host.TapOnShelf("Large supplies");
        // Ten openings take 7 down to -3. Buy would wait two seconds and miss this value, because
        // the refill to 7 comes within about one.
        Assert.Equal((12, 1300, -3, 37), State());
        Assert.Equal((true, false), (IsLit("Small supplies"), IsLit("Large supplies")));
        Assert.Equal(["shop:mini_supplies_chest_box", "shop:big_supplies_chest_box"], Events);

        Host.Run(1.1f);
        Assert.Equal(7, supplies.chestBoxData.specialRewardCount.Value);

        (int, int, int, int) State() => (Gems, Coins, supplies.chestBoxData.specialRewardCount.Value, supplies.chestBoxData.sGradeSuppliesCount.Value);
    }

    [Fact]
    public void The_piggy_bank_cools_down_across_restarts_and_pays_its_bonus_with_the_fifth_claim()
    {
        Enter();
        Buy("Claim piggy bank");
        Restart(away: TimeSpan.FromMinutes(29));
        // One minute of the 30 is still to run, so this tap pays nothing.
        Buy("Claim piggy bank");
        Assert.Equal(30, Coins);
        Assert.True(GameHost.Shows("00h 00m"));

        // A claim pays 30 coins. The fifth adds a bonus of 200, so 120 becomes 350, and the sixth
        // is the first of a new round, shown as 1/5.
        foreach (var expected in new[] { 60, 90, 120, 350, 380 })
        {
            Host.DeviceClock.Now += TimeSpan.FromMinutes(30);
            Host.Run(1.1f);
            Buy("Claim piggy bank");
            Assert.Equal(expected, Coins);
        }

        Assert.True(GameHost.Shows("1/5"));
    }

    [Fact]
    public void A_piggy_bank_claim_starts_its_cooldown_again_once_the_button_is_refreshed()
    {
        Enter();
        var bank = Owner<SpecialCoinButton>("Claim piggy bank");
        List<string> told = [];
        bank.timeCounter!.OnStartEvent.AddListener(() => told.Add("start"));
        bank.button.OnClick.AddListener(() => told.Add("claimed"));
        Buy("Claim piggy bank");
        // The cooldown is started twice within one click, both times before the listener added
        // here is reached. Code that hears the start event must therefore cope with a repeat.
        Assert.Equal(["start", "start", "claimed"], told);
        Assert.False(bank.button.Object.ActiveSelf);
    }

    [Fact]
    public void The_piggy_banks_bonus_is_not_paid_again_on_the_next_visit_to_the_lobby()
    {
        Enter();
        // Four earlier claims are set directly, which makes the next one the fifth: 30 + 200 =
        // 230.
        Owner<SpecialCoinButton>("Claim piggy bank").WatchAdCount = 4;
        Buy("Claim piggy bank");
        Assert.Equal(230, Coins);

        var left = ShopManager.Instance;
        Host.DeviceClock.Now += TimeSpan.FromMinutes(30);
        SceneLoader.Instance.LoadScene(SceneType.Lobby, null, true);
        // The old and the new scene are both the lobby, so the wait for the scene could be met by
        // the old one. Seeing the old manager go first rules that out.
        Host.WaitUntil(() => !left.IsAlive());
        Host.WaitForScene(SceneType.Lobby);
        Host.OpenShop();
        Buy("Claim piggy bank");
        Assert.Equal(260, Coins);
    }

    [Fact]
    public void The_shop_sells_only_what_the_till_grants_and_no_chest_is_dearer_than_its_coins()
    {
        using var host = GameHost.Bare();
        var products = Assets.Get<ShopData>("shop").productInfos;
        ShopResourceType[] granted = [ShopResourceType.Coin, ShopResourceType.Gems, ShopResourceType.NormalChestBox, ShopResourceType.EpicChestBox];
        Assert.All(products.SelectMany(product => product.rewards.Concat(product.otherRewards)), reward => Assert.Contains(reward.resourceType, granted));
        Assert.All(Assets.Get<DailyOfferShopData>("daily-offers").Offers, offer => Assert.Contains(offer.rewardType, granted));

        // A chest's coins are valued in gems, and that value is the upper bound for the chest's
        // own gem price.
        var worth = ShopConfigData.GetPriceInGem(RewardManager.GetChestBoxRewards().Single());
        foreach (var chest in new[] { ShopButtonId.NormalChestBox, ShopButtonId.EpicChestBox })
            Assert.InRange(products.Single(product => product.buttonId == chest).otherPrice, 1, worth);
    }
}
