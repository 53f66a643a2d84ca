/*
 * Plays the equipment tab as a player would: sorting, equipping, upgrading, recycling, merging and
 * the badge that calls attention to the tab. Items are handed out in the callback given to
 * TabPlay.OnTab, and balances are set afterwards through Belongings. The checks compare three
 * views of the same state: the cells in the grid, the texts on screen and the owned items. Some
 * tests restart the host to see what was saved, and one goes on into a battle.
 */
using NavigationTab;
using static Cogfall.Playtest.Belongings;

namespace Cogfall.Tests;

public class EquipmentTabTests
{
    private static UiRpgEquipmentManager Tab => UiRpgEquipmentManager.instance!;

    /// <summary>
    /// The unequipped items in the order of their cells, which is what the sorting tests compare.
    /// </summary>
    private static List<RpgEquipmentSaveInfo> Grid =>
        Tab.equipmentHolder.Object.GetAllInChildren<UiRpgEquipmentInfo>().ConvertAll(cell => cell.GetRpgEquipmentSaveInfo()!);

    private static string Damage => Tab.uiRpgEquipmentPlayerTotalStatInfos[0].statText.Content;

    /// <summary>
    /// Single also enforces that exactly one gun is worn, and throws otherwise.
    /// </summary>
    private static RpgEquipmentSaveInfo WornGun => Items.Single(item => item is { isSelected: true, equipmentCategoryId: "slot/gun" });

    [Fact]
    public void The_grid_follows_the_sort_mode_keeps_equals_in_order_and_remembers_the_mode()
    {
        RpgEquipmentSaveInfo[] items = [];
        using var host = TabPlay.OnTab(TabType.Equipment, () =>
            items = [GiveItem("ironhorn", 3), GiveItem("cog-grinder"), GiveItem("cog-grinder"), GiveItem("brass-boomer", 2)]);
        // Sorting starts by type. The two equal grinders must stay in the order in which they were
        // given.
        Assert.Equal([items[3], items[1], items[2], items[0]], Grid);

        host.Tap("Sort");
        // By quality the tiers run 3, 2, 1, 1, and the grinders still keep their order.
        Assert.Equal([items[0], items[3], items[1], items[2]], Grid);

        host.RestartInLobby();
        host.OpenTab(TabType.Equipment);
        Assert.Equal("Quality", Tab.sortingButtonText.Content);
        // Two modes take turns, so one tap on the remembered Quality leads back to Type.
        host.Tap("Sort");
        Assert.Equal("Type", Tab.sortingButtonText.Content);
    }

    [Fact]
    public void Equip_best_takes_the_first_of_the_strictly_better_and_dresses_the_miner()
    {
        RpgEquipmentSaveInfo[] items = [];
        using var host = TabPlay.OnTab(TabType.Equipment, () =>
            items = [GiveItem("prism-lance", 2), GiveItem("prism-lance", 2), GiveItem("brass-boomer"), GiveItem("trusty-hardhat")]);
        var before = Damage;

        host.Tap("Equip Best");

        // The second lance equals the first and is therefore not strictly better once that one is
        // worn. The hardhat stays in the grid too, as it brings nothing over the worn one.
        Assert.Equal([true, false, false, false], items.Select(item => item.isSelected));
        Assert.False(Tab.equipBestButton.Interactable);
        Assert.DoesNotContain(items[0], Grid);
        // The gun worn until now has moved into the grid.
        Assert.Contains(Grid, item => item.equipmentId == "rivet-popper");
        Assert.NotEqual(before, Damage);
        Assert.Contains(Scenes.FindAll<SpriteRenderer>(), piece => piece.Sprite == Art.Get("equipment/gun/prism-lance-worn"));
    }

