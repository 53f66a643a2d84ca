namespace Cogfall.Skills;

/// <summary>How often the player has picked a weapon. The fields' names are those of the saved record.</summary>
internal sealed class WeaponUsageInfo
{
    public string weaponId = "";
    public int usageCount;
}
