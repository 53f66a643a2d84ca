/*
 * Plays the weapon tab through its cards and its info popup, then lets LobbyBot spend a stock of
 * rewards. Each test gives exact amounts of cards and gold, so the outcome shows both what was
 * paid and where upgrading stops. Expected prices are read from WeaponLevelUp or WeaponDataManager
 * before the taps, and the results from the texts, balances and badges afterwards.
 */
using NavigationTab;
using static Cogfall.Playtest.Belongings;

namespace Cogfall.Tests;

public class WeaponTabTests
{
    private static WeaponData Turret => Assets.Get<WeaponData>("turret");

    /// <summary>
    /// Finds the card again on each use, as the controller and its cards belong to the lobby that
    /// is currently loaded.
    /// </summary>
    private static UiArmoryCardInfo TurretCard => UiWeaponController.instance!.uiArmoryCardInfos.Single(card => card.myWeaponData == Turret);

    [Fact]
    public void A_card_collects_then_shows_its_price_and_a_hammered_upgrade_pays_once()
    {
        using var host = TabPlay.OnTab(TabType.Weapon);
        var (card, next, badge) = (TurretCard, WeaponLevelUp.Of(Turret), UiWeaponController.instance!.weaponTabAlert);
        Assert.Equal(($"0/{next.CardsNeeded}", false), (card.selfCardCountText.Content, card.upgradeButton.Object.ActiveInHierarchy));

        GiveCards("turret", next.CardsNeeded);
        // One coin short: the button shows because the cards suffice, but can't be pressed until
        // the next line of gold makes up the price.
        SetBalance(ResourceType.Coin_Gold, next.Price - 1);
        Assert.Equal((true, false), (card.upgradeButton.Object.ActiveInHierarchy, card.upgradeButton.Interactable));

        SetBalance(ResourceType.Coin_Gold, next.Price);
        // While the weapon tab is open only the card carries the alert; the tab's badge comes on
        // once another tab is opened.
        Assert.Equal((true, false), (card.upgradeAlertTracker.Object.ActiveSelf, badge.ActiveSelf));
        host.OpenTab(TabType.Battle);
        Assert.True(badge.ActiveSelf);

        host.OpenTab(TabType.Weapon);
        // Cards and gold cover exactly one level. After the restart the level must be one higher
        // with nothing left of either, which shows that the payment and the level were both saved.
        host.Hammer("Upgrade Weapon");
        Assert.Equal($"Lv {next.Level + 1}", card.levelNoText.Content);
        host.RestartInLobby();
        var after = WeaponLevelUp.Of(Turret);
        Assert.Equal((next.Level + 1, 0, 0), (after.Level, after.CardsHeld, after.CurrencyHeld));
    }

    [Fact]
    public void A_locked_weapon_names_its_chapter_and_offers_no_upgrade()
    {
        using var host = TabPlay.OnTab(TabType.Weapon);
        // The chapter index counts from zero, so index 3 is shown to the player as chapter 4.
        // Cards and gold are given so that the lock is not merely a lack of means.
        var card = UiWeaponController.instance!.uiArmoryCardInfos.First(card => card.myWeaponData!.UnlockChapterIndex == 3);
        GiveCards(card.myWeaponData!.AssetName, 99);
        SetBalance(ResourceType.Coin_Gold, 999);
        Assert.Equal(("Unlocks at chapter 4", true, false), (card.maxCapInfoText.Content, card.lockHolder.ActiveSelf, card.IsUpgradeAvailable()));
    }

    [Fact]
    public void The_popup_levels_as_far_as_the_gold_goes_and_its_damage_is_one_level_ahead_of_the_battle()
    {
        using var host = TabPlay.OnTab(TabType.Weapon);
        var weapons = WeaponDataManager.Instance;
        GiveCards("turret", 500);
        // Exactly the prices of levels 1, 2 and 3, which lead to level 4 with no gold over. The
        // 500 cards are meant to outlast the gold, so gold is what ends the run.
        SetBalance(ResourceType.Coin_Gold, Enumerable.Range(1, 3).Sum(level => weapons.GetWeaponResourceAmountForUpgrade(Turret, level)));
        host.Tap(TurretCard.panelInfoButton);

        host.Hammer("Max Level");

        var (popup, stat) = (Scenes.Find<UiWeaponInfoPanel>()!, Turret.weaponStatInfos[0]);
        var cardsLeft = 500 - Enumerable.Range(1, 3).Sum(level => weapons.GetWeaponSelfCardAmountForUpgrade(Turret, level));
        Assert.Equal(("LEVEL 4", 0), (popup.weaponLevelText.Content, Balance(ResourceType.Coin_Gold)));
        Assert.Equal($"{weapons.GetWeaponSelfCardAmountForUpgrade(Turret, 4)} / {cardsLeft}", popup.weaponSelfCardCountText.Content);
        // At level 4 the popup shows the base value plus four steps, not three. Changing the level
        // used for this text would break the check.
        Assert.Equal((stat.baseValue + 4 * stat.perLevelIncreaseValue).ToStringShort(), popup.uiWeaponStatInfos[0].currentStatValueText.Content);
        Assert.Equal((Color.Hex(0xFF0000), false), (popup.levelUpAmountText.Color, popup.levelUpButton.Interactable));
        host.Tap("Close");
        Assert.Equal("Lv 4", TurretCard.levelNoText.Content);
    }

    [Fact]
    public void The_bot_leaves_nothing_affordable_and_ends_on_the_battle_tab()
    {
        // Balances and the unlock setting are put in place before the lobby loads. All weapons are
        // unlocked so that the last one, which gets 20 cards below, can be levelled by the bot.
        using var host = GameHost.InLobby(prepare: () =>
        {
            Preferences.SetInt("DEBUG_UNLOCK_ALL_WEAPONS_KEY", 1);
            SetBalance(ResourceType.Coin_Gold, 3000);
            SetBalance(ResourceType.RPG_Equipment_Sherd, 60);
            SetBalance(ResourceType.RPG_Summon, 45);
            SetBalance(ResourceType.Weapon_Summon, 45);
            GiveRandomItems(150);
        });
        var last = WeaponDataManager.Instance.GetAllWeaponDatas()[^1];
        GiveCards(last.AssetName, 20);

        LobbyBot.SpendRewards(host);

        var (weapons, equipment) = (UiWeaponController.instance!, UiRpgEquipmentManager.instance!);
        Assert.Equal(TabType.Battle, TabController.instance!.CurrentTabType);
        Assert.Equal((false, false, false), (weapons.weaponTabAlert.ActiveSelf, equipment.rpgTabAlert.ActiveSelf, equipment.equipBestButton.Interactable));
        Assert.True(WeaponDataManager.Instance.GetWeaponLevelNo(last) > 1);
        // Groups that could still be merged may remain only from tier 4 upwards; a group of a
        // lower tier means that the bot stopped too soon.
        Assert.All(UiRpgEquipmentMergeController.GetGroupedEquipments(Items), triple => Assert.True(triple[0].tierNo >= 4));
    }
}
