namespace Cogfall.Battle;

/// <summary>The pools of all bullets, the enemies' too.</summary>
internal sealed class BulletPoolManager(List<BulletPoolInfo> PlayerBulletPoolInfoList) : SingletonNonpersistent<BulletPoolManager>
{
    public Dictionary<UniqueKey, EzPool> playerBulletPoolDict { get; } = PlayerBulletPoolInfoList.ToDictionary(info => info.Key, info => info.Pool);

    /// <summary>A bullet that is not active yet, or null.</summary>
    public static BulletBase? GetBullet(UniqueKey key)
    {
        if (Instance.playerBulletPoolDict.TryGetValue(key, out var pool)) return pool.GetPoolObject<BulletBase>(pool.Transform);
        Log.Error($"There is no bullet pool for '{key}'.");
        return null;
    }
}

internal sealed record BulletPoolInfo(UniqueKey Key, EzPool Pool);
