/*
 * Steps a 64-bit counter and scrambles it for each number; being a struct, a copy repeats the same
 * sequence from there.
 */
namespace Cogfall.Engine;

/// <summary>A small seeded generator that gives the same numbers on every machine.</summary>
public struct RandomSource(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>
    /// Keeps the top 24 bits, so both 0 and 1 can occur.
    /// </summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>
    /// The square root spreads points evenly over the area instead of crowding the centre.
    /// </summary>
    public Vector2 InsideUnitCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>
    /// Widening to long keeps max - min from overflowing.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
