/*
 * Fills the worn slots, stat totals and buttons of the equipment tab, and keeps them in step with
 * events from RpgEquipmentManager and LobbyManager. RefreshCollection redraws everything; the
 * event handlers redraw only what their event can change. The class also relays cell clicks
 * through a static event, so that a popup can listen without knowing the cells. The search for
 * better items runs over the inventory cells, so the grid must be filled before the equip-best
 * button is judged.
 */
using NavigationTab;

namespace Cogfall.Lobby;

/// <summary>The equipment tab: the slots, the totals and the buttons. It runs while its window is hidden too, for the badge.</summary>
internal sealed partial class UiRpgEquipmentManager() : SummoningTab(TabType.Equipment, ResourceType.RPG_Summon)
{
    /// <summary>The slots, one per category.</summary>
    internal required List<UiRpgEquipmentInfo> uiSelectedEquipmentInfos;
    internal required UiRpgEquipmentMergeController uiRpgEquipmentMergeController;
    internal required Button mergeButton, equipBestButton;

    /// <summary>Damage, health, and then any that are percentages.</summary>
    internal required List<UiRpgEquipmentPlayerTotalStatInfo> uiRpgEquipmentPlayerTotalStatInfos;
    internal required float playerBaseDamage, playerBaseHp;
    internal required SceneObject rpgTabAlert;

    /// <summary>
    /// Only this class can raise the event, so cells do it through AnnounceClick.
    /// </summary>
    public static event Action<UiRpgEquipmentInfo, RpgEquipmentSaveInfo?>? OnUiRpgEquipmentInfoButtonClick;

    public static UiRpgEquipmentManager? instance { get => field.OrNull(); private set; }

    protected override SceneObject TabAlert => rpgTabAlert;

    protected override bool HasAffordableUpgrade => IsSelectedEquipmentUpgradeAvailable();

    private static RpgEquipmentManager Equipment => RpgEquipmentManager.Instance;

    /// <summary>
    /// Matches worn items to slots by category id. A slot with no match shows its category's icon,
    /// and an entry that is no longer alive is skipped.
    /// </summary>
    public void InItSelectedEquipments()
    {
        var worn = Equipment.GetSelectedEquipments();
        foreach (var slot in uiSelectedEquipmentInfos)
        {
            if (!slot.IsAlive()) Log.Info("uiRpgEquipmentInfo is null");
            else if (worn.Find(item => item.equipmentCategoryId == CategoryOf(slot)) is { } item) slot.InIt(item);
            else
            {
                Log.Info(CategoryOf(slot));
                slot.InitializeEmptyState(Equipment.GetRpgEquipmentCategoryIcon(CategoryOf(slot)));
            }
        }

        // Has to follow the loop, because CanUpgrade reads the item that each slot was just given.
        CheckSelectedEquipmentUpgradeAvailability();
    }

    public void CheckSelectedEquipmentUpgradeAvailability() => uiSelectedEquipmentInfos.ForEach(slot => slot.ChangeAlertTrackerObjectState(CanUpgrade(slot)));

    public bool IsSelectedEquipmentUpgradeAvailable() => uiSelectedEquipmentInfos.Exists(CanUpgrade);

    /// <summary>
    /// Counts any complete triple, including those of a tier too high to merge; the merge panel
    /// then shows its note instead of cards.
    /// </summary>
    public void InItMergeButton() => mergeButton.Interactable = UiRpgEquipmentMergeController.GetGroupedEquipments(Equipment.GetPlayerAllEquipments()).Count > 0;

    /// <summary>
    /// Cells stay in the dictionary once made, so the button is hidden only while no cell has been
    /// made yet. It can be pressed if at least one slot has a better item.
    /// </summary>
    public void InItEquipBestButton()
    {
        equipBestButton.Object.SetActive(_uiRpgEquipmentInfos.Count > 0);
        equipBestButton.Interactable = BetterItems().Any();
    }

    public void OnMergePanelHide() => RefreshCollection();

    public void ChangeRpgTabAlertState(bool state) => rpgTabAlert.SetActive(state);

    internal static void AnnounceClick(UiRpgEquipmentInfo cell, RpgEquipmentSaveInfo? item) => OnUiRpgEquipmentInfoButtonClick?.Invoke(cell, item);

    /// <summary>
    /// The first tab to wake keeps the role, and a later one does not replace it.
    /// </summary>
    protected override void OnWake() => instance ??= this;

