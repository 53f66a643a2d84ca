/*
 * Sends a run of equip requests to the slot manager, then compares the announcements, the expected
 * error and the row of weapons under the deck, read from left to right.
 */
namespace Cogfall.Tests;

public class WeaponSlotTests : WeaponTest
{
    [Fact]
    public void Slots_fill_from_the_outside_in_and_refuse_a_second_copy_and_a_fifth_weapon()
    {
        var slots = WeaponSlotsManager.Instance;
        List<string> announced = [];
        WeaponSlotsManager.OnAddWeaponSkillSelect += announced.Add;
        // The second turret is not announced; the missile is, although it finds no free slot.
        foreach (var id in new[] { "turret", "turret", "saw", "drone", "electro", "freeze", "missile" }) slots.EquipWeaponUsingKey(Assets.Get<UniqueKey>(id));
        WeaponSlotsManager.OnAddWeaponSkillSelect -= announced.Add;

        Range.Host.ExpectError("No free slot available");
        Assert.Equal(["turret", "saw", "drone", "electro", "freeze", "missile"], announced);

        // The drone took its turn too, so the electro came from the right.
        var underDeck = slots.GetActiveSlots().Where(slot => slot.Transform.Parent == slots.PlatformSlotParent).OrderBy(slot => slot.Transform.Position.X);
        // The sides alternate inwards: turret left, saw right, the drone's turn left, electro
        // right, freeze left.
        Assert.Equal(["turret", "freeze", "electro", "saw"], underDeck.Select(slot => slot.CurrentWeapon!.Object.Name));
        Assert.True(slots.IsAllEquippedSlotOccupied());
    }
}
