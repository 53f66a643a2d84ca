/*
 * Builds one card per coming weapon, once, at start. The cards share one progress value, and the
 * holder is hidden when no weapon is coming.
 */
namespace Cogfall.Lobby;

/// <summary>Shows the weapons that the next chapter brings, and how near it is.</summary>
internal sealed class UiLobbyNextWeaponUnlockController : Component
{
    internal required Template<UINextUnlockingTowerItem> uiUnlockTowerItemPrefab;
    internal required Transform nextUnlockingTowerHolder;

    protected override void OnStart()
    {
        var weapons = WeaponDataManager.Instance.GetNextChapterUnlockUnitDatas();
        var campaign = LevelProgressManager.Instance;
        // Index 3 of 10 stages gives 0.3. Without the cast the integer division would give 0.
        var progress = campaign.CurrentStageIndex / (float)campaign.GetCurrentChapterData.LevelDataList.Count;
        nextUnlockingTowerHolder.Object.SetActive(weapons.Count > 0);
        foreach (var weapon in weapons) uiUnlockTowerItemPrefab.Instantiate(nextUnlockingTowerHolder).Setup(weapon, progress);
    }
}