    [Fact]
    public void Max_upgrade_buys_the_affordable_levels_and_then_shows_what_is_short_in_red()
    {
        using var host = TabPlay.OnTab(TabType.Equipment);
        var gold = Assets.Get<RpgEquipmentCategoryData>("gun").rpgEquipmentCategoryUpgradeResourceTypes[0];
        // Enough gold for the steps from level 1 to 4 with 7 left over. The shards are plentiful,
        // so it is gold that ends the upgrading.
        SetBalance(ResourceType.Coin_Gold, Enumerable.Range(1, 3).Sum(level => gold.GetUpgradeValue(1, 1, level)) + 7);
        SetBalance(ResourceType.RPG_Equipment_Sherd, 500);

        host.Tap("Slot gun");
        host.Hammer("Max Upgrade");

        // What is owned stands in red before the price of the next step, which is that of level 4.
        Assert.True(GameHost.Shows($"<color=#FF171A> 7</color>/{gold.GetUpgradeValue(1, 1, 4)}"));
        Assert.True(GameHost.Shows("Tier 1 LV 4"));
        Assert.Null(GameHost.FindButton("Upgrade"));
        host.RestartInLobby();
        Assert.Equal((4, 7), (RpgEquipmentManager.Instance.SlotLevelOf(WornGun), Balance(ResourceType.Coin_Gold)));
    }

