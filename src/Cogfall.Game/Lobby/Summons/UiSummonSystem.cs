/*
 * Draws, grants and reveals the rewards of a summon for the weapon or the equipment tab. The tab
 * calls one of the two click methods, which opens the screen, has SummonDraw pick the rewards,
 * adds them to the collection and starts a routine that shows them card by card. The tab takes the
 * tickets after that call returns. Collect closes the screen, clears the cards and hands control
 * back through OnSummonComplete.
 */
namespace Cogfall.Lobby;

/// <summary>
/// A tab's summon screen. Rewards join the collection at the draw, in the frame (and so the save) that takes the tickets;
/// Collect only closes.
/// </summary>
internal sealed class UiSummonSystem : CardRevealPanel
{
    internal required Template<UiResourceInfo> resourceViewPrefab;
    internal required Transform resourceCardHolder;
    internal required Button onCollectButton;
    internal required SceneObject summonButtonAlert;

    /// <summary>What this panel summons: weapon cards, else equipment when that is set, else nothing.</summary>
    internal required bool isSummonWeaponCard;
    internal bool isSummoningRpgEquipment;

    /// <summary>What each summon costs and gives. The tabs read their prices here too.</summary>
    internal WeaponSummonData? weaponSummonData;
    internal EquipmentSummonData? equipmentSummonData;

    /// <summary>
    /// The cards now on the screen, kept so that Collect can destroy them.
    /// </summary>
    private readonly List<UiResourceInfo> _uiResourceInfos = [];

    private bool SummonsNothing => !isSummonWeaponCard && !isSummoningRpgEquipment;

    private SummoningTab Tab => isSummonWeaponCard ? UiWeaponController.instance! : UiRpgEquipmentManager.instance!;

    /// <summary>
    /// Relies on the order of the data, with the normal summon at 0 and the max summon at 1. The
    /// data for the requested kind must be set.
    /// </summary>
    public SummonInfo Entry(bool weapons, bool max) => weapons
        ? weaponSummonData!.weaponSummonInfos[max ? 1 : 0]
        : equipmentSummonData!.rpgEquipmentSummonInfos[max ? 1 : 0];

    public void OnSummonButtonClick()
    {
        if (SummonsNothing)
        {
            // With nothing to summon, the screen opens without a draw, a reward or a game event.
            Open();
            return;
        }

        // The tab must have set _currentSummonCount for this tap before calling, as the count is
        // read here and not passed in.
        Summon(Entry(isSummonWeaponCard, max: false), Tab._currentSummonCount);
        if (isSummonWeaponCard) GameEventManager.WeaponSummon();
        else GameEventManager.RPGSummon();
    }

    public void OnSummonMaxButtonClick()
    {
        if (SummonsNothing)
        {
            Open();
            return;
        }

        // A max summon is a single one, so the tab's count of normal summons plays no part.
        var rewards = Summon(Entry(isSummonWeaponCard, max: true), 1);
        if (isSummonWeaponCard) Log.Info($"_currentWeaponCardRewards {rewards}");
    }

    public void ChangeSummonButtonAlertState(bool state) => summonButtonAlert.SetActive(state);

    protected override void OnWake() => onCollectButton.OnClick.AddListener(OnCollectButtonClick);

    private static List<Card> GrantWeaponCards(WeaponSummonInfo entry, int summons)
    {
        var weapons = WeaponDataManager.Instance;
        var rewards = SummonDraw.Weapons(weapons.GetUnlockedWeapons(), entry, summons);
        // The draw has merged repeats, so each weapon is credited once with its whole sum and gets
        // one card showing that sum.
        foreach (var reward in rewards) weapons.AddUnitCard(reward.weaponKey, reward.weaponCardCount);
        return rewards.ConvertAll(reward => new Card(weapons.GetWeaponData(reward.weaponKey.UniqueId)!.Icon, reward.weaponCardCount, null));
    }

    private static List<Card> GrantEquipment(RpgEquipmentSummonInfo entry, int summons)
    {
        var equipment = RpgEquipmentManager.Instance;
        var items = SummonDraw.Equipment(equipment.Categories, entry, summons).ConvertAll(reward => new RpgEquipmentSaveInfo
        {
            equipmentCategoryId = reward.rpgEquipmentCategoryKey.UniqueId,
            equipmentId = reward.rpgEquipmentKey.UniqueId,
            tierNo = reward.tierNo,
        });
        equipment.rpgEquipmentDatabase.AddEquipments(items);
        // Items are not merged, so each has its own card with an amount of 1 and the background of
        // its tier.
        return items.ConvertAll(item => new Card(equipment.DataOf(item)!.equipmentIcon, 1, equipment.allRpgEquipmentTierData.GetTierBgImage(item.tierNo)));
    }

    /// <summary>Answers how many cards it is going to show.</summary>
    private int Summon(SummonInfo entry, int summons)
    {
        Open();
        // The rewards are granted here, before the routine shows the first card, so ownership does
        // not depend on how far the reveal gets.
        var cards = entry is WeaponSummonInfo weapon ? GrantWeaponCards(weapon, summons) : GrantEquipment((RpgEquipmentSummonInfo)entry, summons);
        StartRoutine(Reveal(cards));
        return cards.Count;
    }

    private IEnumerator<Wait> Reveal(List<Card> cards)
    {
        foreach (var card in cards)
        {
            // The wait comes before each card, the first included, so the third appears after
            // three intervals.
            yield return Wait.Seconds(CardInterval);
            var view = resourceViewPrefab.Instantiate(resourceCardHolder);
            view.SetIcon(card.Icon);
            view.SetBackgroundImage(card.Background);
            view.SetName($"x{card.Amount}");
            PopIn(view.Holder, view.particle);
            _uiResourceInfos.Add(view);
        }
    }

    private void OnCollectButtonClick()
    {
        if (SummonsNothing) return;
        // The cards are destroyed only when Close calls back. The list is emptied with them, or
        // the next Collect would destroy the same views again.
        Close(() =>
        {
            foreach (var view in _uiResourceInfos) view.Object.Destroy();
            _uiResourceInfos.Clear();
            Tab.OnSummonComplete();
        });
    }

    private sealed record Card(Sprite Icon, int Amount, Sprite? Background);
}
