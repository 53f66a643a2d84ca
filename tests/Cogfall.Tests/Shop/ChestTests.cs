/*
 * Covers the opening of chests from payment to the reward panel and the flight of icons that
 * follows. A purchase credits the purse first; the panel then shows cards that were already paid,
 * and the icons fly once it closes. The tests therefore check the purse, the panel and the icons
 * at separate moments. Other tests cover the rarity popup, the supplies countdowns and a chest
 * kind without data.
 */
namespace Cogfall.Tests;

public class ChestTests : ShopFixture
{
    private static bool IsPanelUp => ChestBoxRewardPanelUI.Instance!.canvasGroup.BlocksRaycasts;

    [Fact]
    public void A_chest_takes_a_key_first_then_its_one_free_opening_then_gems()
    {
        Enter(gems: 5);
        Give(ResourceType.Key_Small, 1);
        var chest = Owner<ChestBoxShopButton>("Open wooden chest");
        Assert.Equal("1/1", chest.priceText!.Content);

        Buy("Open wooden chest");
        // The key goes first: the 5 gems are untouched, and the free opening is now on offer with
        // a button 400 wide.
        Assert.Equal((0, 5, 100), (ShopManager.GetOwnedAmount(ShopResourceType.KeyNormalChest), Gems, Coins));
        Assert.Equal((true, 400), (chest.freeHolder!.ActiveSelf, chest.button.Rect.Size.X));

        Buy("Open wooden chest");
        Assert.Equal((5, 200), (Gems, Coins));

        Restart();
        Buy("Open wooden chest");
        // The free opening stays used after the restart, so this one costs 4 of the 5 gems. One
        // gem cannot pay for another, while the epic chest still has its own free opening.
        Assert.Equal((1, 300), (Gems, Coins));
        Assert.Equal((false, true), (IsLit("Open wooden chest"), IsLit("Open epic chest")));
    }

