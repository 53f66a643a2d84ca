/*
 * Lays out the equipment tab in its window and joins the pieces in one UiRpgEquipmentManager.
 * Build first places the miner and his six slots, then the inventory grid, then a popup canvas
 * shared by the summons, the item details and the merge results. The manager comes last, since it
 * takes references to nearly all of these. It also gets the badge of the tab's button, which the
 * tab bar made.
 */
namespace Cogfall.Content;

/// <summary>The dressed miner between his slots, the inventory under him, and the summons.</summary>
internal static class EquipmentTab
{
    /// <summary>
    /// One height for the three toolbar buttons. With widths of 310, 384 and 310 at -365, 0 and
    /// 365, they stand 18 apart.
    /// </summary>
    private const float ToolbarY = -884;

    public static void Build(SceneObject window, SceneObject tabBadge)
    {
        Showcase(window);
        // The spreads run both lazy queries here, so the list holds the left column from top to
        // bottom, then the right one.
        List<UiRpgEquipmentInfo> slots = [.. Slots(window, -415, "gun", "gloves", "charm"), .. Slots(window, 415, "helmet", "armour", "wheels")];
        var (sort, sortLabel) = window.CaptionButton("Sort", "icons/sort", Tone.Blue, 310, 104, 44);
        var (well, grid) = window.ScrollingGrid("Inventory", 958, 5, new Vector2(EquipmentCell.Size), 14);
        var popups = window.Canvas("Equipment popups", CanvasOrder.Popup);
        var summons = SummonArea.ForEquipment(window, popups);
        EquipmentPopups.Detail(popups);

        // WeaponDataManager.Instance is read while this is built, so it must be ready by then,
        // with at least one stat info in its weapon data.
        window.ControllerHome("Equipment controller").Add(new UiRpgEquipmentManager
        {
            uiSelectedEquipmentInfos = slots,
            uiRpgEquipmentPlayerTotalStatInfos = [Total(window, "stat/damage", -150), Total(window, "stat/health", 150)],
            playerBaseDamage = WeaponDataManager.Instance.PlayerWeaponData.weaponStatInfos[0].baseValue,
            playerBaseHp = Assets.Get<BattleTuning>("battle").MinerHealth,
            uiEquipmentInfoPrefab = EquipmentCell.Spare,
            equipmentHolder = grid.Transform,
            emptyInventoryNote = EmptyNote(well),
            sortingButton = sort.At(Anchor.Top, -365, ToolbarY),
            sortingButtonText = sortLabel,
            equipBestButton = window.CaptionButton("Equip Best", "icons/crown", Tone.Green, 384, 104, 44).Button.At(Anchor.Top, 0, ToolbarY).Sounding("equip"),
            mergeButton = window.CaptionButton("Merge", "icons/merge", Tone.Teal, 310, 104, 44).Button.At(Anchor.Top, 365, ToolbarY).Sounding("merge"),
            uiRpgEquipmentMergeController = EquipmentPopups.Merge(popups),
            uiSummonSystem = summons.System,
            summonTabHolder = summons.Holder,
            summonButton = summons.Summon,
            maxSummonButton = summons.MaxSummon,
            rpgTabAlert = tabBadge,
        });
    }

    private static void Showcase(SceneObject window)
    {
        window.Picture("fx/glow", 760, 760).At(Anchor.Top, 0, -540).Tinted(Palette.Teal.WithAlpha(0.4f));
        window.Picture("lobby/pedestal", 432, 191).At(Anchor.Top, 0, -728);
        // The figure's spot at -696 lies within the pedestal picture, which spans about -632 to
        // -824, so move the two together.
        LobbyMiner.Build(window.WorldSpot("Figure", zoom: 1.62f).At(Anchor.Top, -8, -696));
    }

    /// <summary>
    /// Rows are 214 apart, at -282, -496 and -710 for three categories. The answer is lazy: going
    /// through it twice would build the slots twice.
    /// </summary>
    private static IEnumerable<UiRpgEquipmentInfo> Slots(SceneObject window, float x, params string[] categories) =>
        categories.Select((category, row) => EquipmentCell.Slot(window, category).At(Anchor.Top, x, -282 - row * 214));

    private static UiRpgEquipmentPlayerTotalStatInfo Total(SceneObject window, string stat, float x)
    {
        var key = Assets.Get<UniqueKey>(stat);
        var pill = window.Capsule(250, 70).At(Anchor.Top, x + 10, -232).Object;
        // The icon is 92 wide and centred 22 from the pill's left edge, so it sticks out 24 beyond
        // it.
        pill.Icon(null, 92).At(Anchor.Left, 22, 0).Sprite = key.Sprite;
        return new UiRpgEquipmentPlayerTotalStatInfo(key, pill.Label("", 48).Stretched(left: 66, right: 14));
    }

    /// <summary>
    /// The note is a child of the well and not of the grid, so it does not take up a cell among the
    /// items.
    /// </summary>
    private static SceneObject EmptyNote(SceneObject well)
    {
        var note = well.Group("Empty note");
        note.Icon("icons/tab-equipment", 150).At(0, 70).Tinted(Palette.Lilac.WithAlpha(0.45f));
        note.Label("No spare equipment.\nWin tickets and summon some!", 44, 900, 130).At(0, -80).Tinted(Palette.Lilac);
        return note;
    }
}
