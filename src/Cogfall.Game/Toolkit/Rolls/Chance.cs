namespace Qubo;

/// <summary>A percentage roll. Both bounds can be drawn, so a chance of 30 comes up 31 times in 101.</summary>
internal sealed class Chance(int successChance, int maxima = 100, int minima = 0)
{
    public int SuccessChance = successChance;

    public Chance() : this(100)
    {
    }

    public int Maxima => maxima;

    public int Minima => minima;

    public static bool IsSuccess(int chance, int minima, int maxima) => chance >= maxima || (chance > minima && Rng.Range(minima, maxima + 1) <= chance);

    /// <summary>Unlike the whole-number roll, this one can fail at the upper bound.</summary>
    public static bool IsSuccess(float chance, float minima, float maxima) => chance > minima && Rng.Range(minima, maxima + 1) <= chance;

    public bool IsSuccess() => IsSuccess(SuccessChance, minima, maxima);
}
