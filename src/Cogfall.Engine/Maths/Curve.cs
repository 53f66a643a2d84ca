namespace Cogfall.Engine;

/// <summary>A value over time through keys in ascending order, level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>How the value passes from one key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var t = Ease.Evaluate(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t);
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
