/*
 * Fills one reward line from a ShopInfo; without a sprite the icon keeps its picture, and without
 * a text the amount's holder is hidden.
 */
namespace Cogfall.Shop;

/// <summary>One reward line of a bundle: an icon with its amount.</summary>
internal sealed class ShopRewardUI : Component
{
    private const int EpicChestExtra = 2;

    internal Image? icon;
    internal Text? amountText;
    internal required Transform amountTextHolder;
    internal ShopResourceType resourceType;

    public void Setup(ShopInfo info, Sprite? sprite)
    {
        resourceType = info.resourceType;
        if (sprite is not null) icon?.Sprite = sprite;
        amountTextHolder.Object.SetActive(!info.IsAmountHide && amountText is not null);
        // An epic chest with an amount of 3 reads as 5; other kinds show their amount unchanged.
        amountText?.Content = (info.Amount + (resourceType == ShopResourceType.EpicChestBox ? EpicChestExtra : 0)).ToStringShort();
    }
}
