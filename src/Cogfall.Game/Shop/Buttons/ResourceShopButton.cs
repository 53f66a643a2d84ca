/*
 * Sells a pack and shows how much its first reward holds. The base loads price and rewards from
 * the data, and Setup then fills the label. After a free purchase, a button with a timer restarts
 * its cooldown and saves a flag that HasTakenFreeCoins reads.
 */
namespace Cogfall.Shop;

/// <summary>A pack of one currency.</summary>
internal sealed class ResourceShopButton : ShopButton
{
    private const string FreeCoinKey = "time_start_full_free_coin";

    internal required Text amountText;
    internal required Image priceIcon;

    /// <summary>With none, it goes by the reward.</summary>
    internal PlacementType PlacementType;

    public static bool HasTakenFreeCoins => Preferences.GetInt(FreeCoinKey) == 1;

    public override void Setup()
    {
        base.Setup();
        if (data is null) return;
        if (data.IsRealMoney) priceIcon.Object.SetActive(false);
        if (Reward is { } reward)
            amountText.Content = reward.resourceType is ShopResourceType.Gems or ShopResourceType.Coin ? reward.Amount.ToStringShort() : $"x{reward.Amount}";
    }

    /// <summary>
    /// The pattern is tested as a whole before the &amp;&amp;, so gems, coins and ads must each
    /// pass the base check too, and other kinds give false. That does not disable their button, as
    /// the base's CheckUpgradeAvailable asks only for these three.
    /// </summary>
    public override bool IsAvailable() => priceType is ShopResourceType.Gems or ShopResourceType.Coin or ShopResourceType.Ads && base.IsAvailable();

    public override void PurchaseComplete()
    {
        if (timeCounter is not null)
        {
            // One key serves all buttons of this class, so the flag does not tell which pack was
            // taken.
            Preferences.SetInt(FreeCoinKey, 1);
            timeCounter.ResetTime(-1);
        }

        CheckUpgradeAvailable();
    }

    public override PlacementType GetPlacementType() => PlacementType != PlacementType.none ? PlacementType : Reward?.resourceType switch
    {
        ShopResourceType.Coin => PlacementType.shop_buy_coin,
        ShopResourceType.Gems => PlacementType.shop_buy_gem,
        ShopResourceType.CommanderCard => PlacementType.shop_buy_commander_card,
        _ => PlacementType.shop,
    };
}