    [Fact]
    public void A_one_card_chest_pays_at_once_lifts_its_card_closes_by_itself_and_flies_the_coins()
    {
        Enter();
        Host.TapOnShelf("Open wooden chest");
        // The coins are in the purse before any card is shown, and no icon flies while the panel
        // is up.
        Assert.Equal((100, true, 0), (Coins, IsPanelUp, IconsInFlight("gold")));

        Host.WaitUntil(() => GameHost.Shows("x100") && GameHost.Shows("1/1"), timeout: 1.2f);
        Assert.Null(GameHost.FindButton("Skip"));
        Host.WaitUntil(() => !IsPanelUp, timeout: 1.5f);
        Host.Step(2);
        Assert.Equal((100, 5), (Coins, IconsInFlight("gold")));

        Host.Run(0.3f);
        Assert.NotNull(GameHost.FindButton("Open epic chest"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Several_cards_come_one_a_tap_or_are_skipped_and_the_layout_waits_for_the_player(bool skip)
    {
        Enter();
        (ResourceType, int)[] lines = [(ResourceType.Coin_Gold, 250), (ResourceType.Gem_Purple, 1000), (ResourceType.Key_Small, 2)];
        RewardManager.Instance!.OpenChestBox(new WaveRewardData
        {
            chestBoxType = ChestBoxType.Normal,
            rewards = [.. lines.Select(line => new WaveRewardInfo(line.Item1, line.Item2))],
        });
        // Four seconds without a tap must leave the first of three cards showing, unlike a chest
        // with one card, which closes by itself.
        Host.Run(4);
        Assert.True(GameHost.Shows("1/3"));

        Host.Tap("Continue");
        Host.Tap(skip ? "Skip" : "Continue");
        Host.Run(4);
        Assert.True(IsPanelUp);
        // Both routes end with all three cards in view. Intersecting with the visible texts keeps
        // the order of the card holder and drops its hidden labels.
        Assert.Equal(
            ["x250", "1.00K", "x2"],
            ChestBoxRewardPanelUI.Instance!.cardHolder.Object.GetAllInChildren<Text>().Intersect(GameHost.VisibleTexts()).Select(text => text.Content));

        Host.Tap("Continue");
        Host.Step(2);
        Assert.Equal((12, 20, 2), (IconsInFlight("gold"), IconsInFlight("gem"), IconsInFlight("key-small")));
        Assert.Equal((250, 1000), (Coins, Gems));
    }

    [Fact]
    public void Open_again_buys_the_chest_that_was_shown()
    {
        Enter(gems: 4);
        Give(ResourceType.Key_Small, 1);
        Give(ResourceType.Key_Large, 1);
        Buy("Open epic chest");

        Host.Tap("Open again");
        // The second purchase waits until the panel has closed, so straight after the tap nothing
        // has been paid or granted.
        Assert.Equal((4, 100, false), (Gems, Coins, IsPanelUp));
        Host.Run(2.5f);

        Assert.Equal((0, 200, true), (Gems, Coins, IsPanelUp));
        // The repeat took the 4 gems for an epic chest and left the small key, which would have
        // opened a wooden one.
        Assert.Equal(1, ShopManager.GetOwnedAmount(ShopResourceType.KeyNormalChest));
        Assert.Contains("chest_box_reward_panel:chest_box_open:epicchestbox", Events);
        Assert.Null(GameHost.FindButton("Open again"));
    }

    [Fact]
    public void The_rarity_popup_lists_the_rows_of_its_table_and_no_others()
    {
        Enter();
        Owner<ChestBoxShopButton>("Open epic chest").chestBoxData.rarityChanceData =
            new RarityChanceData { chanceInfos = [new(RarityType.Rare, 70), new(RarityType.Epic, 30)] };
        Buy("About epic chest");

        Assert.Equal(["Rare 70%", "Epic 30%"], Scenes.FindAll<UIChestCardRarityItem>().Select(row => $"{row._rarityNameText.Content} {row._rarityChanceText.Content}"));
        Host.Tap("Close");
        Assert.NotNull(GameHost.FindButton("Open epic chest"));
    }

    [Fact]
    public void The_countdowns_answer_ten_and_fifty_until_a_chest_sets_them_up_and_then_refill_by_its_own_limits()
    {
        using var host = GameHost.Bare();
        var supplies = new ChestBoxData
        {
            type = ChestBoxType.SGradeSupplies,
            template = null!,
            rarityChanceData = new(),
            specialRewardCountLimit = 4,
            sGradeSuppliesCountLimit = 6,
        };
        Assert.Equal((10, 50), Counts());

        supplies.SetupSpecialReward();
        // Setup replaces the defaults of 10 and 50 with this chest's own limits, and does so
        // without writing a save entry.
        Assert.Equal((4, 6, false), (Counts().Item1, Counts().Item2, SaveStore.Exists("shop_special_reward_count")));

        supplies.UpdateSpecialReward(6);
        supplies.SetupSpecialReward();
        // Six openings turn 4 and 6 into -2 and 0. Setup adds the limit to a countdown that has
        // run out, giving -2 + 4 = 2 and 0 + 6 = 6.
        Assert.Equal((2, 6), Counts());

        supplies.UpdateSpecialReward(1);
        supplies.SetupSpecialReward();
        // Both countdowns are still above zero, so this Setup leaves them alone.
        Assert.Equal((1, 5), Counts());

        (int, int) Counts() => (supplies.specialRewardCount.Value, supplies.sGradeSuppliesCount.Value);
    }

    [Fact]
    public void A_chest_kind_without_data_is_reported_and_pays_nothing()
    {
        EnterLobby();
        RewardManager.Instance!.OpenChestBox(ChestBoxType.None);
        Host.ExpectError("no chest of the kind None");
        Assert.Equal((0, false), (Coins, IsPanelUp));
    }
}
