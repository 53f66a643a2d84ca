/*
 * Builds the chest section of the shop: two chest cards side by side, with a wide supply card
 * below. Chest and the "Open again" plate of the chest panel both go through ChestButton, which
 * wires the parts that they share. Supplies works differently: it has two buy buttons on one card
 * and an animated figure in place of the icon.
 */
namespace Cogfall.Content;

/// <summary>The two chests, and the supply chest below them.</summary>
internal static class ChestShelf
{
    /// <summary>
    /// Two cards and the gap between them fill the shelf exactly.
    /// </summary>
    private const float ChestWidth = (ShelfPieces.ShelfWidth - ShelfPieces.Gap) / 2;
    private const float ChestHeight = 600;
    private const float SuppliesHeight = 420;

    public static ShopSectionUI Build(SceneObject shelves)
    {
        var shelf = shelves.Shelf("Chests", ChestHeight + ShelfPieces.Gap + SuppliesHeight);
        Chest(shelf, "wooden", Tone.Teal, side: -1);
        Chest(shelf, "epic", Tone.Blue, side: 1);
        Supplies(shelf);
        return shelf.Add(new ShopSectionUI { type = ShopSectionType.ChestBox });
    }

    /// <summary>Gives a chest button its three faces: key, gems and free.</summary>
    public static ChestBoxShopButton ChestButton(SceneObject holder, Button button, Image icon, string kind)
    {
        // The icons start null, since the same faces serve different currencies. All the faces lie
        // on one button, and the component gets their holders so that it can choose among them.
        var (key, gems) = (button.Face().Amount(null), button.Face().Amount(null));
        // One kind names two assets: "wooden" needs a product called "wooden-chest" and chest data
        // called "wooden".
        return holder.Add(new ChestBoxShopButton
        {
            data = ShelfPieces.Product($"{kind}-chest"),
            chestBoxData = Assets.Get<ChestBoxData>(kind),
            button = button,
            icon = icon,
            keyHolder = key.Row,
            priceIcon = key.Icon,
            priceText = key.Text,
            gemHolder = gems.Row,
            otherPriceIcon = gems.Icon,
            otherPriceText = gems.Text,
            freeHolder = button.Face().Label("FREE", 58).Object,
            notAvailableColor = Palette.Red,
        });
    }

    private static void Chest(SceneObject shelf, string kind, Tone tone, int side)
    {
        // A side of -1 or 1 moves the centre by half a card and half a gap, so the inner edges end
        // up one gap apart.
        var card = shelf.Card($"{kind} chest card", tone, ChestWidth, ChestHeight, side * (ChestWidth + ShelfPieces.Gap) / 2);
        var icon = card.Showpiece(300, 0, 78);
        card.AmountTag("currency/gold", $"{RewardManager.CoinsPerChest}", 240, 0, -108);

        var chest = ChestButton(card, card.BuyButton($"Open {kind} chest", Tone.Green, 270), icon, kind);
        // Name, info button and alert are set here and not in ChestButton, because the "Open
        // again" plate has none of them.
        chest.nameText = card.Label("", 50, ChestWidth - 40).At(Anchor.Top, 0, -52);
        chest.queryButton = card.IconButton($"About {kind} chest", "icons/info", Tone.Steel, 86).At(Anchor.Left, 64, -108);
        chest.alertTracker = chest.button.Alert();

        // The free opening belongs to the advertising route, whose own controls are left out.
        chest.isAdsActive = chest.isFullFreeActive = true;
    }

    private static void Supplies(SceneObject shelf)
    {
        var product = ShelfPieces.Product("supplies");
        var card = shelf.Card("Supply chest card", Tone.Violet, ShelfPieces.ShelfWidth, SuppliesHeight, top: ChestHeight + ShelfPieces.Gap);
        var icon = card.Showpiece(300, -320, 0);
        // Only the image is switched off, not its object. The figure built inside that object
        // stays visible, and the component still gets an icon to hold.
        icon.Enabled = false;
        var figure = ChestFigure.Build(icon.Object, "supplies");
        // Both offers are built before the component, which needs their buttons, texts and opening
        // counts in its initializer.
        var (small, large) = (SupplyOffer(card, "Small supplies", product.rewards, 10), SupplyOffer(card, "Large supplies", product.otherRewards, 320));

        card.Add(new SGradeSuppliesChestBoxButton
        {
            data = product,
            chestBoxData = Assets.Get<ChestBoxData>("supplies"),
            icon = icon,
            nameText = card.Label("", 56, 600).At(Anchor.Top, 165, -58),
            button = small.Button,
            mainAmount = (0, small.Openings),
            mainAmountText = small.Title,
            mainPriceText = small.Price,
            mainUIShiny = small.Button.Shine(),
            otherBuyButton = large.Button,
            otherAmount = (0, large.Openings),
            otherAmountText = large.Title,
            otherPriceText = large.Price,
            otherUIShiny = large.Button.Shine(),
            notAvailableColor = Palette.Red,
        }).OnGrantedEvent.Add(Spill);

        // The coins are on their way already, so it skips the shake.
        void Spill()
        {
            // Starts the animation just before the lid pops, at 0.01 less than the pop's share of
            // its length.
            figure.anim.Play(ChestFigure.Opening, ChestFigure.PopShare - 0.01f);
            figure.KillTweens();
            // The lid closes after 1.2 seconds of real time, so slowed or paused game time does
            // not delay it.
            figure.After(1.2f, figure.CloseChest, realTime: true);
        }
    }

    /// <summary>
    /// Adds one column to the supply card and returns the parts that the component needs. The title
    /// is left empty for the component, while the coin tag is final.
    /// </summary>
    private static (Button Button, int Openings, Text Title, Text Price) SupplyOffer(SceneObject card, string name, List<ShopInfo> rewards, float x)
    {
        var coins = rewards.Sum(reward => reward.Amount);
        card.AmountTag("currency/gold", $"{coins}", 280, x, -18);
        var button = card.BuyButton(name, Tone.Green, 280, x);
        // Whole-number division drops any remainder: if a chest gave 100 coins, 250 coins would
        // count as 2 openings, and fewer than 100 as none.
        return (button, coins / RewardManager.CoinsPerChest, card.Label("", 46, 280).At(x, 58).Tinted(Palette.Cream), button.Face().Amount("currency/gem").Text);
    }
}
