namespace Cogfall.Battle;

internal sealed class WeaponStatInfo
{
    internal required UniqueKey statKey;
    internal float baseValue, perLevelIncreaseValue;

    /// <summary>What the lobby shows. The battle deals the value of one level lower.</summary>
    public float GetStatValue(int level) => baseValue + perLevelIncreaseValue * level;
}

internal sealed record UnitStatInfo(float baseValue, float perLevelIncreaseValue)
{
    public float GetCurrentValue(int level) => baseValue + perLevelIncreaseValue * (level - 1);
}
