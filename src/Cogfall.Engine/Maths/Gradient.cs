/*
 * Blends the two keys around a time and holds the end colours beyond them; keys must ascend, since
 * the first later key ends the search.
 */
namespace Cogfall.Engine;

/// <summary>Colours along 0..1.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to))
    {
    }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        // White leaves a colour unchanged when multiplied.
        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
