namespace Cogfall.Battle;

/// <summary>Finds the colliders in a box that turns with its object.</summary>
internal sealed class Scanner : Component
{
    internal Vector2 boxSize = Vector2.One;

    /// <summary>In the world: it does not turn with the box.</summary>
    internal Vector2 centerOffset;
    internal required LayerMask targetLayers;
    private readonly List<Collider2D> _found = [];

    /// <summary>The list is reused by the next scan.</summary>
    public List<Collider2D> GetOverlappingColliders()
    {
        Physics2D.OverlapBox(Transform.Position.XY() + centerOffset, boxSize, Transform.Angle, targetLayers, _found);
        return _found;
    }
}
