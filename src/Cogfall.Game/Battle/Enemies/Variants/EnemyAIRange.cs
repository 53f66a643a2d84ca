namespace Cogfall.Battle;

/// <summary>Stops at a distance and shoots.</summary>
internal class EnemyAIRange : EnemyAI2D
{
    internal required UniqueKey BulletKey;

    public SceneEvent OnShot { get; } = new();

    public override void AttackPlayer()
    {
        if (IsPlayerInRange) OnShoot(Transform.Position, player!.Position);
        if (punchDuration > 0) ResetVisual();
    }

    // If it stopped to shoot from a tunnel, no weapon could ever answer.
    protected override bool HandleAttack() => IsInShaft && base.HandleAttack();

    private void OnShoot(Vector3 enemyPos, Vector3 playerPos)
    {
        if (BulletPoolManager.GetBullet(BulletKey) is not { } bullet)
        {
            Log.Error("bullet now found");
            return;
        }

        (bullet.Transform.Position, bullet.Transform.Angle) = (enemyPos, (playerPos - enemyPos).XY().Angle());
        bullet.Object.SetActive(true);
        bullet.HitData = new HitData(damageValue);

        // It goes back to its pool by itself, once its splash has been seen.
        bullet.Shoot(playerPos - enemyPos, null);
        OnShot.Invoke();
    }
}
