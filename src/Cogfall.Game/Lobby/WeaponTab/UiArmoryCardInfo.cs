/*
 * Shows one weapon as a card and lets the player buy its next level. Refresh fills in the look and
 * level, then InItCardUpgradeInfo picks one of three sections: locked, short of cards, or enough
 * cards with a price. The outcome is kept in a flag that the weapon tab reads for its badge. An
 * upgrade pays gold and cards, raises the level and refreshes the card. Tapping the info button
 * only announces the weapon, and the popup listens for that.
 */
namespace Cogfall.Lobby;

/// <summary>A weapon's card: locked, collecting its cards, or ready to be upgraded for gold.</summary>
internal sealed class UiArmoryCardInfo : UiResourceInfo
{
    private const float WiggleDegrees = 2;

    internal required SceneObject upgradeAvailableInfoHolder, maxCapHolder, lockHolder, selfCardCountHolder;
    internal required Button upgradeButton, panelInfoButton;
    internal required Text amountText, maxCapInfoText, levelNoText, selfCardCountText;
    internal required Image selfCardFillImage;
    internal required UiAlertTracker upgradeAlertTracker;
    internal required UIEffectTweener _shineEffect;

    /// <summary>Of the price while the gold falls short.</summary>
    internal required Color shortColor;
    /// <summary>
    /// Set by SetUpgradeAvailable only, and as fresh as the last refresh: true when the weapon is
    /// unlocked and both cards and gold suffice.
    /// </summary>
    private bool _isUpgradeAvailable;
    private Tween _wiggle;

    /// <summary>None on an empty card of the deck.</summary>
    public WeaponData? myWeaponData { get; private set; }

    /// <summary>
    /// Worked out anew at each read, so it follows the current level and holdings. It needs a
    /// weapon, which callers check first.
    /// </summary>
    private WeaponLevelUp Next => WeaponLevelUp.Of(myWeaponData!, ResourceType.Coin_Gold);

    public bool IsUpgradeAvailable() => _isUpgradeAvailable;

    public void InIt(WeaponData weapon)
    {
        myWeaponData = weapon;
        Refresh();
    }

    public void Refresh()
    {
        if (myWeaponData is null) return;
        SetIcon(myWeaponData.Icon);
        SetBackgroundImage(RarityData.GetSprite(myWeaponData.rarityType));
        SetName(myWeaponData.Title);
        levelNoText.Content = $"Lv {Next.Level}";
        InItCardUpgradeInfo();
    }

    public void InItCardUpgradeInfo()
    {
        var next = Next;
        var unlocked = WeaponDataManager.Instance.IsUnlocked(myWeaponData!.WeaponKey.UniqueId);
        lockHolder.SetActive(!unlocked);
        // The index counts from 0, so index 0 reads "chapter 1". The text is set for unlocked
        // weapons too.
        maxCapInfoText.Content = $"Unlocks at chapter {myWeaponData.UnlockChapterIndex + 1}";
        selfCardCountText.Content = $"{next.CardsHeld}/{next.CardsNeeded}";
        selfCardFillImage.FillAmount = next.CardShare;
        // A locked weapon never offers an upgrade, even with enough cards.
        if (unlocked && next.HasCards)
        {
            InItUpgradeState();
            return;
        }

        ShowSection(unlocked ? selfCardCountHolder : maxCapHolder);
        SetUpgradeAvailable(false);
    }

    public void InItUpgradeState()
    {
        // Checks the gold only. Whether the weapon is unlocked and has its cards is for the caller
        // to establish, as InItCardUpgradeInfo does.
        var next = Next;
        ShowSection(upgradeAvailableInfoHolder);
        amountText.Content = next.Price.ToStringShort();
        amountText.Color = next.HasCurrency ? Color.White : shortColor;
        SetUpgradeAvailable(next.HasCurrency);
    }

    public void OnClickUnit()
    {
        if (myWeaponData is not null) UiWeaponController.AnnounceClick(myWeaponData, this);
    }

    public void PlayShineEffect() => _shineEffect.PlayForward();

    /// <summary>
    /// Lasts until the next Refresh, which decides anew whether the button shows.
    /// </summary>
    public void ForceOffUpgradeButton() => upgradeButton.Object.SetActive(false);

    public void ForceOffSelfCardCountHolder() => selfCardCountHolder.SetActive(false);

    public void ToggleSwapState(bool state)
    {
        // Ends the earlier wiggle, so that two never turn the card at once, and the angle returns
        // to 0 from wherever it stopped. The new one loops without end until the next call.
        _wiggle.Kill();
        Transform.LocalAngle = 0;
        if (state) _wiggle = Tween.Value(this, -WiggleDegrees, WiggleDegrees, 0.2f, angle => Transform.LocalAngle = angle).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
    }

    protected override void OnWake()
    {
        upgradeButton.OnClick.AddListener(OnUpgradeButtonClick);
        panelInfoButton.OnClick.AddListener(OnClickUnit);
    }

    protected override void OnEnable() => _shineEffect.Reset();

    private void ShowSection(SceneObject shown)
    {
        // Turns one section on and the others off in the same pass, so no earlier state is left
        // over.
        foreach (var section in (ReadOnlySpan<SceneObject>)[maxCapHolder, selfCardCountHolder, upgradeAvailableInfoHolder]) section.SetActive(section == shown);
        upgradeButton.Object.SetActive(shown == upgradeAvailableInfoHolder);
    }

    private void SetUpgradeAvailable(bool available)
    {
        // Flag, button and badge change together here, so they cannot disagree.
        _isUpgradeAvailable = upgradeButton.Interactable = available;
        upgradeAlertTracker.Object.SetActive(available);
    }

    private void OnUpgradeButtonClick()
    {
        // Checked again at the tap, since the holdings may have changed after the button was last
        // drawn. The same next then serves both payments, because reading Next again after the
        // first would work from changed holdings.
        if (myWeaponData is null || Next is not { IsAffordable: true } next) return;
        ResourceManager.Instance.SubtractResource(next.Currency, next.Price, PlacementType.unit_upgrade);
        WeaponDataManager.Instance.SubtractUnitCard(myWeaponData.WeaponKey, next.CardsNeeded);
        WeaponDataManager.Instance.UpgradeUnitCard(myWeaponData);
        Transform.CompleteTweens();
        Transform.PunchScale(new Vector3(0.1f), 0.3f);
        PlayShineEffect();
        Refresh();
    }
}
