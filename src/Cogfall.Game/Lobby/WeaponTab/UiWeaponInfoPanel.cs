/*
 * Shows the details of a tapped weapon and buys levels for it. The static click event of the
 * weapon tab calls Show, which stores the weapon with its card and fills the popup. Both level
 * buttons go through TryLevelUp, once or until it fails, and then InIt redraws the popup from the
 * new level. The card behind it is refreshed in Hide.
 */
namespace Cogfall.Lobby;

/// <summary>The popup of one weapon, where it can be levelled once or as far as cards and money go.</summary>
internal sealed class UiWeaponInfoPanel : Component
{
    private static readonly Color ShortColor = Color.Hex(0xFF0000);

    internal required CanvasGroup contentHolderCanvasGroup;
    internal required Text weaponNameText, weaponDescriptionText, weaponRarityText, weaponLevelText, weaponSelfCardCountText, levelUpAmountText;
    internal required Image weaponIcon, weaponFrame, weaponRarityBg, selfCardAmountFillImage;
    internal required List<UiWeaponStatInfo> uiWeaponStatInfos;
    internal required Button closeButton, levelUpButton, maxLevelButton;
    /// <summary>
    /// This and the card are null until the first Show, and the other methods count on them.
    /// </summary>
    private WeaponData _currentWeaponData = null!;
    private UiArmoryCardInfo _uiArmoryCardInfo = null!;

    public void Show(WeaponData weapon, UiArmoryCardInfo card)
    {
        (_currentWeaponData, _uiArmoryCardInfo) = (weapon, card);
        InIt();
        contentHolderCanvasGroup.PopOpen();
    }

    public void Hide()
    {
        // Brings the card up to date with the levels bought here.
        _uiArmoryCardInfo.Refresh();
        contentHolderCanvasGroup.PopClose();
    }

    protected override void OnStart()
    {
        closeButton.OnClick.AddListener(Hide);
        levelUpButton.OnClick.AddListener(OnLevelUpButtonClick);
        maxLevelButton.OnClick.AddListener(OnMaxLevelUpButtonClick);
        UiWeaponController.OnWeaponClick += Show;
    }

    /// <summary>
    /// The event is static and outlives the panel, so without this it would go on calling a
    /// destroyed one.
    /// </summary>
    protected override void OnDestroy() => UiWeaponController.OnWeaponClick -= Show;

    private void InIt()
    {
        var weapon = _currentWeaponData;
        var next = WeaponLevelUp.Of(weapon);
        (weaponNameText.Content, weaponDescriptionText.Content, weaponIcon.Sprite) = (weapon.Title, weapon.Description, weapon.Icon);
        weaponRarityText.Content = weapon.rarityType.ToString();
        (weaponFrame.Sprite, weaponRarityBg.Color) = (RarityData.GetSprite(weapon.rarityType), RarityData.GetColor(weapon.rarityType));
        weaponLevelText.Content = $"LEVEL {next.Level}";
        // Zip stops at the shorter list: with 4 rows and 2 stats, only the first two rows are
        // filled.
        foreach (var (row, stat) in uiWeaponStatInfos.Zip(weapon.weaponStatInfos))
        {
            row.Object.SetActive(true);
            // Puts the value at this level beside the one at the next, so at level 3 the row gets
            // the values for 3 and 4.
            row.InIt("DMG", stat.GetStatValue(next.Level), stat.GetStatValue(next.Level + 1), stat.statKey.Sprite);
        }

        weaponSelfCardCountText.Content = $"{next.CardsNeeded} / {next.CardsHeld}";
        selfCardAmountFillImage.FillAmount = next.CardShare;
        levelUpAmountText.Content = next.Price.ToString();
        levelUpAmountText.Color = next.HasCurrency ? Color.White : ShortColor;
        // Both buttons share one condition, because levelling to the maximum needs at least one
        // affordable level.
        levelUpButton.Interactable = maxLevelButton.Interactable = next.IsAffordable;
    }

    private void OnLevelUpButtonClick()
    {
        TryLevelUp();
        InIt();
    }

    private void OnMaxLevelUpButtonClick()
    {
        // Each pass prices the level just reached. With 10 cards, enough money and levels that
        // need 2, 4 and 8 cards, two are bought and 4 cards remain.
        while (TryLevelUp())
        {
            // The loader refuses free levels, so the cards or the money run out.
        }

        // Redrawn once after the last level, not at each step.
        InIt();
    }

    private bool TryLevelUp()
    {
        // When the cards or the money fall short, nothing has been taken yet, and the false ends
        // the loop of the max button.
        if (WeaponLevelUp.Of(_currentWeaponData) is not { IsAffordable: true } next) return false;
        var collection = WeaponDataManager.Instance._weaponDatabase;
        // Cards and money are both taken from the same next, worked out for the old level, before
        // the level rises and changes what the following one costs.
        collection.SubtractUnitCard(_currentWeaponData.WeaponKey, next.CardsNeeded);
        ResourceManager.Instance.SubtractResource(next.Currency, next.Price);
        collection.UpgradeUnitCard(_currentWeaponData);
        return true;
    }
}
