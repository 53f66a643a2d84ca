/*
 * Holds the current offers and writes them to the save store whenever they change through Save or
 * Collected. Load swaps in the saved list if it passes the check, and Problems applies the same
 * IsPossible rule to the authored list.
 */
namespace Cogfall.Shop;

/// <summary>The daily offers, and which of them are taken. A saved list replaces the one in the data.</summary>
internal sealed class DailyOfferShopData : DataAsset
{
    public const string SaveKey = "daily_offer_shop";

    internal required int offerResetTimeSeconds;
    internal List<DailyOfferRarityPriceInfo> priceInfos = [];
    internal Sprite? coinIcon, gemIcon;
    internal List<DailyOfferShopInfo> offers = [];

    public List<DailyOfferShopInfo> Offers => offers;

    /// <summary>
    /// One impossible offer, such as an amount of 0, rejects the whole saved list and keeps the
    /// current one.
    /// </summary>
    public void Load() => offers = SaveStore.Load(SaveKey, offers, saved => saved.TrueForAll(offer => offer.IsPossible) ? saved : offers);

    public void Save(List<DailyOfferShopInfo> list) => SaveStore.Save(SaveKey, offers = list);

    public void Collected(int index)
    {
        // A button without an offer has index -1, which is ignored here.
        if (index < 0 || index >= offers.Count) return;
        offers[index].isCollected = true;
        Save(offers);
    }

    public int GetCompletedCount() => offers.Count(offer => offer.isCollected);

    public void Delete()
    {
        offers.Clear();
        SaveStore.Delete(SaveKey);
    }

    /// <summary>
    /// A rarity with no listed price costs 1.
    /// </summary>
    public int GetPriceByRarity(RarityType rarity) => priceInfos.Find(info => info.parityType == rarity)?.price ?? 1;

    protected override IEnumerable<string> Problems()
    {
        if (offerResetTimeSeconds < 1) yield return "a period must last at least a second";
        if (offers.Exists(offer => !offer.IsPossible)) yield return "an offer needs known kinds, a positive amount, and no negative price";
    }
}

internal sealed record DailyOfferRarityPriceInfo(RarityType parityType, int price);
