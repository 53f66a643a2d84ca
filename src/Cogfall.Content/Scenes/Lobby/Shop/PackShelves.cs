/*
 * Builds three shop sections and returns the component of each. Gold and Gems both lay out their
 * products with Packs, and Gold puts the piggy bank card above them. NoAds is a single plate
 * without a shelf, and holds both its purchase button and the mark that replaces it.
 */
namespace Cogfall.Content;

/// <summary>The shelves of coin packs, gem packs and ad removal.</summary>
internal static class PackShelves
{
    private const float PackHeight = 520;
    private const float BannerHeight = 320;

    public static ShopSectionUI Gold(SceneObject shelves)
    {
        var shelf = shelves.Shelf("Coins", BannerHeight + ShelfPieces.Gap + PackHeight);
        PiggyBankCard.Build(shelf.Card("Piggy bank card", Tone.Panel, ShelfPieces.ShelfWidth, BannerHeight));
        // The packs start below the banner and one gap, the same sum that makes up the shelf's
        // height above.
        Packs(shelf, Tone.Blue, "currency/gold", BannerHeight + ShelfPieces.Gap, "coins-stack", "coins-sack", "coins-cart");
        return shelf.Add(new ShopSectionUI { type = ShopSectionType.Gold });
    }

    public static ShopSectionUI Gems(SceneObject shelves)
    {
        var shelf = shelves.Shelf("Gems", PackHeight);
        Packs(shelf, Tone.Panel, "currency/gem", 0, "gems-handful", "gems-bucket", "gems-crate");
        return shelf.Add(new ShopSectionUI { type = ShopSectionType.Gems });
    }

    public static ShopSectionUI NoAds(SceneObject shelves)
    {
        // The plate is the card and the section at once, so the section component is added to it
        // at the end.
        var card = shelves.Plate(Tone.Red, ShelfPieces.ShelfWidth, 280).Named("No ads card").Object;
        var button = card.Button("Buy no-ads", Tone.Brass, 270, 112).At(335, -4);
        card.Label("Ad-free for good", 42, 380, align: TextAlign.Left).At(0, -40).Tinted(Palette.Cream);
        card.Add(new NoAdsShopButton
        {
            data = ShelfPieces.Product("no-ads"),
            button = button,
            icon = card.Showpiece(210, -345, 4),
            nameText = card.Label("", 68, 380, align: TextAlign.Left).At(0, 40),
            priceText = button.Face().Label("", 54),
        }).Ringing();

        // This mark has the same width, height and horizontal place as the buy button, so the two
        // should not be visible together.
        var owned = card.Group("Owned", 270, 112).At(335, 0);
        owned.Amount("icons/check", "Yours");
        // Two trackers with opposite action types, one for the button and one for the mark, keep
        // them apart.
        card.Add(new Velmar.IAP.NoAdsTrackers(new(button.Object, actionType: false)));
        card.Add(new Velmar.IAP.NoAdsTrackers(new(owned, actionType: true)));
        return card.Add(new ShopSectionUI { type = ShopSectionType.NoAds });
    }

    /// <summary>
    /// Lays out one row, a third of the shelf for each id, so callers pass three. The order of the
    /// ids is the order of the columns.
    /// </summary>
    private static void Packs(SceneObject shelf, Tone tone, string currencyIcon, float top, params string[] ids)
    {
        foreach (var (column, id) in ids.Index())
        {
            var product = ShelfPieces.Product(id);
            var card = shelf.Card($"{id} card", tone, ShelfPieces.ThirdWidth, PackHeight, ShelfPieces.ColumnX(column), top);
            // Brass marks products sold for real money, green those paid for otherwise.
            var button = card.BuyButton($"Buy {id}", product.IsRealMoney ? Tone.Brass : Tone.Green, 270);
            var price = button.Face().Amount("currency/gem");
            // The product fills in the name, amount and price later. The gem beside the price is
            // only a starting icon, so the component gets that image as well as the text.
            card.Add(new ResourceShopButton
            {
                data = product,
                button = button,
                icon = card.Showpiece(220, 0, 76),
                nameText = card.Label("", 46, 280).At(Anchor.Top, 0, -48),
                amountText = card.AmountTag(currencyIcon, "", 270, 0, -72),
                priceIcon = price.Icon,
                priceText = price.Text,
                notAvailableColor = Palette.Red,
            }).Ringing();
        }
    }
}
