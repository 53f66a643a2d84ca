/*
 * Opens on the cell click announced by UiRpgEquipmentManager, and keeps both the cell and its item
 * for the buttons to act on. InIt redraws the whole popup from the item, and runs again after
 * equipping or upgrading because those change what it shows and which buttons apply. Recycling
 * goes through a second panel, which reports back to OnRecycleClosed. Each way of closing
 * refreshes the worn slots of the tab.
 */
namespace Cogfall.Lobby;

/// <summary>The popup of one item. A spare one can be equipped or recycled; a worn one upgrades its slot.</summary>
internal sealed class UiRpgEquipmentInfoPanel : Component
{
    /// <summary>The upgrade buttons appear where Equip was, and must not catch the second half of a double tap.</summary>
    private const float PauseAfterEquip = 0.35f;

    internal required CanvasGroup contentHolderCanvasGroup;
    internal required Text equipmentName, equipmentDescription, equipmentRarityName, equipmentLevelNoText, tierAndLevelNoText;
    internal required Image equipmentIcon, equipmentTypeIcon, equipmentRarityBg;
    internal required List<SceneObject> equipmentTiers;
    internal required List<UiRpgEquipmentStatInfo> uiRpgEquipmentStatInfos;
    internal required List<UiRpgEquipmentUpdateResourceView> uiRpgEquipmentUpdateResourceViews;
    internal required Button equipButton, upgradeButton, maxUpgradeButton, closeButton, recycleButton;
    internal required UiRpgEquipmentRecyclePanel uiRpgEquipmentRecyclePanel;
    /// <summary>
    /// Null until the first Show with an item, which must come before any of the buttons is used.
    /// </summary>
    private RpgEquipmentSaveInfo _rpgEquipmentSaveInfo = null!;
    private UiRpgEquipmentInfo _uiRpgEquipmentInfo = null!;

    private static RpgEquipmentManager Equipment => RpgEquipmentManager.Instance;

    /// <summary>
    /// A click on a cell that holds no item arrives here as null and opens nothing.
    /// </summary>
    public void Show(UiRpgEquipmentInfo cell, RpgEquipmentSaveInfo? item)
    {
        if (item is null) return;
        (_uiRpgEquipmentInfo, _rpgEquipmentSaveInfo) = (cell, item);
        InIt(item);
        contentHolderCanvasGroup.PopOpen();
    }

    public void OnHide(bool animated)
    {
        if (animated) contentHolderCanvasGroup.PopClose();
        else contentHolderCanvasGroup.CloseAtOnce();
        UiRpgEquipmentManager.instance?.InItSelectedEquipments();
    }

    public void InItUpgradeButton(bool state) => upgradeButton.Interactable = state;

    public void InItMaxUpgradeButton(bool state) => maxUpgradeButton.Interactable = state;

    protected override void OnStart()
    {
        closeButton.OnClick.AddListener(() => OnHide(animated: true));
        equipButton.OnClick.AddListener(Equip);
        upgradeButton.OnClick.AddListener(() => Upgrade(repeat: false));
        maxUpgradeButton.OnClick.AddListener(() => Upgrade(repeat: true));
        recycleButton.OnClick.AddListener(() => uiRpgEquipmentRecyclePanel.Show(_rpgEquipmentSaveInfo, OnRecycleClosed));
        UiRpgEquipmentManager.OnUiRpgEquipmentInfoButtonClick += Show;
    }

    /// <summary>
    /// The event is static and would otherwise keep this panel alive and go on calling it after it
    /// is destroyed.
    /// </summary>
    protected override void OnDestroy() => UiRpgEquipmentManager.OnUiRpgEquipmentInfoButtonClick -= Show;

