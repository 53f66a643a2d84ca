namespace RPGCombat;

/// <summary>A sphere or a box of the combat module. The engine's physics knows nothing of it.</summary>
internal sealed class RPGCollider : Component
{
    internal Shape CollisionShape;

    public enum Shape { Sphere, Box }

    public float CollisionRadius { get; set => field = MathF.Max(value, 0); } = 0.5f;

    /// <summary>The box's whole edges.</summary>
    public Vector3 CollisionBounds { get; set => field = Vector3.Max(value, Vector3.Zero); } = Vector3.One;

    public float CollisionRadiusSquared => CollisionRadius * CollisionRadius;

    public Volume Volume => VolumeAt(Transform.Position);

    public Volume VolumeAt(Vector3 center) => new(CollisionShape, center, CollisionRadiusSquared, CollisionBounds, Transform.WorldScale, Transform.Rotation);

    public float GetCollisionRadius() => CollisionRadius;

    public Vector3 GetCollisionBounds() => CollisionBounds;

    public void SetCollisionRadius(float value) => CollisionRadius = value;

    public void SetCollisionBounds(Vector3 value) => CollisionBounds = value;
}
