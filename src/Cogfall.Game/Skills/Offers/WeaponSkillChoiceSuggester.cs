namespace Cogfall.Skills;

/// <summary>Chooses the weapons that a battle may offer: the player's favourites, mixed with those he has hardly tried.</summary>
internal sealed class WeaponSkillChoiceSuggester(WeaponUsageTracker weaponUsageTracker) : Component
{
    public List<WeaponUsageInfo> GetWeaponsByType(SkillType skillType, int n)
    {
        var weapons = skillType == SkillType.EquippedWeaponSkill ? weaponUsageTracker.GetSlotWeapons() : weaponUsageTracker.GetNonSlotWeapons();
        var byUse = weapons.OrderByDescending(usage => usage.usageCount).ToList();
        return [.. Enumerable.Range(0, Math.Min(n, byUse.Count)).Select(i => i % 2 == 0 ? byUse[i / 2] : byUse[^(i / 2 + 1)])];
    }
}