    /// <summary>
    /// Needs an item whose data exists, as the result of DataOf is used without a null check.
    /// </summary>
    private void InIt(RpgEquipmentSaveInfo item)
    {
        var data = Equipment.DataOf(item)!;
        var level = Equipment.SlotLevelOf(item);
        (equipmentName.Content, equipmentDescription.Content) = (data.equipmentName, data.equipmentDescription);
        (equipmentIcon.Sprite, equipmentTypeIcon.Sprite) = (data.equipmentIcon, Equipment.GetRpgEquipmentCategoryIcon(item.equipmentCategoryId));
        equipmentLevelNoText.Content = $"LV {level}";
        equipmentLevelNoText.Object.SetActive(item.isSelected);
        tierAndLevelNoText.Content = item.isSelected ? $"Tier {item.tierNo} LV {level}" : $"Tier {item.tierNo}";
        // A tier without a rarity leaves the name and colour of the item shown before.
        if (Equipment.allRpgEquipmentTierData.GetTierRarity(item.tierNo) is { } rarity)
            (equipmentRarityName.Content, equipmentRarityBg.Color) = (rarity.rarityType.ToString(), rarity.color);
        // Tier 1 lights the first entry, at index 0.
        for (var i = 0; i < equipmentTiers.Count; i++) equipmentTiers[i].SetActive(i + 1 == item.tierNo);

        // Zip stops at the shorter list, so with 4 rows and 2 stats the last 2 rows are not
        // touched.
        foreach (var (row, line) in uiRpgEquipmentStatInfos.Zip(data.rpgEquipmentStatModifiers))
        {
            // The category's current worn value is what the row's arrow compares this item with.
            var worn = Equipment.GetPlayerEquipmentStat(data.rpgEquipmentCategoryUniqueKey, line.playerStatModifierKey);
            row.InIt(line.playerStatModifierKey.Sprite, line.GetValue(item.tierNo, item.subTierNo, level), worn);
        }

        // Pairs rows with prices in order, and again leaves surplus rows as they are.
        foreach (var (row, (key, price)) in uiRpgEquipmentUpdateResourceViews.Zip(Equipment.UpgradePrices(item)))
        {
            row.SetIcon(key.Sprite);
            row.SetAmountText(price, Equipment.Owned(key));
        }

        InItButtons(item);
    }

    /// <summary>
    /// Both upgrade buttons share one test, since buying the most levels needs at least one to be
    /// affordable. isSelected then decides which pair is visible: the upgrades for a worn item,
    /// Equip and Recycle for a spare one.
    /// </summary>
    private void InItButtons(RpgEquipmentSaveInfo item)
    {
        var affordable = Equipment.IsEquipmentUpgradeAvailable(item);
        InItUpgradeButton(affordable);
        InItMaxUpgradeButton(affordable);
        upgradeButton.Object.SetActive(item.isSelected);
        maxUpgradeButton.Object.SetActive(item.isSelected);
        equipButton.Object.SetActive(!item.isSelected);
        recycleButton.Object.SetActive(!item.isSelected);
    }

    private void Equip()
    {
        // Equipping comes before InIt, which reads isSelected to swap the buttons and show the
        // level.
        Equipment.OnSelectEquipment(_rpgEquipmentSaveInfo);
        InIt(_rpgEquipmentSaveInfo);
        LobbyManager.Instance.OnChangePlayerVisuals();
        // Blocks the whole popup, Close included, until the delay has run.
        contentHolderCanvasGroup.Interactable = false;
        Tween.Delay(contentHolderCanvasGroup, PauseAfterEquip, () => contentHolderCanvasGroup.Interactable = true);
    }

    private void Upgrade(bool repeat)
    {
        // TryUpgradeSlot is called first and repeat tested after, so a single upgrade makes one
        // attempt, while the maximum goes on until an attempt fails. With money for 3 levels it
        // succeeds 3 times and stops at the fourth call.
        while (Equipment.TryUpgradeSlot(_rpgEquipmentSaveInfo) && repeat)
        {
            // The loader refuses free upgrades, so the money runs out.
        }

        InIt(_rpgEquipmentSaveInfo);
        // The cell behind the popup writes its level only in InIt, so it has to be filled again.
        _uiRpgEquipmentInfo.InIt(_rpgEquipmentSaveInfo);
    }

    /// <summary>
    /// A cancelled recycle leaves this popup open on the same item. After a real one the item is
    /// gone, so its cell is hidden and the popup closes.
    /// </summary>
    private void OnRecycleClosed(bool recycled)
    {
        if (!recycled) return;
        UiRpgEquipmentManager.instance?.OnRecycled(_uiRpgEquipmentInfo);
        OnHide(animated: false);
    }
}
