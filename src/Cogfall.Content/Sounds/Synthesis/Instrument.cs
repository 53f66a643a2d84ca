namespace Cogfall.Content;

/// <summary>Renders one note of the given length. Its release may ring on a little longer.</summary>
internal delegate float[] Instrument(double hz, double seconds);