    [Fact]
    public void The_arrow_compares_with_the_worn_item_and_a_hammered_Equip_buys_no_upgrade()
    {
        using var host = TabPlay.OnTab(TabType.Equipment, () => GiveItem("prism-lance"));
        // These balances would pay for an upgrade, so the unchanged 900 gold below proves that the
        // repeated taps on Equip did not buy one.
        SetBalance(ResourceType.Coin_Gold, 900);
        SetBalance(ResourceType.RPG_Equipment_Sherd, 90);
        host.Tap("Item");
        var row = Scenes.Find<UiRpgEquipmentStatInfo>()!;
        Assert.Equal((true, row.statIncreaseColor), (row.statChangeArrow.Object.ActiveSelf, row.statChangeArrow.Color));

        host.Hammer("Equip");
        // The arrow goes because the open item is now the worn one and has nothing to be compared
        // with.
        Assert.Equal(("prism-lance", 900, false), (WornGun.equipmentId, Balance(ResourceType.Coin_Gold), row.statChangeArrow.Object.ActiveSelf));

        host.Tap("Close");
        // The grid's item is now the gun that was taken off, so the same comparison points down.
        host.Tap("Item");
        Assert.Equal((true, row.statDecreaseColor), (row.statChangeArrow.Object.ActiveSelf, row.statChangeArrow.Color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hammered_recycle_pays_once_and_takes_back_the_offers_that_rested_on_the_item(bool shardsAreMaterial)
    {
        using var host = TabPlay.OnTab(TabType.Equipment, () => GiveItem("prism-lance", 3));
        var equipment = RpgEquipmentManager.Instance;
        var lines = Assets.Get<RpgEquipmentCategoryData>("gun").rpgEquipmentCategoryUpgradeResourceTypes;
        // Lists the second price line's key among the materials, so it is paid from the other
        // store. This has to come before the expected amounts are read, as Owned looks the key up.
        if (shardsAreMaterial) equipment.rpgEquipmentDatabase.allRpgEquipmentData.allResourceKeys.Add(lines[1].uniqueKey);
        // A tier 3 item returns three times the benefit of each line.
        var expected = lines.ConvertAll(line => equipment.Owned(line.uniqueKey) + 3 * line.recycleBenefit);

        host.Tap("Item");
        host.Tap("Recycle");
        // Leaving the confirmation must not recycle anything, so the item is still there for the
        // second attempt.
        host.Tap("Close");
        Assert.Single(Grid);
        host.Tap("Recycle");
        host.Hammer("Confirm Recycle");
        host.Run(0.3f);

        Assert.Equal(expected, lines.Select(line => equipment.Owned(line.uniqueKey)));
        // Only the starting kit is left, all of it worn, so there is nothing better to equip and
        // the button is off.
        Assert.Equal(6, Items.Count);
        Assert.Empty(Grid);
        Assert.False(Tab.equipBestButton.Interactable);
        Assert.NotNull(GameHost.FindButton("Sort"));
    }

    [Fact]
    public void A_merge_raises_each_triple_one_tier_keeps_the_worn_or_highest_and_never_makes_the_top_tier()
    {
        RpgEquipmentSaveInfo[] claws = [];
        using var host = TabPlay.OnTab(TabType.Equipment, () =>
        {
            // Of five claws one triple merges: the level 3 item is kept and rises to tier 2, the
            // first and third are used up, and the last two stay as they were.
            claws = [.. new[] { 1, 3, 2, 1, 1 }.Select(level => GiveItem("mole-claws", level: level))];
            // Together with the worn gun these make a triple. The worn one is kept although the
            // others have a higher level.
            for (var i = 0; i < 2; i++) GiveItem("rivet-popper", level: 9);
            // Nine caps become three of tier 2 and stop there; further taps on Merge do not turn
            // those into one of tier 3.
            for (var i = 0; i < 9; i++) GiveItem("sapper-cap");
            // Three of tier 4 stay unmerged, because the result would be of the top tier.
            for (var i = 0; i < 3; i++) GiveItem("ironhorn", tier: 4);
        });
        var (gun, before) = (WornGun, Damage);

        host.Hammer("Merge");
        host.Hammer("Collect");

        // Compares the item objects themselves, so a merge has to raise an existing item and not
        // replace it with a new one.
        Assert.Equal([(claws[1], 2), (claws[3], 1), (claws[4], 1)], Items.Intersect(claws).Select(item => (item, item.tierNo)));
        Assert.Equal((gun, 2), (WornGun, gun.tierNo));
        Assert.NotEqual(before, Damage);
        Assert.Equal(Items.Where(item => !item.isSelected).ToHashSet(), Grid.ToHashSet());
        host.Run(1);
        Assert.Equal(0, Tab.uiRpgEquipmentMergeController.newEquipmentHolder.ChildCount);
        host.RestartInLobby();
        Assert.Equal([2, 2, 2], Items.Where(item => item.equipmentId == "sapper-cap").Select(item => item.tierNo));
        Assert.Equal([4, 4, 4], Items.Where(item => item.equipmentId == "ironhorn").Select(item => item.tierNo));
    }

    [Fact]
    public void The_next_battle_has_the_totals_that_the_tab_shows()
    {
        using var host = TabPlay.OnTab(TabType.Equipment, () => Array.ForEach(["prism-lance", "geode-mail"], id => GiveItem(id, tier: 3)));
        SetBalance(ResourceType.Coin_Gold, 900);
        SetBalance(ResourceType.RPG_Equipment_Sherd, 90);
        var before = Totals();
        foreach (var button in new[] { "Equip Best", "Slot wheels", "Upgrade", "Close" }) host.Tap(button);
        var shown = Totals();
        // No total may keep its old text, or the comparison with the battle could pass on values
        // that never changed.
        Assert.Empty(shown.Intersect(before));

        host.OpenTab(TabType.Battle);
        host.StartBattle();
        host.WaitForWave();

        var miner = Scenes.Find<PlayerController>()!;
        // The tab offers its totals only as shortened text, so the miner's numbers are put through
        // the same format.
        Assert.Equal(shown, [miner.TotalDamage.ToStringShort(), miner.TotalHP.ToStringShort()]);

        static List<string> Totals() => Tab.uiRpgEquipmentPlayerTotalStatInfos.ConvertAll(row => row.statText.Content);
    }

    [Fact]
    public void The_tab_badge_works_before_the_tab_was_ever_opened_and_hides_while_it_is_open()
    {
        using var host = TabPlay.OnTab(TabType.Battle);
        Assert.False(Tab.rpgTabAlert.ActiveSelf);
        // Enough for a slot upgrade, which is the first of the two reasons for the badge tested
        // here.
        SetBalance(ResourceType.Coin_Gold, 900);
        SetBalance(ResourceType.RPG_Equipment_Sherd, 90);
        Assert.True(Tab.rpgTabAlert.ActiveSelf);

        host.OpenTab(TabType.Equipment);
        Assert.False(Tab.rpgTabAlert.ActiveSelf);
        // While the tab is open, the alerts on the slots take over from the badge.
        Assert.All(Tab.uiSelectedEquipmentInfos, slot => Assert.True(slot.alertTrackerObject!.ActiveSelf));

        // Without gold no upgrade is on offer, so the badge that returns below can only come from
        // the affordable summon.
        SetBalance(ResourceType.Coin_Gold, 0);
        host.OpenTab(TabType.Weapon);
        Assert.False(Tab.rpgTabAlert.ActiveSelf);
        SetBalance(ResourceType.RPG_Summon, Tab.uiSummonSystem.Entry(weapons: false, max: false).summonCost);
        Assert.True(Tab.rpgTabAlert.ActiveSelf);
    }
}
