namespace Cogfall.Content;

/// <summary>The terms of the special coin offer. Its product cannot say what a claim pays: every claim rewrites that amount.</summary>
internal sealed class PiggyBankData : DataAsset
{
    internal required ShopProductData product;
    internal required int coinsPerClaim, cooldownSeconds, claimsPerBonus, bonusCoins;

    protected override IEnumerable<string> Problems()
    {
        if (product.Reward is null || coinsPerClaim < 1) yield return "a claim pays nothing";
        if (cooldownSeconds < 1 || claimsPerBonus < 1) yield return "the cooldown and the cycle must be positive";
    }
}
