namespace Qubo;

/// <summary>Raises an event when it starts, and whenever one of its floats is written.</summary>
internal class PersistentFloatConnectorMulti(params List<PersistentFloat> persistentFloat) : Component
{
    internal bool refreshOnlyOnStart;

    public SceneEvent RefreshedData { get; } = new();

    protected override void OnStart()
    {
        if (!refreshOnlyOnStart) persistentFloat.ForEach(asset => asset.ModifiedData += RefreshedData.Invoke);
        RefreshedData.Invoke();
    }

    protected override void OnDestroy() => persistentFloat.ForEach(asset => asset.ModifiedData -= RefreshedData.Invoke);
}

/// <summary>The same for one float, whose value it passes on.</summary>
internal sealed class PersistentFloatConnector : PersistentFloatConnectorMulti
{
    public PersistentFloatConnector(PersistentFloat persistentFloat) : base(persistentFloat) => base.RefreshedData.Add(() => RefreshedData.Invoke(persistentFloat.Value));

    public new SceneEvent<float> RefreshedData { get; } = new();
}
