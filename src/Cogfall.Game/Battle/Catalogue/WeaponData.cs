/*
 * Describes a weapon for the lobby and the battle: its keys, looks, firing values, unlock chapter,
 * costs and stats. Problems reports what makes an entry unusable, and other code leans on those
 * rules, such as WeaponDataManager when it looks up a cost of either kind.
 */
namespace Cogfall.Battle;

/// <summary>One weapon of the catalogue.</summary>
internal sealed class WeaponData : DataAsset
{
    internal required UniqueKey WeaponKey;
    internal UniqueKey? BulletKey;
    internal required string Title;
    internal string Description = "";
    internal required Sprite Icon;
    internal required Template WeaponPrefab;
    internal float FireDelay, AimSpeed;

    /// <summary>For weapons that fire without a break, seconds of firing.</summary>
    internal float ShotsBeforeCooldown;
    internal float Cooldown;
    internal WeaponSlotType weaponSlotType;
    internal RarityType rarityType;
    internal TargetType TargetType;
    internal WeaponCategory weaponCategory;
    /// <summary>
    /// The weapon counts as unlocked from the moment the current chapter index equals this or
    /// passes it.
    /// </summary>
    internal int UnlockChapterIndex;
    /// <summary>
    /// Copied into the save entry when that is first made, so a later change does not reach players
    /// who already have one.
    /// </summary>
    internal int StartingLevel = 1;

    /// <summary>One cost in cards and one in currency.</summary>
    internal List<UnitUpgradeInfo> unitUpgradeInfos = [];

    /// <summary>The first is its damage.</summary>
    internal List<WeaponStatInfo> weaponStatInfos = [];

    public string GetTitle => Title;

    public Sprite GetIcon => Icon;

    protected override IEnumerable<string> Problems()
    {
        if (weaponStatInfos.Count == 0) yield return "it needs a damage stat";
        // Two distinct values of the flag mean that both kinds are there; two costs in cards alone
        // would still fail.
        if (unitUpgradeInfos.DistinctBy(cost => cost.isResourceType).Count() < 2) yield return "it needs a cost in cards and one in currency";
        if (unitUpgradeInfos.Exists(cost => cost.baseAmount <= 0 || cost.perLevelIncreaseAmount < 0)) yield return "a level could cost nothing";
        // A weapon without a bullet key skips this check; with one, a missing bullet and a
        // duplicate key are both reported.
        if (BulletKey is not null && Assets.All<BulletData>().Count(bullet => bullet.Key == BulletKey) != 1)
            yield return $"exactly one BulletData must have the key '{BulletKey}'";
    }
}

internal enum WeaponSlotType { Slot, Drone, OnPlayer }

internal enum WeaponCategory { Damage, Debuff, Special, Support }

/// <summary>So many cards of one weapon.</summary>
internal sealed record UnitRewardData(WeaponData weaponData, int amount);
