/*
 * Draws one equipment cell in either of two states, filled by InIt or empty by
 * InitializeEmptyState, and both can be called again on the same cell. The cell remembers the item
 * it was last filled with, and a click passes the cell and that item to UiRpgEquipmentManager,
 * which raises the event others listen to.
 */
namespace Cogfall.Lobby;

/// <summary>One cell: a slot beside the miner, an item of the inventory or the result of a merge.</summary>
internal sealed class UiRpgEquipmentInfo : Component
{
    internal UniqueKey? equipmentCategoryType;
    internal required SceneObject? emptyHolder;
    internal required SceneObject emptyInfoText, levelTextHolder;
    internal required Image emptyIcon, icon, typeIcon;

    /// <summary>One frame per tier.</summary>
    internal required List<SceneObject> rarityHolders;
    internal required Text levelText;
    internal required Button button;
    internal SceneObject? alertTrackerObject;
    private RpgEquipmentSaveInfo? _rpgEquipmentSaveInfo;

    public RpgEquipmentSaveInfo? GetRpgEquipmentSaveInfo() => _rpgEquipmentSaveInfo;

    /// <summary>
    /// Takes names and art from the manager's data and the level from SlotLevelOf, not from
    /// item.levelNo. The level shows only on a worn item.
    /// </summary>
    public void InIt(RpgEquipmentSaveInfo item)
    {
        var equipment = RpgEquipmentManager.Instance;
        var category = equipment.GetRpgEquipmentCategoryData(item.equipmentCategoryId);
        _rpgEquipmentSaveInfo = item;
        equipmentCategoryType = category?.rpgCategoryUniqueKey;
        ShowEmpty(false);
        // Tiers count from 1 and frames from 0, so tier 3 lights frame 2; a tier without a frame
        // leaves them all dark.
        for (var i = 0; i < rarityHolders.Count; i++) rarityHolders[i].SetActive(i == item.tierNo - 1);
        typeIcon.Sprite = category?.icon;
        icon.Sprite = equipment.DataOf(item)?.equipmentIcon;
        levelText.Content = $"LV {equipment.SlotLevelOf(item)}";
        ShowLevel(item.isSelected);
        button.Interactable = true;
    }

    /// <summary>
    /// Leaves equipmentCategoryType as it was, because the tab uses it to find the item that
    /// belongs in this slot.
    /// </summary>
    public void InitializeEmptyState(Sprite? categoryIcon)
    {
        typeIcon.Sprite = emptyIcon.Sprite = categoryIcon;
        ShowEmpty(true);
        ShowLevel(false);
    }

    public void ChangeAlertTrackerObjectState(bool state) => alertTrackerObject?.SetActive(state);

    public void ChangeButtonStateByForce(bool state) => button.Interactable = state;

    /// <summary>
    /// The item is read at the time of the click, so a refilled cell announces its present item,
    /// and null if it was never filled.
    /// </summary>
    protected override void OnWake() => button.OnClick.AddListener(() => UiRpgEquipmentManager.AnnounceClick(this, _rpgEquipmentSaveInfo));

    private void ShowEmpty(bool empty)
    {
        if (emptyHolder is null) Log.Error("No empty holder assigned");
        emptyHolder?.SetActive(empty);
        emptyIcon.Object.SetActive(empty);
        emptyInfoText.SetActive(empty);
        icon.Object.SetActive(!empty);
    }

    private void ShowLevel(bool shown)
    {
        levelTextHolder.SetActive(shown);
        levelText.Object.SetActive(shown);
    }
}
