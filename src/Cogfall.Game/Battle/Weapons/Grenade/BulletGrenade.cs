/*
 * Shoot makes the grenade whole, throws it and schedules Explode for the end of the fuse. Explode
 * pushes and hurts each enemy in the blast circle, then hides the body while the effects play. The
 * blast scale has to be set before the fuse ends, because Explode reads the radius.
 */
namespace Cogfall.Battle;

/// <summary>Tumbles under gravity until its fuse ends, then hurts the enemies around it and throws them back.</summary>
internal sealed class BulletGrenade : BulletBase
{
    private const float ThrowImpulse = 10;
    private const float BlastImpulse = 10;
    private const int MostTorque = 50;
    private const float SpinPerTorque = 14;

    internal required float _explosionRadius;
    internal required LayerMask _explosionLayer;
    internal required Rigidbody2D _rigidbody;
    internal required Collider2D _collider;
    internal required SceneObject _visualHolder;
    internal required ParticleSystem _grenadeChargeVFX, _explosionVFX;
    internal UniqueKey? explosionSoundKey;
    internal float _explosionDelay = 2;
    private readonly List<Collider2D> _colliders = [];
    private float _blastScale = 1;

    public float BlastRadius => _explosionRadius * _blastScale;

    /// <summary>Grows the blast by a share of its configured radius. It does not add up over the throws of a pooled grenade.</summary>
    public void SetBlastRadiusMultiplier(float multiplier) => _blastScale = 1 + multiplier;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        // The last blast left a pooled grenade hidden and kinematic, so it must turn dynamic
        // before the impulse can throw it.
        SetWhole(true);
        _grenadeChargeVFX.Play();
        _rigidbody.AddImpulse(direction.XY().Normalized() * ThrowImpulse);
        // The spin reaches at most 50 * 14 = 700 either way.
        _rigidbody.AngularVelocity = Rng.Range(-MostTorque, MostTorque) * SpinPerTorque;
        After(_explosionDelay, Explode);
    }

    private void Explode()
    {
        Physics2D.OverlapCircle(_rigidbody.Position, BlastRadius, _explosionLayer, _colliders);
        foreach (var collider in _colliders)
        {
            if (collider.Get<EnemyEntity>() is not { } enemy) continue;
            // The offset is normalized, so an enemy at the rim is thrown as hard as one close by.
            enemy.Rigidbody.AddImpulse((enemy.Transform.Position - Transform.Position).XY().Normalized() * BlastImpulse);
            enemy.Hittable.OnHit(HitData);
        }

        SetWhole(false);
        _grenadeChargeVFX.Stop();
        CameraManager.Shake();
        // Scaled by the same radius as the overlap circle, so a blast buff enlarges the effect
        // too.
        _explosionVFX.Transform.LocalScale = new Vector3(BlastRadius);
        _explosionVFX.Play();
        AudioManager.PlaySfxOneShot(explosionSoundKey);
    }

    private void SetWhole(bool whole)
    {
        _visualHolder.SetActive(whole);
        _collider.Enabled = whole;
        _rigidbody.Kind = whole ? BodyKind.Dynamic : BodyKind.Kinematic;
    }
}
