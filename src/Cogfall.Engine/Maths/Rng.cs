namespace Cogfall.Engine;

/// <summary>The generator that all game rules share, seeded once per run.</summary>
public static class Rng
{
    private static RandomSource _source = new(0);

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => _source.Value;

    public static Vector2 InsideUnitCircle => _source.InsideUnitCircle;

    public static void Seed(int seed) => _source = new RandomSource(seed);

    /// <summary>Uniform in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => _source.Range(min, max);

    /// <summary>Uniform in [min, max].</summary>
    public static float Range(float min, float max) => _source.Range(min, max);
}
