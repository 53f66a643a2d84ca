/*
 * Holds what an overlap test needs, copied from the collider, so a bullet's step can move its
 * volume without touching the scene. Overlaps picks the test in RPGPhysics by the two shapes.
 */
namespace RPGCombat;

/// <summary>A collider's shape in the world, as plain values. A sphere takes only the X of the scale.</summary>
internal readonly record struct Volume(RPGCollider.Shape Shape, Vector3 Center, float RadiusSquared, Vector3 Bounds, Vector3 Scale, Quaternion Rotation)
{
    /// <summary>
    /// The scale is one, so the radius is in world units.
    /// </summary>
    public static Volume Sphere(Vector3 center, float radius) => new(RPGCollider.Shape.Sphere, center, radius * radius, default, Vector3.One, Quaternion.Identity);

    /// <summary>
    /// A sphere against a box swaps sides and asks again, which ends at the box and sphere case. A
    /// shape outside the enum overlaps nothing.
    /// </summary>
    public bool Overlaps(in Volume target) => (Shape, target.Shape) switch
    {
        (RPGCollider.Shape.Sphere, RPGCollider.Shape.Sphere) =>
            RPGPhysics.IsSphereInsideSphere(Center, RadiusSquared, Scale.X, target.Center, target.RadiusSquared, target.Scale.X),
        (RPGCollider.Shape.Box, RPGCollider.Shape.Sphere) =>
            RPGPhysics.IsBoxInsideSphere(Center, Bounds, Rotation, Scale, target.Center, target.RadiusSquared, target.Scale.X),
        (RPGCollider.Shape.Sphere, RPGCollider.Shape.Box) => target.Overlaps(this),
        (RPGCollider.Shape.Box, RPGCollider.Shape.Box) =>
            RPGPhysics.IsBoxInsideBox(target.Center, target.Bounds, target.Rotation, target.Scale, Center, Bounds, Rotation, Scale),
        _ => false,
    };
}
