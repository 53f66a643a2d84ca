/*
 * Returns the inventory in the order of the chosen mode, using LINQ's stable sorts on category,
 * tier and the item's own level.
 */
namespace Cogfall.Lobby;

internal enum RpgEquipmentSortType { Type, Quality, Level }

/// <summary>Orders the inventory. Items that compare equal keep their order.</summary>
internal static class RpgEquipmentSorter
{
    /// <summary>
    /// The named modes build a new list, while an unknown mode hands back the caller's own list. By
    /// Quality, tier 3 level 1 comes before tier 2 level 9; by Level, after it.
    /// </summary>
    public static List<RpgEquipmentSaveInfo> Sort(List<RpgEquipmentSaveInfo> items, RpgEquipmentSortType mode) => mode switch
    {
        RpgEquipmentSortType.Type =>
            [.. items.OrderBy(item => item.equipmentCategoryId, StringComparer.Ordinal).ThenByDescending(item => item.tierNo).ThenByDescending(item => item.levelNo)],
        RpgEquipmentSortType.Quality => [.. items.OrderByDescending(item => item.tierNo).ThenByDescending(item => item.levelNo)],
        RpgEquipmentSortType.Level => [.. items.OrderByDescending(item => item.levelNo).ThenByDescending(item => item.tierNo)],
        _ => items,
    };
}
