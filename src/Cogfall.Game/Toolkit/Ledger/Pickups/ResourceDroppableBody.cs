namespace Qubo;

/// <summary>A pooled object that is collected when the player touches its 3D trigger.</summary>
internal sealed class ResourceDroppableBody : Component
{
    internal required EzPoolObject poolObject;

    public SceneEvent OnCollectedResource { get; } = new();

    public SceneEvent Dropped { get; } = new();

    public void Drop() => Dropped.Invoke();

    public void GetCollected()
    {
        if (poolObject.IsIdle) return;
        OnCollectedResource.Invoke();
        poolObject.ReturnToPool();
    }

    protected override void OnWake() => Get<Collider3D>()?.Entered += other =>
    {
        if (other.Object.Tag == "Player") GetCollected();
    };
}
