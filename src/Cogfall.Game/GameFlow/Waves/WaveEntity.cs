namespace Cogfall.GameFlow;

/// <summary>One floor of the shaft. Once its wave is won, its ground breaks when the platform comes down on it.</summary>
internal sealed class WaveEntity : Component
{
    public const string PlatformTag = "Platform";

    internal required Transform platformLowestPoint, platformHighestPoint, GroundSurfacePoint;
    internal required SceneObject groundVisual;
    internal required Collider2D groundCollider;
    internal required ParticleSystem groundBreakVFX;
    internal required List<Transform> enemySpawnPoints;
    internal UniqueKey? platformBreakSoundKey;

    public void GroundColliderEnabled() => groundCollider.Enabled = true;

    protected override void OnStart()
    {
        groundCollider.Enabled = false;
        groundVisual.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Object.Tag != PlatformTag) return;
        groundBreakVFX.Play();
        groundCollider.Enabled = false;
        groundVisual.SetActive(false);
        AudioManager.PlaySfx(platformBreakSoundKey);
    }
}
