using System.Runtime.InteropServices;

namespace Cogfall.Engine;

public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector2> Points { get; init; } = [default, default];

    /// <summary>Whether the points are in the world or in the object's own space.</summary>
    public bool WorldSpace { get; set; } = true;

    protected override void Draw(Painter painter) =>
        DrawRibbon(painter, WorldSpace ? Matrix3x2.Identity : Transform.DrawMatrix, CollectionsMarshal.AsSpan(Points));
}
