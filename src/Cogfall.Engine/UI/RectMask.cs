namespace Cogfall.Engine;

/// <summary>Clips the drawing and the input of the objects below it to its rectangle.</summary>
public sealed class RectMask : Component
{
    public float CornerRadius { get; init; }
}
