/*
 * Prices an upgrade by level, with a steady rise for cards and a steepening one for currency.
 */
namespace Cogfall.Battle;

/// <summary>One part of what a weapon's next level costs.</summary>
internal sealed class UnitUpgradeInfo
{
    private const int FirstUpgradePrice = 5;
    private const int StepRisePerTenLevels = 25;

    internal bool isResourceType;
    internal ResourceType resourceType;
    internal int baseAmount, perLevelIncreaseAmount;

    public bool isSelfCardType => !isResourceType;

    public int GetUpgradeAmount(int level) => isResourceType ? GetResourceUpgradeCost(level) : GetSelfCardUpgradeCost(level);

    public int GetSelfCardUpgradeCost(int level) => baseAmount + perLevelIncreaseAmount * (level - 1);

    /// <summary>
    /// Whole division adds 25 for steps 10 to 19, 50 for 20 to 29. With base 10 and rise 5, level
    /// 12 costs 10 + 11 * 5 + 2 * 25 = 115.
    /// </summary>
    public int GetResourceUpgradeCost(int level) =>
        level < 2 ? FirstUpgradePrice : baseAmount + Enumerable.Range(1, level - 1).Sum(step => perLevelIncreaseAmount + step / 10 * StepRisePerTenLevels);

    /// <summary>
    /// Sums the card formula over levels 1 to the target: level 3 gives three bases and 0 + 1 + 2
    /// rises.
    /// </summary>
    public int GetCumulativeUpgradeCost(int targetLevel) =>
        targetLevel <= 0 ? 0 : targetLevel * baseAmount + perLevelIncreaseAmount * (targetLevel * (targetLevel - 1) / 2);
}
