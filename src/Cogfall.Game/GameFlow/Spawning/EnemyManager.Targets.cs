namespace Cogfall.GameFlow;

internal enum TargetType { None, First, Nearest, Random, Farthest, MaxHP }

internal sealed partial class EnemyManager
{
    private const float CacheSeconds = 0.2f;

    /// <summary>Enemies further from the middle than this are still in their tunnels, and cannot be targeted.</summary>
    internal float _xBound;
    private EnemyEntity? _cachedEnemyTarget;
    private float _lastCacheTime = -999;
    private TargetType _lastTargetType;

    /// <summary>Whoever asks for the same type within 0.2 s gets the same answer, from wherever it asks and even if that enemy has died.</summary>
    public EnemyEntity? GetEnemy(TargetType targetType, Vector3 fromPosition)
    {
        if (_cachedEnemyTarget.IsAlive() && targetType == _lastTargetType && Clock.Time - _lastCacheTime < CacheSeconds) return _cachedEnemyTarget;
        (_lastCacheTime, _lastTargetType, _cachedEnemyTarget) = (Clock.Time, targetType, null);
        if (fromPosition.LengthSquared() < 1e-10f) fromPosition = Transform.Position;

        var (best, candidates) = (float.NegativeInfinity, 0);
        foreach (var enemy in AliveEnemyList)
        {
            var position = enemy.Transform.Position;
            if (MathF.Abs(position.X) > _xBound) continue;
            candidates++;
            var score = targetType switch
            {
                TargetType.First => -candidates,
                TargetType.Nearest => -Vector3.Distance(position, fromPosition),
                TargetType.Farthest => Vector3.Distance(position, fromPosition),
                TargetType.MaxHP => enemy.CurrentHealth,
                TargetType.Random when candidates == 1 || Rng.Value < 1f / candidates => candidates,
                _ => float.NegativeInfinity,
            };
            if (score > best) (best, _cachedEnemyTarget) = (score, enemy);
        }

        return _cachedEnemyTarget;
    }

    /// <summary>A new list of the living, nearest first, wherever they are.</summary>
    public List<EnemyEntity> GetClosestEnemiesFromPoint(Vector3 point, int count = int.MaxValue) =>
        [.. AliveEnemyList.OrderBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, point)).Take(count)];
}
