/*
 * Pairs a kind of resource with a count; Amount reads through the virtual GetAmount, so a subclass
 * that overrides it changes what callers of Amount see.
 */
namespace Cogfall.Shop;

/// <summary>One line of what a purchase grants.</summary>
internal class ShopInfo
{
    internal ShopResourceType resourceType;
    internal int amount;

    public int Amount => GetAmount();

    public bool IsAmountHide => resourceType is ShopResourceType.NoAds or ShopResourceType.NoAds24Hours;

    public bool IsHeroCard => resourceType == ShopResourceType.CommanderCard;

    public virtual int GetAmount() => amount;

    public virtual void SetAmount(int value) => amount = value;
}
