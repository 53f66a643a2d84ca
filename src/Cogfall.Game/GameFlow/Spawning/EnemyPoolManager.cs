/*
 * Builds a pool for each distinct enemy template and hands out enemies from it; GeneratePool must
 * run before GetEnemy can find any.
 */
namespace Cogfall.GameFlow;

/// <summary>One pool for each kind of enemy.</summary>
internal sealed class EnemyPoolManager(List<Template<EnemyEntity>> AllEnemies) : Component
{
    private readonly Dictionary<Template, EzPool> enemyPool = [];

    public void GeneratePool()
    {
        foreach (var template in AllEnemies.Distinct()) enemyPool[template] = Object.Child("Enemy Pool - " + template.Name).Add(new EzPool { poolObject = [template] });
    }

    /// <summary>
    /// A template that has no pool gives null, which EnemyManager treats as a failed spawn.
    /// </summary>
    public EnemyEntity? GetEnemy(Template<EnemyEntity> enemyEntity) => enemyPool.GetValueOrDefault(enemyEntity)?.GetPoolObject<EnemyEntity>(Transform);
}
