/*
 * Holds the weapon catalogue; sorting installs a new list, so references taken earlier keep the
 * old order.
 */
namespace Cogfall.Battle;

internal sealed class WeaponDataContainer : DataAsset
{
    internal List<WeaponData> AllWeaponData = [];

    public void SortByUnlockChapterIndex() => AllWeaponData = [.. AllWeaponData.OrderBy(weapon => weapon.UnlockChapterIndex)];
}
