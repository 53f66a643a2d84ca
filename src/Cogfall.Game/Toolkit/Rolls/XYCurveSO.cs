/*
 * Reads level XP off a curve whose last key marks the highest level; XpVisualizer asks it for
 * levels and progress.
 */
namespace Qubo;

/// <summary>The XP that each level needs in all.</summary>
internal sealed class XYCurveSO : DataAsset
{
    internal Curve xyCurve = new();
    internal List<float> xyList = [];

    public int GetXMax() => xyCurve.Keys is [.., var last] ? (int)MathF.Ceiling(last.Time) : 0;

    public float GetYMax() => GetYFromX(GetXMax());

    public float GetYFromX(float x) => xyCurve.Evaluate(x);

    /// <summary>
    /// From 100 XP at x1 to 300 at x2, a y of 150 gives 0.25.
    /// </summary>
    public float GetInterpolation(int x1, int x2, float y) => x2 >= GetXMax() ? 1 : x2 == 0 ? 0 : (y - GetYFromX(x1)) / (GetYFromX(x2) - GetYFromX(x1));

    public void ApplyCurveToList() => xyList = [.. Enumerable.Range(1, GetXMax()).Select(x => GetYFromX(x)), GetYMax()];
}
