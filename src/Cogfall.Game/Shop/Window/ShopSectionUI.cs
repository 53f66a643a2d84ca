namespace Cogfall.Shop;

/// <summary>One shelf of the shop.</summary>
internal class ShopSectionUI : Component
{
    internal required ShopSectionType type;

    /// <summary>Unless they are given, the buttons below it. They are needed before the shop is first shown, and so before it wakes.</summary>
    public List<ShopButton> buttons { get => field ??= Object.GetAllInChildren<ShopButton>(); init; }

    public virtual void Setup(bool isActive) => Object.SetActive(isActive);
}

internal enum ShopSectionType { None, Pack, Gems, Gold, ChestBox, NoAds, DailyOffer, CommanderCard }
