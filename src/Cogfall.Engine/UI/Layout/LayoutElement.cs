namespace Cogfall.Engine;

/// <summary>What a child asks of the layout above it, beyond its own size.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }

    /// <summary>Its share of the width that a row has left over (or lacks).</summary>
    public float Flexible { get; set; }

    public bool Ignore { get; set; }
}
