/*
 * Collects range mapping, a view test, layout refresh, quadratic curves and loose number
 * conversion. Map is built from Norm, which finds the fraction within the source range, and Lerp,
 * which carries it to the other range. CreatePathBetweenPoints samples CalculateQuadraticeCurve at
 * even steps.
 */
namespace Harbrook;

internal static class HBKUtility
{
    /// <summary>Carries a value from one range to another, held within the second.</summary>
    public static float Map(float value, float sourceMin, float sourceMax, float destMin, float destMax) =>
        value <= sourceMin ? destMin : value >= sourceMax ? destMax : Lerp(Norm(value, sourceMin, sourceMax), destMin, destMax);

    /// <summary>
    /// The cast to float selects the other overload; without it the method would call itself
    /// forever. The result is cut towards zero, so 2.5 becomes 2.
    /// </summary>
    public static int Map(float value, int sourceMin, int sourceMax, int destMin, int destMax) => (int)Map(value, (float)sourceMin, sourceMax, destMin, destMax);

    /// <summary>
    /// Equal limits would divide by zero; Map returns one of its ends before it gets that far.
    /// </summary>
    public static float Norm(float value, float min, float max) => (value - min) / (max - min);

    public static float Lerp(float norm, float min, float max) => (max - min) * norm + min;

    /// <summary>
    /// Leaves a margin of a fifth of the screen on each side: at a width of 1000, x from -200 to
    /// 1200 still counts as in view.
    /// </summary>
    public static bool IsOutOfView(Vector3 positionToCheck, Camera cameraToCheck) =>
        cameraToCheck.WorldToScreen(positionToCheck).XY() / Screen.Size is not { X: > -0.2f and < 1.2f, Y: > -0.2f and < 1.2f };

    /// <summary>Lays out everything below an object now, innermost first.</summary>
    public static void RefreshLayout(Transform? targetTransform)
    {
        if (targetTransform is not { Object.ActiveSelf: true }) return;
        foreach (var layout in Enumerable.Reverse(targetTransform.Object.GetAllInChildren<LayoutGroup>())) layout.Rebuild();
    }

    /// <summary>
    /// Writes both ends, so the array needs numberOfPoints + 1 places: 4 fills five points, at t 0,
    /// 0.25, 0.5, 0.75 and 1.
    /// </summary>
    public static void CreatePathBetweenPoints(int numberOfPoints, Vector3[] points, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        for (var i = 0; i <= numberOfPoints; i++) points[i] = CalculateQuadraticeCurve(i / (float)numberOfPoints, p0, p1, p2);
    }

    /// <summary>
    /// The curve starts at p0 and ends at p2, while p1 only pulls it: at t 0.5 the weights are
    /// 0.25, 0.5 and 0.25.
    /// </summary>
    public static Vector3 CalculateQuadraticeCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2) => (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    public static float ConvertToFloat(object? value) => (float)ConvertToDouble(value);

    /// <summary>
    /// Null and empty text give 0, but other text that is not a number throws.
    /// </summary>
    public static double ConvertToDouble(object? value) => string.IsNullOrEmpty(value?.ToString()) ? 0 : Convert.ToDouble(value);
}
