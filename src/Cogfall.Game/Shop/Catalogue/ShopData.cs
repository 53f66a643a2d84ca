namespace Cogfall.Shop;

/// <summary>The shop's products, and the icons of its prices and rewards.</summary>
internal sealed class ShopData : DataAsset
{
    internal List<ShopResourceInfo> resourceInfos = [];
    internal List<ShopProductData> productInfos = [];

    public Sprite? GetResourceIcon(ShopResourceType type) => resourceInfos.Find(info => info.type == type)?.icon;

    public ShopProductData? GetProductData(ShopButtonId buttonId) => productInfos.Find(product => product.buttonId == buttonId);
}

internal sealed record ShopResourceInfo(ShopResourceType type, Sprite icon);
