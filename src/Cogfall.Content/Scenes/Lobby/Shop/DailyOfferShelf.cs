namespace Cogfall.Content;

/// <summary>The daily offers, in rows of three, under the time that they have left.</summary>
internal static class DailyOfferShelf
{
    private const float CardHeight = 430;

    public static DailyOfferSectionUI Build(SceneObject shelves)
    {
        var offers = Assets.Get<DailyOfferShopData>("daily-offers").Offers;
        var rows = (offers.Count + 2) / 3;
        var shelf = shelves.Shelf("Daily offers", rows * (CardHeight + ShelfPieces.Gap) - ShelfPieces.Gap, TextAlign.Left);
        foreach (var (index, offer) in offers.Index()) Offer(shelf, index, offer.priceType == ShopResourceType.Free ? Tone.Teal : Tone.Panel);

        return shelf.Add(new DailyOfferSectionUI
        {
            type = ShopSectionType.DailyOffer,
            timeCounter = shelf.Add(new TimeCounter { saveKey = "daily_offer_period_end" }),
            timerText = shelf.Transform.GetChild(0).Object.AmountTag("icons/clock", "", 370, 290, 4, size: 42),
        });
    }

    private static void Offer(SceneObject shelf, int index, Tone tone)
    {
        var (row, column) = Math.DivRem(index, 3);
        var card = shelf.Card($"Offer card {index + 1}", tone, ShelfPieces.ThirdWidth, CardHeight, ShelfPieces.ColumnX(column), row * (CardHeight + ShelfPieces.Gap));
        var icon = card.Showpiece(200, 0, 50);
        var button = card.BuyButton($"Offer {index + 1}", Tone.Green, 270);
        var price = button.Face().Amount(null);
        card.Add(new DailyOfferShopButton
        {
            button = button,
            icon = icon,
            nameText = card.Label("", 44, 280).At(Anchor.Top, 0, -46),
            amountText = card.Label("", 58, 280).At(0, -34).Tinted(Palette.Cream),
            priceText = price.Text,
            priceIcon = price.Icon,
            collectedIcon = button.Face().Icon("icons/check", 84).Hidden(),
            notAvailableColor = Palette.Red,
            alertTracker = button.Alert(),
        }).Ringing();
    }
}
