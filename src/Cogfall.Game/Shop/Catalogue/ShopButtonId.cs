namespace Cogfall.Shop;

/// <summary>What a button sells. In lower case, it is also the analytics name of the purchase.</summary>
internal enum ShopButtonId
{
    None, StackOfCoins, BagOfCoins, ChestOfCoins, StackOfGems, BagOfGems, ChestOfGems, NormalChestBox, EpicChestBox, SpecialCoin,
    MonkCommanderCard, MechanicCommanderCard, CyborgCommanderCard,
}
