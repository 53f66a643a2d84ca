namespace Cogfall.Skills;

/// <summary>The weapons of one kind (on the platform, or off it) that a battle offers, and the cards to be had for them.</summary>
internal sealed class SuggestedWeapons(SkillConfig config, List<string> ids)
{
    private const float StarAdvantage = 2;

    private int _mountedCount;
    private string? _lastBuffedId;

    public void OnMounted(string weaponId)
    {
        if (ids.Contains(weaponId)) _mountedCount++;
    }

    public BaseSkillData? PickAddCard(Func<BaseSkillData, bool> canOffer)
    {
        ids.Shuffle();
        return ids.Select(config.GetAddWeaponSkillData).FirstOrDefault(card => card is not null && canOffer(card));
    }

    /// <summary>With two or more mounted, never for the same weapon twice running.</summary>
    public BaseSkillData? PickBuffCard(Func<BaseSkillData, bool> canOffer)
    {
        ids.Shuffle();
        foreach (var id in ids)
        {
            if (_mountedCount > 1 && id == _lastBuffedId) continue;
            if (config.GetAddWeaponSkillData(id) is not { } weapon || !weapon.IsSelected()) continue;
            List<BaseSkillData> candidates = [.. weapon.WeaponSpecificBuffSkills];
            while (SkillSelector.ChooseWeightedRandom(candidates, StarAdvantage) is { } card)
            {
                candidates.Remove(card);
                if (!canOffer(card)) continue;
                _lastBuffedId = id;
                return card;
            }
        }

        return null;
    }
}
