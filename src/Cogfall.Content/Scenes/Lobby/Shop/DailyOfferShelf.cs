/*
 * Builds the daily offers section, with a card for each offer in the data asset and a countdown
 * above them. Build works out the shelf's height from the number of offers before it places any
 * card, and Offer turns an index into a row and column. The section component gets the timer and
 * its text.
 */
namespace Cogfall.Content;

/// <summary>The daily offers, in rows of three, under the time that they have left.</summary>
internal static class DailyOfferShelf
{
    private const float CardHeight = 450;
    private const float ClockHeight = 78;

    public static DailyOfferSectionUI Build(SceneObject shelves)
    {
        var offers = Assets.Get<DailyOfferShopData>("daily-offers").Offers;
        // Adding 2 rounds up: 6 offers give 2 rows, 7 give 3, and none give 0.
        var rows = (offers.Count + 2) / 3;
        // Each row brings a gap with it, and the last gap is taken off again.
        var shelf = shelves.Shelf("Daily offers", ClockHeight + rows * (CardHeight + ShelfPieces.Gap) - ShelfPieces.Gap);
        // The free tone is chosen once, from the offer's price type at build time.
        foreach (var (index, offer) in offers.Index()) Offer(shelf, index, offer.priceType == ShopResourceType.Free ? Tone.Teal : Tone.Panel);

        var clock = shelf.Picture("ui/pill", 600, 66).At(Anchor.Top, 0, -ShelfPieces.HeaderHeight - 24).Object.Row(12);
        clock.Icon("icons/clock", 50);
        clock.Word("Restocks in", 40).Tinted(Palette.Lilac);
        return shelf.Add(new DailyOfferSectionUI
        {
            type = ShopSectionType.DailyOffer,
            timeCounter = shelf.Add(new TimeCounter { saveKey = "daily_offer_period_end" }),
            timerText = clock.Label("", 40, 260, align: TextAlign.Left),
        });
    }

    private static void Offer(SceneObject shelf, int index, Tone tone)
    {
        // Index 4 gives row 1 and column 1, the middle of the second row, on the card named "Offer
        // card 5".
        var (row, column) = Math.DivRem(index, 3);
        var card = shelf.Card($"Offer card {index + 1}", tone, ShelfPieces.ThirdWidth,
            CardHeight, ShelfPieces.ColumnX(column), ClockHeight + row * (CardHeight + ShelfPieces.Gap));
        var icon = card.Showpiece(190, 0, 70);
        var button = card.BuyButton($"Offer {index + 1}", Tone.Green, 270);
        var price = button.Face().Amount(null);
        // Name, amount and price start empty; the offer itself is not handed to the button here.
        // The check mark shares the button's face and starts hidden.
        card.Add(new DailyOfferShopButton
        {
            button = button,
            icon = icon,
            nameText = card.Label("", 44, 280).At(Anchor.Top, 0, -46),
            amountText = card.Label("", 58, 280).At(0, -44).Tinted(Palette.Cream),
            priceText = price.Text,
            priceIcon = price.Icon,
            collectedIcon = button.Face().Icon("icons/check", 84).Hidden(),
            notAvailableColor = Palette.Red,
            alertTracker = button.Alert(),
        }).Ringing();
    }
}
