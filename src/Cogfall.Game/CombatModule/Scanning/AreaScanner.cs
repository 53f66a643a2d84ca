namespace RPGCombat;

/// <summary>On request, reports every target of one team within its collider, at the next fixed step.</summary>
internal sealed class AreaScanner : Component
{
    internal required RPGCollider Collider;
    internal Team ScanTeam;

    public SceneEvent<HittableTarget> FoundOverlappingTarget { get; } = new();

    public void Scan() => AreaScannerJobHandler.Register(this);
}
