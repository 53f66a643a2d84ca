/*
 * Keeps an XP amount and writes the visualizer's levels, ratios and progress for it into text
 * fields, at start and after each addition.
 */
namespace Qubo.Demo;

/// <summary>Shows all that an <see cref="XpVisualizer"/> knows.</summary>
internal sealed class XYCurveDemo(XpVisualizer xpVisualizer) : Component
{
    internal required Text xpText, previousLevelText, currentLevelText, nextLevelText, xpLevelRatioText, xpLevelRatioText2, xpLevelProgressText;
    internal int xp;

    public void AddXp(int value)
    {
        // Capped at the curve's maximum, whose fraction the cast drops.
        xp = Math.Min(xp + value, (int)xpVisualizer.GetMaxXp());
        Refresh();
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        var (floor, next) = (xpVisualizer.GetCurrentLevelXp(xp), xpVisualizer.GetNextLevelXp(xp));
        xpText.Content = $"{xp}";
        previousLevelText.Content = $"{xpVisualizer.GetPreviousLevel(xp)}";
        currentLevelText.Content = $"{xpVisualizer.GetCurrentLevel(xp)}";
        nextLevelText.Content = $"{xpVisualizer.GetNextLevel(xp)}";
        xpLevelRatioText.Content = $"{xp}/{next}";
        // Progress within the level alone: with xp 150, floor 100 and next 300 this shows 50/200,
        // where the line above shows 150/300.
        xpLevelRatioText2.Content = $"{xp - floor}/{next - floor}";
        xpLevelProgressText.Content = $"{xpVisualizer.GetProgress(xp):F2}";
    }
}
