namespace Cogfall.Lobby;

// The grid of items that are not worn. Its cells are made when first needed, and only hidden afterwards.
internal sealed partial class UiRpgEquipmentManager
{
    private const string SortingKey = "SortingIndex";

    internal required Template<UiRpgEquipmentInfo> uiEquipmentInfoPrefab;
    internal required Transform equipmentHolder;
    internal required Button sortingButton;
    internal required Text sortingButtonText;

    /// <summary>Shown in place of an empty grid.</summary>
    internal required SceneObject emptyInventoryNote;
    internal List<RpgEquipmentSortType> _rpgEquipmentSortTypes = [RpgEquipmentSortType.Type, RpgEquipmentSortType.Quality];

    private readonly OrderedDictionary<RpgEquipmentSaveInfo, UiRpgEquipmentInfo> _uiRpgEquipmentInfos = [];

    private int SortingIndex => Preferences.GetInt(SortingKey) is var stored && stored >= 0 && stored < _rpgEquipmentSortTypes.Count ? stored : 0;

    public RpgEquipmentSortType GetCurrentSortingType() => _rpgEquipmentSortTypes[SortingIndex];

    public List<RpgEquipmentSaveInfo> GetPlayerAllEquipments() => RpgEquipmentSorter.Sort(Equipment.GetPlayerAllEquipments(), GetCurrentSortingType());

    public UiRpgEquipmentInfo? GetUiRpgEquipmentInfo(RpgEquipmentSaveInfo item) => _uiRpgEquipmentInfos.GetValueOrDefault(item);

    public void InItAvailableEquipments(List<RpgEquipmentSaveInfo> items)
    {
        var position = 0;
        foreach (var item in items)
        {
            var cell = GetUiRpgEquipmentInfo(item);
            cell?.Object.SetActive(!item.isSelected);
            if (item.isSelected) continue;
            cell ??= _uiRpgEquipmentInfos[item] = uiEquipmentInfoPrefab.Instantiate(equipmentHolder);
            cell.InIt(item);
            cell.Transform.SiblingIndex = position++;
        }

        emptyInventoryNote.SetActive(position == 0);
    }

    /// <summary>Hides the cell of an item that is gone, and takes back what the buttons offered because of it.</summary>
    public void OnRecycled(UiRpgEquipmentInfo cell)
    {
        cell.Object.SetActive(false);
        RefreshCollection();
    }

    /// <summary>The cell of the owned item that beats the worn one by most in the category's main stat; of equals, the oldest cell.</summary>
    public UiRpgEquipmentInfo? IsThereAnyBetterEquipmentAvailable(string categoryId)
    {
        if (Equipment.GetRpgEquipmentCategoryData(categoryId) is not { playerStatModifierKey: [var stat, ..] } category) return null;
        var toBeat = Equipment.GetPlayerEquipmentStat(category.rpgCategoryUniqueKey, stat);
        var owned = Equipment.GetPlayerAllEquipments().Where(item => item.equipmentCategoryId == categoryId).ToHashSet();
        UiRpgEquipmentInfo? best = null;
        foreach (var (item, cell) in _uiRpgEquipmentInfos)
        {
            if (owned.Contains(item) && Equipment.GetEquipmentStatData(item) is var value && value > toBeat) (best, toBeat) = (cell, value);
        }

        return best;
    }

    private void NextSortingType()
    {
        Preferences.SetInt(SortingKey, (SortingIndex + 1) % _rpgEquipmentSortTypes.Count);
        ShowSortingType();
        InItAvailableEquipments(GetPlayerAllEquipments());
    }

    private void ShowSortingType() => sortingButtonText.Content = GetCurrentSortingType().ToString();
}
