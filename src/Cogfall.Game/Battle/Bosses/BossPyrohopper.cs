/*
 * Takes the boss from burial to a repeating attack. OnInitialize buries the body at the current
 * wave's ground and tweens the pivot up; Emerge frees the body and schedules Attack, which warns,
 * shoots after the charge and schedules itself again. _lastBullet carries the latest fireball over
 * to the next shot, which explodes it.
 */
namespace Cogfall.Battle;

/// <summary>The toad: it rises out of the ground, and keeps one fireball bouncing around the shaft.</summary>
internal sealed class BossPyrohopper : BossBase
{
    public const float RiseSeconds = 3;
    private const float RiseDepth = 4, ChargeSeconds = 0.5f;

    internal required SceneObject _mask;
    internal required Transform _pivot, _healthbar, _spawnPoint;
    internal required ParticleSystem _introVFX, _chargeVFX;
    internal required Rigidbody2D _rb;
    internal required EzPool _bulletPool;
    internal required float _damage, _shootInterval;
    private BulletPyrohopper? _lastBullet;

    public SceneEvent OnRumble { get; } = new();

    public SceneEvent OnRisen { get; } = new();

    public void OnInitialize()
    {
        ScaleDamage(_damage);
        SetBuried(true);
        Transform.Position = new Vector3(0, WaveEntityManger.Instance.CurrentWaveEntity.GroundSurfacePoint.Position.Y, 0);
        // The root already stands at the surface, so only the pivot travels: from 4 units below up
        // to 0 in 3 seconds.
        _pivot.LocalPosition = new Vector3(0, -RiseDepth, 0);
        _pivot.TweenLocalMoveY(0, RiseSeconds).Ease(Ease.Linear).OwnedBy(this).OnComplete(Emerge);
        _introVFX.Play();
        OnRumble.Invoke();
    }

    public void OnShoot(Vector3 direction)
    {
        // Exploding the last fireball before the throw keeps them from piling up; one that has
        // burnt out already ignores the call.
        _lastBullet?.DestroyBullet();
        _lastBullet = Throw<BulletPyrohopper>(_bulletPool, _spawnPoint, direction);
    }

    protected override void OnDeath(EnemyEntity body)
    {
        base.OnDeath(body);
        // A death during the rise kills the tween whose completion would have stopped this effect.
        _introVFX.Stop();
    }

    private void SetBuried(bool buried)
    {
        _rb.Kind = buried ? BodyKind.Static : BodyKind.Kinematic;
        _mask.SetActive(buried);
        _healthbar.Object.SetActive(!buried);
        // With its colliders off, the buried boss neither hurts by touch nor can be hit until
        // Emerge.
        foreach (var collider in EnemyEntity._colliders) collider.Enabled = !buried;
    }

    private void Emerge()
    {
        SetBuried(false);
        _healthbar.TweenScale(_healthbar.LocalScale, 0.3f).From(0.5f);
        _introVFX.Stop();
        CameraManager.Shake();
        OnRisen.Invoke();
        After(1, Attack);
    }

    private void Attack()
    {
        _chargeVFX.Play();
        Warn();
        After(ChargeSeconds, realTime: true, action: () =>
        {
            // The aim is taken after the charge, so where the player has moved since the warning
            // counts.
            OnShoot((PlayerController.Instance.Transform.Position - _spawnPoint.Position).Normalized());
            OnStrike.Invoke();
            Calm();
            After(_shootInterval, Attack, realTime: true);
        });
    }
}
