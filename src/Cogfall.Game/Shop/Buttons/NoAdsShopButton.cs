namespace Cogfall.Shop;

/// <summary>Ad removal. It is the store that grants it.</summary>
internal sealed class NoAdsShopButton : ShopButton;
