/*
 * Follows currency through the static ledger: earning, paying, limits, saving and the views that
 * show a balance. The yard starts with no gold and 3 gems, and gold has id 0, gems id 1. Restart
 * is the probe for saving, since balances read after it come from the store. Other tests write to
 * the store directly or count pooled pickups to see what a ledger call did.
 */
using Ledger = Qubo.ResourceManager;

namespace Cogfall.Tests;

public class LedgerTests : CoinYardTest
{
    [Fact]
    public void Coins_drop_are_gathered_fly_to_the_counter_pay_the_zone_and_the_rest_survives_a_restart()
    {
        var landed = 0;
        Yard.Counter.OnReceivedImage.Add(() => landed++);
        Yard.Zone.ConsumedAll.Add(Note("paid"));
        Yard.Chest.DropResource(14);
        Host.Run(1);
        // Each pickup is worth 1, and nothing is credited until it is gathered.
        Assert.Equal((0, 14), (Gold, Scenes.FindAll<DroppedResourceEntity>().Count));

        Yard.Walk(3);
        Host.WaitUntil(() => Gold == 14);
        Host.Run(4);
        AssertJournal("paid");
        // Of the 14 coins landed the zone took 10, which leaves 4 on the counter.
        Assert.Equal((14, "4", "0"), (landed, Yard.Counter.amountText.Content, Yard.Zone.amountNeededText.Content));

        Restart();
        Assert.Equal((4, 3, "4"), (Gold, Gems, Yard.Counter.amountText.Content));
    }

    /// <summary>
    /// From 3 gems, taking 5 stops at 0 and answers -2, the part that could not be taken. Adding
    /// int.MaxValue to 3 would overflow, so it stops at int.MaxValue, and that answers 0.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, -2, false)]
    [InlineData(-5, 0, -2, true)]
    [InlineData(-3, 0, 0, false)]
    [InlineData(int.MaxValue, int.MaxValue, 0, true)]
    public void Adding_stops_at_the_limits_and_answers_the_shortfall(int amount, int left, int shortfall, bool fromAPlace)
    {
        var answer = fromAPlace ? Ledger.AddToResource(Yard.Gems, amount, new Vector3(1, 2, 0), true) : Ledger.AddToResource(Yard.Gems.Id, amount);
        Assert.Equal(shortfall, answer);
        Assert.Equal((left, left), (Gems, Yard.Gems.RemainingAmount));
    }

    /// <summary>
    /// A fraction leaves whole units, rounded down: 10 becomes 7 and 3 becomes 2. A fraction of 1.5
    /// changes nothing. Reducing by an amount may go below zero, 10 - 12 = -2.
    /// </summary>
    [Theory]
    [InlineData("quarter", 7, 2, false)]
    [InlineData("too much", 10, 3, false)]
    [InlineData("reset", 0, 3, false)]
    [InlineData("clear", 0, 3, false)]
    [InlineData("debt", -2, 3, true)]
    public void Only_the_reduction_by_an_amount_is_saved(string operation, int gold, int gems, bool saved)
    {
        AddGold(10);
        if (operation == "reset") Ledger.ResetResourceAmountToDefault(Yard.Gold);
        else if (operation == "clear") Ledger.ClearAllResources();
        else if (operation == "debt") Ledger.ReduceResources(Yard.Gold, 12);
        else Ledger.ReduceResources(operation == "quarter" ? 0.25f : 1.5f);
        Assert.Equal((gold, gems, $"{gold}"), (Gold, Gems, Yard.Counter.amountText.Content));

        Restart();
        // An unsaved change is lost, so the 10 gold that AddGold saved comes back.
        Assert.Equal((saved ? gold : 10, 3), (Gold, Gems));
    }

    [Fact]
    public void A_save_from_another_list_of_currencies_gains_the_new_and_keeps_the_unknown()
    {
        // Gems are missing from this save and id 7 is not in the yard's list.
        SaveStore.Save("ResourceDatabase", new Dictionary<int, SavedResourceData> { [0] = new(8), [7] = new(50) });
        Restart();

        Ledger.ReduceResources(0.5f);
        Ledger.AddToResource(7, 1);
        // The halving gives 4 gold and 1 gem but is not saved by itself; this addition writes the
        // lot, with gold at 5. Id 7 reads as 0, yet its 50 stays in the store.
        AddGold(1);

        Assert.Equal(0, Ledger.GetRemainingResource(7));
        Assert.Equal(new() { [0] = new(5), [1] = new(1), [7] = new(50) }, SaveStore.Load<Dictionary<int, SavedResourceData>>("ResourceDatabase", []));
    }

    [Fact]
    public void A_price_button_follows_the_balance_and_its_price_until_it_is_destroyed()
    {
        var (price, button) = (new PersistentFloat { Value = 2.5f }, Yard.Hud.Button("Buy", Tone.Green, 300, 120));
        var tag = button.Object.Add(new PurchaseViaResource
        {
            resource = Yard.Gems,
            priceData = price,
            priceText = button.Face().Label("", 50),
            purchaseButton = button,
        });
        tag.OnPurchased.Add(Note("bought"));
        tag.OnCanAfford.Add(Note("affordable"));

        Host.Tap("Buy");
        // The price of 2.5 was charged as 2, so 1 gem is left and this tap buys nothing.
        Host.Tap("Buy");
        Assert.Equal((1, tag.cannotAffordColor), (Gems, tag.priceText.Color));
        price.Value = 0;
        Assert.Equal("Free", tag.priceText.Content);
        AssertJournal("bought affordable");
        Assert.True(tag.isPricePersistent);
        tag.SetPrice(5);
        Assert.Equal((true, false, "Free"), (tag.isPriceFloat, tag.isPricePersistent, tag.priceText.Content));
        AssertJournal("affordable");

        // The tag must let go of the button, the balance and the price; each is poked below and
        // none may reach the journal.
        tag.DestroyComponent();
        Host.Tap("Buy");
        Ledger.AddToResource(Yard.Gems, 1);
        price.Value = 1;
        AssertJournal("");
    }

    [Fact]
    public void Collecting_all_counts_each_pickup_once_and_a_reused_one_forgets_its_hops()
    {
        // A cap of 4 lets 3 pickups out. Two are collected, so the next drop has to reuse one of
        // them.
        Yard.Pickups.maxObjectCount = 4;
        Yard.Chest.DropResource(5);
        Host.Run(0.1f);
        Scenes.FindAll<ResourceDroppableBody>().Take(2).ToList().ForEach(body => body.GetCollected());
        var spot = new Vector3(2, 4, 0);
        ResourceDropper.DropResource(Yard.Gold, spot, Vector3.Zero, 1);
        var reused = Scenes.FindAll<DroppedResourceEntity>().Single(pickup => pickup.Transform.Position == spot);
        Host.Run(0.2f);
        // Without spread it hops in place, 0.3 up after 0.2 s. Hops left over from its first use
        // would shift this height.
        Roughly.Equal(spot + new Vector3(0, 0.3f, 0), reused.Transform.Position, 0.01f);
        Host.Run(0.5f);
        Roughly.Equal(spot, reused.Transform.Position);

        ResourceDropper.CollectAllDroppedResources();
        ResourceDropper.CollectAllDroppedResources();

        // Two collected singly and two by the first sweep make 4; the second sweep adds no gold
        // and returns nothing twice.
        Assert.Equal((4, 3), (Gold, Yard.Pickups.IdleCount));
    }
}
