namespace RPGCombat;

/// <summary>Overlap tests, in which touching counts, and queries that ignore pause and health.</summary>
internal static class RPGPhysics
{
    /// <summary>Keeps edges that are nearly parallel from giving a separating axis made of rounding errors.</summary>
    private const float ParallelGuard = 0.0001f;

    /// <summary>Needs no square root. It is exact for equal spheres, and generous for unequal ones.</summary>
    public static bool IsSphereInsideSphere(Vector3 centerA, float radiusSquaredA, float scaleA, Vector3 centerB, float radiusSquaredB, float scaleB) =>
        Vector3.DistanceSquared(centerA, centerB) <= 2 * (radiusSquaredA * scaleA * scaleA + radiusSquaredB * scaleB * scaleB);

    public static bool IsBoxInsideSphere(
        Vector3 centerA,
        Vector3 boundsA,
        Quaternion rotationA,
        Vector3 scaleA,
        Vector3 centerB,
        float radiusSquaredB,
        float sphereScaleB)
    {
        var half = HalfExtents(boundsA, scaleA);
        var local = Vector3.Transform(centerB - centerA, Quaternion.Conjugate(rotationA));
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -half, half)) <= radiusSquaredB * sphereScaleB * sphereScaleB;
    }

    /// <summary>Looks for a separating axis, in A's own space: its faces, B's faces, and the nine pairs of edges.</summary>
    public static bool IsBoxInsideBox(
        Vector3 centerA,
        Vector3 boundsA,
        Quaternion rotationA,
        Vector3 scaleA,
        Vector3 centerB,
        Vector3 boundsB,
        Quaternion rotationB,
        Vector3 scaleB)
    {
        var intoA = Quaternion.Conjugate(rotationA);
        Vector3 a = HalfExtents(boundsA, scaleA), b = HalfExtents(boundsB, scaleB), offset = Vector3.Transform(centerB - centerA, intoA);
        Span<Vector3> axes = stackalloc Vector3[3], spans = stackalloc Vector3[3];
        for (var j = 0; j < 3; j++)
        {
            axes[j] = Vector3.Transform(Vector3.Zero.WithElement(j, 1), intoA * rotationB);
            spans[j] = Vector3.Abs(axes[j]) + new Vector3(ParallelGuard);
        }

        if (Vector3.GreaterThanAny(Vector3.Abs(offset), a + spans[0] * b.X + spans[1] * b.Y + spans[2] * b.Z)) return false;
        for (var j = 0; j < 3; j++)
        {
            if (MathF.Abs(Vector3.Dot(offset, axes[j])) > Vector3.Dot(a, spans[j]) + b[j]) return false;
            for (var i = 0; i < 3; i++)
            {
                int i1 = (i + 1) % 3, i2 = (i + 2) % 3, j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                var reach = a[i1] * spans[j][i2] + a[i2] * spans[j][i1] + b[j1] * spans[j2][i] + b[j2] * spans[j1][i];
                if (MathF.Abs(offset[i2] * axes[j][i1] - offset[i1] * axes[j][i2]) > reach) return false;
            }
        }

        return true;
    }

    public static List<HittableTarget> GetOverlappingEnemies(RPGCollider collider) => Overlapping(HittableTargetManager.Instance?.EnemyTargets, collider.Volume);

    public static List<HittableTarget> GetOverlappingPlayers(RPGCollider collider) => Overlapping(HittableTargetManager.Instance?.PlayerTargets, collider.Volume);

    public static List<HittableTarget> GetOverlappingEnemies(Vector3 position, float radius) =>
        Overlapping(HittableTargetManager.Instance?.EnemyTargets, Volume.Sphere(position, radius));

    public static List<HittableTarget> GetOverlappingPlayers(Vector3 position, float radius) =>
        Overlapping(HittableTargetManager.Instance?.PlayerTargets, Volume.Sphere(position, radius));

    // A figure that faces the other way has a negative scale, and the same box.
    private static Vector3 HalfExtents(Vector3 bounds, Vector3 scale) => Vector3.Abs(bounds * 0.5f * scale);

    private static List<HittableTarget> Overlapping(List<HittableTarget>? targets, Volume volume) =>
        targets?.FindAll(target => target.Collider.IsAlive() && volume.Overlaps(target.Collider.Volume)) ?? [];
}
