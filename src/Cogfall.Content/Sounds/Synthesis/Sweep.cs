namespace Cogfall.Content;

/// <summary>
/// A positive value, usually a frequency, that glides by equal ratios over a clip.
/// Write a number for a steady one and <c>(from, to)</c> for a glide.
/// </summary>
/// <param name="From">The value at the first sample.</param>
/// <param name="To">The value at the last sample.</param>
/// <param name="Haste">Above 1, the glide does most of its travel early.</param>
internal readonly record struct Sweep(double From, double To, double Haste = 1)
{
    public bool IsSteady => From == To;

    public static implicit operator Sweep(double value) => new(value, value);

    public static implicit operator Sweep((double From, double To) glide) => new(glide.From, glide.To);

    /// <summary>The value at a progress from 0 to 1.</summary>
    public double At(double progress) =>
        IsSteady ? From : From * Math.Pow(To / From, 1 - Math.Pow(1 - progress, Haste));
}
