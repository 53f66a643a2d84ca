/*
 * Builds the popup with a weapon's frame, level, description, stats and costs, and hands the blank
 * pieces to a UiWeaponInfoPanel on the canvas. One popup serves all weapons, so Build sizes it for
 * the longest list of stats among them. Costs and StatRow make the two kinds of strip inside the
 * window.
 */
namespace Cogfall.Content;

/// <summary>A weapon's details, and its level-up buttons.</summary>
internal static class WeaponPopup
{
    /// <summary>
    /// Centre of the column beside the frame. The level text, 460 wide, spans -40 to 420, while the
    /// frame ends at -90.
    /// </summary>
    private const float ColumnX = 190;
    /// <summary>
    /// Distance between the centres of stat rows; a row is 120 high, which leaves a gap of 14.
    /// </summary>
    private const float StatPitch = 134;

    public static void Build(SceneObject canvas)
    {
        // Max throws on an empty sequence, so at least one weapon must be among the assets.
        var stats = Assets.All<WeaponData>().Max(weapon => weapon.weaponStatInfos.Count);
        // The window grows by one pitch per row, which keeps the last row 34 above the cost strip.
        // With three stats it is 1442 high: the last row ends 968 down and the strip begins at
        // 1002.
        var popup = canvas.SwitchedPopup("Weapon", 940, 1040 + stats * StatPitch);
        var window = popup.Window;
        var frame = window.Picture("ui/frame-common", 300, 300).At(Anchor.Top, -240, -262);
        var rarity = window.RarityTag(ColumnX, -200);
        var (cards, price) = Costs(window);

        var panel = canvas.Add(new UiWeaponInfoPanel
        {
            contentHolderCanvasGroup = popup.Group,
            weaponNameText = popup.Title,
            weaponFrame = frame,
            weaponIcon = frame.Object.Icon(null, 230),
            weaponRarityBg = rarity.Back,
            weaponRarityText = rarity.Name,
            weaponLevelText = window.Label("", 72, 460).At(Anchor.Top, ColumnX, -312).Tinted(Palette.Cream),
            weaponDescriptionText = window.Label("", 42, 700, 130).At(Anchor.Top, 0, -495).Tinted(Palette.Lilac),
            uiWeaponStatInfos = [.. Enumerable.Range(0, stats).Select(row => StatRow(window, -640 - row * StatPitch))],
            selfCardAmountFillImage = cards.Fill,
            weaponSelfCardCountText = cards.Text,
            levelUpAmountText = price,
            maxLevelButton = window.CaptionButton("Max", "icons/speed", Tone.Brass, 396, 140).Button.Named("Max Level").At(Anchor.Bottom, -212, 138),
            levelUpButton = window.CaptionButton("Level Up", "icons/jump", Tone.Green, 396, 140).Button.At(Anchor.Bottom, 212, 138),
            closeButton = popup.CloseButton(),
        });
        frame.Object.Sparkles(1.4f).Celebrate("upgrade", panel.levelUpButton, panel.maxLevelButton);
    }

    private static ((Image Fill, Text Text) Cards, Text Price) Costs(SceneObject window)
    {
        var strip = window.Picture("ui/well", 820, 190).At(Anchor.Bottom, 0, 345).Object;
        strip.Label("Cards needed / held", 36, 420).At(-165, 50).Tinted(Palette.Lilac);
        var bar = WeaponCard.CardBar(strip, 380, 70);
        // With its overhanging card icon the bar reaches from about -384 to 35, inside the strip's
        // left edge at -410 and short of the price.
        bar.Root.At(-155, -28);
        strip.Label("Price", 36, 280).At(245, 50).Tinted(Palette.Lilac);
        var price = strip.Group("Price", 280, 90).At(245, -28).Row(10);
        price.Icon("currency/gold", 76);
        return ((bar.Fill, bar.Text), price.Word("", 56));
    }

    private static UiWeaponStatInfo StatRow(SceneObject window, float y)
    {
        // Starts hidden, because a weapon with fewer stats than the longest list has no use for
        // the last rows.
        var strip = window.Picture("ui/well", 820, 120).At(Anchor.Top, 0, y).Object.Hidden();
        // The arrow fills the space between the values: the current one ends at 100 and the next
        // one starts at 200.
        strip.Icon("icons/arrow-right", 56).At(150, 0).Tinted(Palette.Lilac);
        return strip.Add(new UiWeaponStatInfo
        {
            statIcon = strip.Icon(null, 92).At(Anchor.Left, 76, 0),
            statNameText = strip.Label("", 52, 180, align: TextAlign.Left).At(Anchor.Left, 230, 0),
            currentStatValueText = strip.Label("", 60, 190, align: TextAlign.Right).At(5, 0),
            nextStatValueText = strip.Label("", 60, 190, align: TextAlign.Left).At(295, 0).Tinted(Palette.Green),
        });
    }
}
