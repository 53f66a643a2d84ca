/*
 * Builds the item popups of the equipment tab and hands their labels, images and buttons to the
 * panel components that hold them at run time. Detail makes the item window and, through Recycle,
 * the confirmation popup that its panel refers to, so both land on the same canvas. Merge makes a
 * separate results screen and returns its controller, because the equipment manager needs it. What
 * depends on the item starts here as an empty text or a null icon.
 */
namespace Cogfall.Content;

/// <summary>The popups of the equipment tab: an item's details, recycling and merging.</summary>
internal static class EquipmentPopups
{
    /// <summary>
    /// Shared by the rarity tag, the tier line and the description, so that they line up in one
    /// column to the right of the portrait, which is centred at -240.
    /// </summary>
    private const float ColumnX = 190;

    public static void Detail(SceneObject canvas)
    {
        var popup = canvas.SwitchedPopup("Equipment", 940, 1150);
        var window = popup.Window;
        var portrait = window.Group("Portrait", 300, 300).At(Anchor.Top, -240, -262);
        var frames = EquipmentCell.Frames(portrait);
        var rarity = window.RarityTag(ColumnX, -170);
        var costs = Heading(window, "Next slot level costs", -730);

        // The initializer creates scene objects as it goes, from top to bottom, so moving its
        // lines also changes the order in which the children are added. The recycling popup comes
        // last, after the whole item window.
        var panel = canvas.Add(new UiRpgEquipmentInfoPanel
        {
            contentHolderCanvasGroup = popup.Group,
            equipmentName = popup.Title,
            equipmentTiers = frames,
            equipmentIcon = portrait.Icon(null, 230),
            equipmentTypeIcon = EquipmentCell.TypeMark(portrait, 84),
            equipmentLevelNoText = portrait.Label("", 48, 260).At(Anchor.Bottom, 0, -28),
            equipmentRarityBg = rarity.Back,
            equipmentRarityName = rarity.Name,
            tierAndLevelNoText = window.Label("", 50, 460).At(Anchor.Top, ColumnX, -258).Tinted(Palette.Cream),
            equipmentDescription = window.Label("", 40, 460, 130).At(Anchor.Top, ColumnX, -362).Tinted(Palette.Lilac),
            uiRpgEquipmentStatInfos = [StatRow(Heading(window, "Adds to the miner", -490))],
            uiRpgEquipmentUpdateResourceViews = ResourceRows(costs),
            recycleButton = Action(window, "Recycle", "icons/recycle", Tone.Red, -1).Sounding("popup"),
            equipButton = Action(window, "Equip", "icons/check", Tone.Blue, 1),
            maxUpgradeButton = Action(window, "Max", "icons/speed", Tone.Brass, -1).Named("Max Upgrade"),
            upgradeButton = Action(window, "Upgrade", "icons/jump", Tone.Green, 1),
            closeButton = popup.CloseButton(),
            uiRpgEquipmentRecyclePanel = Recycle(canvas),
        });
        var sparkles = portrait.Sparkles(1.4f);
        // The sparkles take their buttons from the finished panel, so this has to follow its
        // creation. Max and Upgrade share one celebration.
        sparkles.Celebrate("equip", panel.equipButton);
        sparkles.Celebrate("upgrade", panel.upgradeButton, panel.maxUpgradeButton);
    }

    public static UiRpgEquipmentMergeController Merge(SceneObject canvas)
    {
        var screen = RevealScreen.Build(canvas, "Merge Results", Palette.Teal);
        // The controller sits on the screen's root and adds merged cells under the screen's card
        // holder. The note for an empty merge is built hidden, so it stays out of sight until
        // something shows it.
        return screen.Root.Add(new UiRpgEquipmentMergeController
        {
            canvasGroup = screen.Group,
            uiRpgEquipmentInfoPrefab = EquipmentCell.Merged,
            newEquipmentHolder = screen.Cards,
            collectButton = screen.Collect,
            nothingMergedNote = screen.Root.Label("Nothing was merged.\nThe two highest tiers cannot be merged any further.", 54, 860, 260).At(0, 110).Object.Hidden(),
            rewardSfx = Sound.Signal("card-reveal"),
        });
    }

    /// <summary>
    /// Reached only from Detail, whose panel keeps the answer. The confirming button is named apart
    /// from the Recycle button of the item window, which has the same caption.
    /// </summary>
    private static UiRpgEquipmentRecyclePanel Recycle(SceneObject canvas)
    {
        var popup = canvas.SwitchedPopup("Recycle", 900, 800);
        var window = popup.Window;
        window.Icon("icons/recycle", 170).At(Anchor.Top, 0, -190);
        window.Label("Break this item up for good?", 48, 780).At(Anchor.Top, 0, -315);
        return canvas.Add(new UiRpgEquipmentRecyclePanel
        {
            canvasGroup = popup.Group,
            uiRpgEquipmentUpdateResourceViews = ResourceRows(Heading(window, "You get", -395, 780)),
            recycleButton = window.TextButton("Recycle", Tone.Red, 420, 136, 60).Named("Confirm Recycle").At(Anchor.Bottom, 0, 126).Sounding("recycle"),
            closeButton = popup.CloseButton(),
        });
    }

    /// <summary>A caption over a dark strip. The answer is the strip.</summary>
    private static SceneObject Heading(SceneObject window, string caption, float y, float width = 820)
    {
        window.Label(caption, 38, width).At(Anchor.Top, 0, y).Tinted(Palette.Lilac);
        // The strip is 130 high and centred 98 below its caption: a caption at -490 gets a strip
        // from -523 down to -653. Leave that room before placing the next heading.
        return window.Picture("ui/well", width, 130).At(Anchor.Top, 0, y - 98).Object;
    }

    private static UiRpgEquipmentStatInfo StatRow(SceneObject strip)
    {
        var row = strip.Row(22);
        return row.Add(new UiRpgEquipmentStatInfo
        {
            statIcon = row.Icon(null, 100),
            currentStatText = row.Word("", 72),
            statChangeArrow = row.Icon("icons/jump", 76),
            statIncreaseColor = Palette.Green,
            statDecreaseColor = Palette.Red,
        });
    }

    /// <summary>As many side by side as a category has cost lines.</summary>
    private static List<UiRpgEquipmentUpdateResourceView> ResourceRows(SceneObject strip)
    {
        // The largest count over the categories is used, so the one set of views is enough for
        // whichever item is shown. Max throws on an empty sequence, so at least one category asset
        // must exist.
        var count = Assets.All<RpgEquipmentCategoryData>().Max(category => category.rpgEquipmentCategoryUpgradeResourceTypes.Count);
        var width = strip.Rect.Size.X / count;
        // Building the list here runs the query at once and only once, which matters because each
        // step creates objects. The views come out from left to right.
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            // Half a column is added to reach each centre: a strip of 820 with two columns gives a
            // width of 410 and centres at 205 and 615 from the left edge.
            var row = strip.Group("Resource", width, 120).At(Anchor.Left, (index + 0.5f) * width, 0).Row(10);
            return row.Add(new UiRpgEquipmentUpdateResourceView { icon = row.Icon(null, 80), amountText = row.Word("", 48) });
        })];
    }

    /// <summary>
    /// A side of -1 is left and 1 is right. Buttons 396 wide at -212 and 212 leave a gap of 28
    /// between them. Detail puts two buttons on each side at the same spot, so a pair overlaps
    /// whenever both are active.
    /// </summary>
    private static Button Action(SceneObject window, string text, string icon, Tone tone, int side) =>
        window.CaptionButton(text, icon, tone, 396, 140).Button.At(Anchor.Bottom, side * 212, 138);
}
