namespace Qubo;

/// <summary>One unit of a currency, lying in the world.</summary>
internal sealed class DroppedResourceEntity : Component
{
    internal required Image image;
    internal required EzPoolObject ezPoolObject;

    /// <summary>Null once it has been collected.</summary>
    private ResourceData? _resourceData;

    public void SetResourceData(ResourceData resourceData) => (_resourceData, image.Sprite) = (resourceData, resourceData.Icon);

    public void GetCollected()
    {
        if (_resourceData is not { } resource || !this.IsAlive() || ezPoolObject.IsIdle) return;
        _resourceData = null;
        ResourceManager.AddToResource(resource, 1);
        ResourceViewerManager.ShowResourceFlyFromWorld(resource, Transform.Position, 0, 1);
        ezPoolObject.ReturnToPool();
    }

    // Hops that went on in the pool would drag it about in its next drop.
    protected override void OnDisable() => this.KillTweens();
}
