namespace Cogfall.Shop;

/// <summary>The kind of a price or of a reward.</summary>
internal enum ShopResourceType
{
    None, Ads, Gems, Coin, Cash, NoAds, NormalChestBox, EpicChestBox, SGradeSuppliesChestBox, NoAds24Hours, UnitCard, Free,
    KeyNormalChest, KeyEpicChest, CommanderCard, UnitCardRarityChance, BoosterPack, DoubleSpeedBoost,
}