    /// <summary>
    /// Each subscription here needs its match in OnDestroy, because the events are static and
    /// outlive the tab.
    /// </summary>
    protected override void OnStart()
    {
        RpgEquipmentManager.OnSelectEquipmentEvent += OnSelectEquipment;
        RpgEquipmentManager.OnUpgradeEquipmentEvent += OnUpgraded;
        RpgEquipmentManager.OnUpgradeRpgEquipmentSlotEvent += OnUpgraded;
        LobbyManager.OnChangePlayerVisualEvent += UpdatePlayerRpgTotalStat;
        sortingButton.OnClick.AddListener(NextSortingType);
        equipBestButton.OnClick.AddListener(EquipBest);
        mergeButton.OnClick.AddListener(uiRpgEquipmentMergeController.Show);
        ShowSortingType();
        RefreshCollection();
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        RpgEquipmentManager.OnSelectEquipmentEvent -= OnSelectEquipment;
        RpgEquipmentManager.OnUpgradeEquipmentEvent -= OnUpgraded;
        RpgEquipmentManager.OnUpgradeRpgEquipmentSlotEvent -= OnUpgraded;
        LobbyManager.OnChangePlayerVisualEvent -= UpdatePlayerRpgTotalStat;
        base.OnDestroy();
    }

    /// <summary>
    /// The inventory comes before InItEquipBestButton, which finds candidates only among cells that
    /// exist. A new item without a cell would be missed.
    /// </summary>
    protected override void RefreshCollection()
    {
        InItSelectedEquipments();
        InItAvailableEquipments(GetPlayerAllEquipments());
        InItMergeButton();
        InItEquipBestButton();
        UpdatePlayerRpgTotalStat();
    }

    /// <summary>
    /// Returns false, with nothing redrawn, for a resource outside these three. For one of them the
    /// upgrade alerts are checked again.
    /// </summary>
    protected override bool RefreshPrices(ResourceType changed)
    {
        if (changed is not (ResourceType.Coin_Gold or ResourceType.RPG_Equipment_Sherd or ResourceType.RPG_Summon)) return false;
        CheckSelectedEquipmentUpgradeAvailability();
        return true;
    }

    private static string CategoryOf(UiRpgEquipmentInfo cell) => cell.equipmentCategoryType?.UniqueId ?? "";

    private static bool CanUpgrade(UiRpgEquipmentInfo slot) => Equipment.IsEquipmentUpgradeAvailable(slot.GetRpgEquipmentSaveInfo());

    /// <summary>
    /// Gives at most one item per slot, the best of its category, and skips slots where nothing
    /// beats the worn item. It is lazy, so each enumeration searches again.
    /// </summary>
    private IEnumerable<RpgEquipmentSaveInfo> BetterItems() =>
        uiSelectedEquipmentInfos.Select(slot => IsThereAnyBetterEquipmentAvailable(CategoryOf(slot))?.GetRpgEquipmentSaveInfo()).OfType<RpgEquipmentSaveInfo>();

    private void EquipBest()
    {
        // ToList settles the choices before the first item is equipped, as equipping changes the
        // worn stats that the search compares with.
        foreach (var item in BetterItems().ToList()) Equipment.OnSelectEquipment(item);
        LobbyManager.Instance.OnChangePlayerVisuals();
    }

    /// <summary>
    /// The grid is redone because the chosen item leaves it and the one it replaces returns. The
    /// totals are not touched here; they follow the visuals event, which EquipBest and the popup
    /// trigger after equipping.
    /// </summary>
    private void OnSelectEquipment(RpgEquipmentSaveInfo item)
    {
        InItAvailableEquipments(GetPlayerAllEquipments());
        InItSelectedEquipments();
        InItEquipBestButton();
    }

    /// <summary>
    /// The parameter is an object so that one handler fits events that carry different reference
    /// types; its value is not used.
    /// </summary>
    private void OnUpgraded(object what)
    {
        UpdatePlayerRpgTotalStat();
        CheckSelectedEquipmentUpgradeAvailability();
    }

    /// <summary>
    /// The row's position decides its form, so the order of the list matters. With a total of 250
    /// and a base damage of 100, row 0 shows 350, while a total of 12 in row 2 shows 12%.
    /// </summary>
    private void UpdatePlayerRpgTotalStat()
    {
        foreach (var (index, row) in uiRpgEquipmentPlayerTotalStatInfos.Index())
        {
            var total = Equipment.GetPlayerEquipmentStat(row.statKey.UniqueId);
            row.statText.Content = index switch
            {
                0 => (total + playerBaseDamage).ToStringShort(),
                1 => (total + playerBaseHp).ToStringShort(),
                _ => total.ToStringShort() + "%",
            };
        }
    }
}

internal sealed record UiRpgEquipmentPlayerTotalStatInfo(UniqueKey statKey, Text statText);
