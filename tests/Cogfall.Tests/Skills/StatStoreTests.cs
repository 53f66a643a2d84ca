/*
 * Tests the store of global and weapon buffs in an empty scene. The constructor adds one
 * StatManager to the root and journals its update event, so a test can check both the values read
 * back and how often a change was announced.
 */
namespace Cogfall.Tests;

public class StatStoreTests : BareTest
{
    private static readonly UniqueKey Saw = new() { UniqueId = "saw" };

    public StatStoreTests() => Root.Add(new StatManager()).OnStatUpdateEvent += Note("changed");

    /// <summary>
    /// The total is 0.25 + 0.5 + the default of 1, or 1.75. A second key with the same id finds no
    /// size and gets the default 7, so keys are told apart by object and not by id.
    /// </summary>
    [Fact]
    public void A_default_is_added_to_global_and_total_values_but_only_stands_in_for_a_weapons()
    {
        StatManager.ApplyGlobalBuff("rate", 0.25f);
        StatManager.ApplyWeaponBuff(Saw, "rate", 0.5f);
        StatManager.ApplyWeaponBuff(Saw, "size", 3, isAdditive: false);
        Assert.Equal((1.25f, 0.5f, 1.75f), (StatManager.GetGlobalBuff("rate", 1), StatManager.GetWeaponBuff(Saw, "rate", 1), StatManager.GetTotalBuff(Saw, "rate", 1)));
        Assert.Equal((3, 7), (StatManager.GetWeaponBuff(Saw, "size"), StatManager.GetWeaponBuff(new UniqueKey { UniqueId = "saw" }, "size", 7)));
    }

    [Fact]
    public void Only_real_changes_are_announced()
    {
        StatManager.RemoveGlobalBuff("absent");
        StatManager.ApplyWeaponBuff(null, "rate", 1);
        Host.ExpectError("WeaponKey is null. Can not add Skill");
        AssertJournal("");

        // Replacing a buff announces two changes, even where none was set by the test before.
        StatManager.ReplaceGlobalBuff(StatBuffKeys.GearEfficiency, 0.5f);
        AssertJournal("changed changed");
        Assert.Equal(0.5f, StatManager.GetGlobalBuff("gear_efficiency"));
    }

    [Fact]
    public void A_second_store_is_refused_and_the_next_battle_starts_afresh()
    {
        StatManager.ApplyGlobalBuff(StatBuffKeys.CriticalChance, 0.5f);
        Root.Add(new StatManager());
        Host.ExpectError("Multiple WeaponStatManager Instance");
        // The base of 0.05 plus 0.5 shows that the first store is still the one in use.
        Roughly.Equal(0.55f, StatManager.GetGlobalBuff("crit_chance"));

        Scenes.Load(0);
        Host.Step();
        Root.Add(new StatManager());
        Assert.Equal((0.05f, 0.5f), (StatManager.GetGlobalBuff("crit_chance"), StatManager.GetGlobalBuff("crit_damage")));
    }
}
