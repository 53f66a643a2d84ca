namespace Cogfall.Content;

/// <summary>The terms of the special coin offer. Its product says what one claim pays.</summary>
internal sealed class PiggyBankData : DataAsset
{
    internal required ShopProductData product;
    internal required int cooldownSeconds, claimsPerBonus, bonusCoins;

    protected override IEnumerable<string> Problems()
    {
        if (product.Reward is null) yield return "its product pays nothing";
        if (cooldownSeconds < 1 || claimsPerBonus < 1) yield return "the cooldown and the cycle must be positive";
    }
}
