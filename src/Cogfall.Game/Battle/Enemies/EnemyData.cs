namespace Cogfall.Battle;

/// <summary>The numbers of one kind of enemy or boss. Every entry gets a pool in the battle.</summary>
internal sealed class EnemyData : DataAsset
{
    internal required Template<EnemyEntity> Prefab;
    internal EnemyCategory EnemyCategory;
    internal required float MaxHealth, Damage;
    internal float MoveSpeed = 2.5f, JumpForce = 8;
    internal Sprite? Portrait;
    internal BossTuning? Boss;

    public static EnemyData? Of(Template<EnemyEntity>? template) => Assets.All<EnemyData>().Find(data => data.Prefab == template);
}

internal enum EnemyCategory { Enemy, Boss }
