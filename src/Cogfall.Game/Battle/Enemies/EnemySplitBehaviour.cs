namespace Cogfall.Battle;

/// <summary>Leaves young behind at its death. The wave counts them from the moment that their parent appears.</summary>
internal sealed class EnemySplitBehaviour(Template<EnemyEntity> EnemyToSpawnAfterSplit, int SplitAmount = 2) : Component
{
    public void OnInitialize()
    {
        for (var i = 0; i < SplitAmount; i++) WaveManager.Instance.OnSpawnExtraEnemy();
    }

    protected override void OnWake() => Object.Require<EnemyEntity>().OnDeathEvent += _ =>
    {
        for (var i = 0; i < SplitAmount; i++) EnemyManager.Instance.SpawnEnemy(EnemyToSpawnAfterSplit, Transform);
    };
}
