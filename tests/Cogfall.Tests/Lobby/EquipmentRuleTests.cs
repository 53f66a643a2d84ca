/*
 * Tests the equipment rules without the equipment tab: the starting kit, equipping, saving, stats,
 * upgrade prices and recycling values. Rules answers the questions and Store holds the owned items
 * and the slot levels, which are kept apart, so a level belongs to the slot and outlasts the item
 * in it. Several tests overwrite the stat or price lines of loaded assets, so that the expected
 * sums can be worked out from the numbers in the test.
 */
using System.Text.Json.Nodes;

namespace Cogfall.Tests;

public sealed class EquipmentRuleTests : IDisposable
{
    private const string Slot = "slot/gun";

    private readonly GameHost _host = new();

    private static RpgEquipmentManager Rules => RpgEquipmentManager.Instance;

    private static RpgEquipmentDatabase Store => Rules.rpgEquipmentDatabase;

    private static RpgEquipmentData Boomer => Assets.Get<RpgEquipmentData>("brass-boomer");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Whoever_owns_nothing_gets_the_kit_equipped_and_keeps_the_slot_levels()
    {
        // Raises the gun slot from level 1 to 2. Deleting the items leaves that level alone, so it
        // is still 2 once the kit of six has been handed out again.
        Store.UpgradeRPgEquipmentSlot(Slot);
        Store.DeleteAllEquipment();
        Assert.Equal(0, Rules.GetPlayerEquipmentStat("stat/damage"));
        _host.Restart();
        Assert.Equal((6, 6, 2), (Rules.GetPlayerAllEquipments().Count, Rules.GetPlayerSelectedEquipmentSprites().Count, Store.GetRpgEquipmentSlotLevelNo(Slot)));
    }

    [Fact]
    public void Equipping_swaps_within_one_slot_and_all_is_saved_under_its_names()
    {
        // Both items have the same values, so the deletion must go by the item it is given. The
        // kit's 6 plus 2 minus 1 leaves 7 owned, and still 6 worn, because the kept one takes the
        // place of the kit's gun.
        var (kept, twin) = (AddBoomer(), AddBoomer());
        Rules.OnSelectEquipment(kept);
        Store.DeleteEquipment(twin);
        Rules.rpgSpecificResourceDatabase.AddRpgSpecificResource("oil", 3);
        _host.Restart();

        Assert.Equal((7, 6), (Rules.GetPlayerAllEquipments().Count, Rules.GetSelectedEquipments().Count));
        // The kept item closes the saved list because it was added after the kit and its twin is
        // gone.
        Assert.EndsWith(
            """{"equipmentCategoryId":"slot/gun","equipmentId":"brass-boomer","levelNo":1,"tierNo":2,"subTierNo":1,"isSelected":true}]""",
            Saved("RPG_EQUIPMENT_SAVE_DATA_KEY"));
        Assert.Contains("""{"equipmentCategoryId":"slot/gun","levelNo":1}""", Saved("RPG_EQUIPMENT_SLOT_DATA_KEY"));
        Assert.Equal("""[{"resourceId":"oil","count":3}]""", Saved("RPG_SPECIFIC_RESOURCE_SAVE_KEY"));

        static string Saved(string key) => SaveStore.Load<JsonArray>(key, []).ToJsonString();
    }

