namespace Cogfall.Content;

/// <summary>Seeded xorshift noise, so that a recipe renders the same clip every time.</summary>
internal sealed class NoiseSource(int seed)
{
    // The multiplier spreads neighbouring seeds apart; the low bit keeps the state off zero.
    private uint _state = unchecked((uint)seed * 2654435761u) | 1u;

    /// <summary>The next value between -1 and 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 23) - 1;
    }

    public double Between(double low, double high) => low + (high - low) * (Next() + 1) / 2;
}
