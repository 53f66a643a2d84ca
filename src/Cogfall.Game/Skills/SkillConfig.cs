/*
 * Holds the cards of the game and the time each choice costs. SkillChoiceManager resets the stacks
 * of the deck when it wakes and activates a card just if the deck contains it, so the deck has to
 * list whatever can be offered. Problems checks this in both directions, along with the weapon and
 * evolution cards, and yields a message for each fault it finds in the data.
 */
namespace SkillChoiceSystem;

/// <summary>The deck, and the pace at which a battle deals from it.</summary>
internal sealed class SkillConfig : DataAsset
{
    /// <summary>The seconds of fighting that each choice takes to earn. The last entry repeats.</summary>
    internal required List<int> SkillTimeList;

    internal List<BaseSkillData> SkillDataList = [];

    /// <summary>One of these is pushed forward in the second half of a battle.</summary>
    internal List<BaseSkillData> GoodSkillsToHave = [];

    private IEnumerable<SkillDataAddWeapon> WeaponCards => SkillDataList.OfType<SkillDataAddWeapon>();

    /// <summary>
    /// Takes the first match in deck order. A miss is logged and returned as null, so callers must
    /// be ready for it.
    /// </summary>
    public SkillDataAddWeapon? GetAddWeaponSkillData(string weaponId)
    {
        var card = WeaponCards.FirstOrDefault(card => card.WeaponKey.UniqueId == weaponId);
        if (card is null) Log.Error("ADD WEAPON SKILL DATA NOT FOUND");
        return card;
    }

    protected override IEnumerable<string> Problems()
    {
        if (SkillTimeList.Count == 0 || SkillTimeList.Exists(seconds => seconds <= 0)) yield return "every choice must take some time";
        foreach (var weapon in Assets.All<WeaponDataContainer>().SelectMany(catalogue => catalogue.AllWeaponData))
        {
            // Whatever slot type is not Slot is expected to have a passive card.
            var type = weapon.weaponSlotType == WeaponSlotType.Slot ? SkillType.EquippedWeaponSkill : SkillType.PassiveWeaponSkill;
            if (!WeaponCards.Any(card => card.WeaponKey == weapon.WeaponKey && card.SkillType == type)) yield return $"no {type} card adds the weapon '{weapon}'";
        }

        // Gathers what can be offered: cards that add a weapon, core skills, the buffs listed by
        // weapon cards, and the good skills.
        var offered = SkillDataList.Where(card => card.AddsWeapon || card.SkillType == SkillType.CoreSkill)
            .Concat(WeaponCards.SelectMany(card => card.WeaponSpecificBuffSkills)).Concat(GoodSkillsToHave).ToList();
        // ActivateSkill would refuse such a card after the player had tapped it.
        foreach (var card in offered.Except(SkillDataList)) yield return $"the card '{card}' can be offered but is not in the deck";
        foreach (var card in SkillDataList.Except(offered)) yield return $"nothing offers the card '{card}'";
        // An evolution must be the target of some card in the deck, or the player could not reach
        // it.
        foreach (var card in SkillDataList.Where(card => card.IsEvoSkill).Except(SkillDataList.Select(card => card.TargetEvoSkill)))
            yield return $"no card leads to the evolution '{card}'";
    }
}