    [Fact]
    public void Stats_prices_and_returns_go_by_the_slots_level_and_the_items_tier()
    {
        var (damage, silver, category) = (Assets.Get<UniqueKey>("stat/damage"), Assets.Get<UniqueKey>("silver"), Rules.GetRpgEquipmentCategoryData(Slot)!);
        Boomer.rpgEquipmentStatModifiers = [new() { playerStatModifierKey = damage, baseValue = 5, perLevelIncrease = 2, perTierIncrease = 10, perSubTierIncrease = 1 }];
        category.rpgEquipmentCategoryUpgradeResourceTypes = [new()
        {
            uniqueKey = silver,
            baseValue = 10,
            perLevelIncreaseValue = 5,
            perTierIncreaseValue = 20,
            recycleBenefit = 4,
        }];
        // Two upgrades bring the slot to level 3, and that level counts for the item below,
        // although the item itself is added at level 1.
        Store.UpgradeRPgEquipmentSlot(Slot);
        Store.UpgradeRPgEquipmentSlot(Slot);
        // What the other slots contribute, since the new gun replaces the old gun's share of the
        // total.
        var others = Rules.GetPlayerEquipmentStat("stat/damage") - Rules.GetPlayerEquipmentStat(category.rpgCategoryUniqueKey, damage);
        var item = AddBoomer();
        // The stat is 5 + 2 * 3 + 10 * 2 + 1 * 1 = 32 for slot level 3, tier 2 and sub-tier 1.
        // Recycling returns 4 per tier, so 8.
        Assert.Equal((32, 8), (Rules.GetEquipmentStatData(item), Rules.GetRpgEquipmentResourceValue(item)[silver]));
        Rules.OnSelectEquipment(item);
        Roughly.Equal(others + 32, Rules.GetPlayerEquipmentStat("stat/damage"));

        // The next level costs 10 + 5 * 3 + 20 * 2 = 65 silver, so 64 is one short.
        ResourceManager.Instance.AddResource(ResourceType.Coin_Silver, 64);
        Assert.False(Rules.IsEquipmentUpgradeAvailable(item));
        ResourceManager.Instance.AddResource(ResourceType.Coin_Silver, 1);
        Assert.True(Rules.IsEquipmentUpgradeAvailable(item));
        Assert.True(Rules.TryUpgradeSlot(item));
        Assert.False(Rules.IsEquipmentReachMaxLevel(item));
    }

    /// <summary>
    /// Above 16,777,216 a float moves in steps of 2. In the first row the running total goes 1, 2,
    /// 16,777,218, while adding up the gun on its own first would lose a 1. In the second row both
    /// ones are lost, whereas a sum in double would keep them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f }, new[] { 1f, 16_777_216f }, 16_777_218f)]
    [InlineData(new float[0], new[] { 16_777_216f, 1f, 1f }, 16_777_216f)]
    public void Stat_sums_add_up_in_single_precision_item_after_item_and_line_after_line(float[] firstLines, float[] boomerLines, float total)
    {
        var damage = Assets.Get<UniqueKey>("stat/damage");
        List<RpgEquipmentStatModifier> Lines(float[] values) => [.. values.Select(value => new RpgEquipmentStatModifier { playerStatModifierKey = damage, baseValue = value })];
        var worn = Rules.GetSelectedEquipments();
        // Empties the stat lines of all worn items, so that only the two sets given by the test
        // count.
        foreach (var item in worn) Rules.DataOf(item)!.rpgEquipmentStatModifiers = [];
        // This must be an item outside the gun slot, because equipping the Boomer takes the worn
        // gun out of the total.
        Rules.DataOf(worn.First(item => item.equipmentCategoryId != Slot))!.rpgEquipmentStatModifiers = Lines(firstLines);
        Boomer.rpgEquipmentStatModifiers = Lines(boomerLines);
        Rules.OnSelectEquipment(AddBoomer());

        Assert.Equal(total, Rules.GetPlayerEquipmentStat("stat/damage"));
        Assert.Equal(boomerLines.Aggregate(0f, (sum, value) => sum + value), Rules.GetPlayerEquipmentStat(Rules.GetRpgEquipmentCategoryData(Slot)!.rpgCategoryUniqueKey, damage));
    }

    private static RpgEquipmentSaveInfo AddBoomer() => Store.AddEquipment(Boomer.rpgEquipmentUniqueKey, Boomer.rpgEquipmentCategoryUniqueKey, 1, 2, 1);
}
