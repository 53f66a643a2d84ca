/*
 * Builds a card for every weapon and supplies the weapon side of the summoning tab: its badge, its
 * upgrades and its refreshes. The base class handles tickets and buttons and calls back here when
 * the collection or a currency changes. Card taps leave through a static event, which the weapon
 * popup listens to.
 */
using NavigationTab;

namespace Cogfall.Lobby;

/// <summary>The weapon tab: one card per weapon. It runs while its window is hidden too, for the badge.</summary>
internal sealed class UiWeaponController() : SummoningTab(TabType.Weapon, ResourceType.Weapon_Summon)
{
    internal required Template<UiArmoryCardInfo> uiArmoryCardInfoPrefab;
    internal required Transform armoryCardContentHolder;
    internal required SceneObject weaponTabAlert;

    public static event Action<WeaponData, UiArmoryCardInfo>? OnWeaponClick;

    public static UiWeaponController? instance { get => field.OrNull(); private set; }

    public List<UiArmoryCardInfo> uiArmoryCardInfos { get; } = [];

    protected override SceneObject TabAlert => weaponTabAlert;

    protected override bool HasAffordableUpgrade => uiArmoryCardInfos.Exists(card => card.IsUpgradeAvailable());

    public void RefreshAllUiArmoryCardInfo() => uiArmoryCardInfos.ForEach(card => card.Refresh());

    public void ChangeWeaponTabAlertState(bool state) => weaponTabAlert.SetActive(state);

    /// <summary>
    /// An event can be raised only by the class that declares it, so the cards go through this
    /// method.
    /// </summary>
    internal static void AnnounceClick(WeaponData weapon, UiArmoryCardInfo card) => OnWeaponClick?.Invoke(weapon, card);

    /// <summary>
    /// The first one to wake stays the instance.
    /// </summary>
    protected override void OnWake() => instance ??= this;

    protected override void OnStart()
    {
        foreach (var weapon in WeaponDataManager.Instance.GetAllWeaponDatas())
        {
            var card = uiArmoryCardInfoPrefab.Instantiate(armoryCardContentHolder);
            card.InIt(weapon);
            uiArmoryCardInfos.Add(card);
        }

        // The cards must exist by now, because the base sets the badge from their upgrade flags.
        base.OnStart();
    }

    protected override void RefreshCollection() => RefreshAllUiArmoryCardInfo();

    protected override bool RefreshPrices(ResourceType changed)
    {
        // Card prices are in gold, so other currencies change nothing here. Answering true makes
        // the base work out the badge again.
        if (changed != ResourceType.Coin_Gold) return false;
        RefreshAllUiArmoryCardInfo();
        return true;
    }
}
