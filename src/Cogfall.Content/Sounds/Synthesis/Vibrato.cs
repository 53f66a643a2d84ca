namespace Cogfall.Content;

/// <summary>A wobble in pitch. The default is none.</summary>
/// <param name="Hz">Wobbles a second.</param>
/// <param name="Depth">The swing, as a share of the pitch.</param>
internal readonly record struct Vibrato(double Hz, double Depth)
{
    /// <summary>What the pitch is multiplied by at the given time.</summary>
    public double At(double seconds) => Depth == 0 ? 1 : 1 + Depth * Math.Sin(Math.Tau * Hz * seconds);
}
