namespace Qubo;

/// <summary>Keeps idle copies of a template. What it hands out is not yet active.</summary>
internal sealed class EzPool : Component
{
    /// <summary>With a cap of n, at most n - 1 objects are out at once; 0 means no cap.</summary>
    internal int maxObjectCount;
    internal int startingPoolSize;
    internal List<Template> poolObject = [];
    private readonly List<EzPoolObject> _pool = [];
    private int _currentAliveObjectCount;

    /// <summary>How many copies it has made.</summary>
    public int Created { get; private set; }

    public int IdleCount => _pool.Count;

    public void SetPoolObject(Template template) => poolObject = [template];

    public void SetPoolObject(List<Template> list) => poolObject = list;

    /// <summary>The object returned last, or null at the cap.</summary>
    public T? GetPoolObject<T>(Transform? parent)
        where T : class
    {
        if (maxObjectCount >= 1 && _currentAliveObjectCount + 1 >= maxObjectCount) return null;
        if (maxObjectCount >= 1) _currentAliveObjectCount++;
        if (_pool.Count == 0) AddToPool(null, true);
        var taken = _pool[^1];
        _pool.RemoveAt(_pool.Count - 1);
        taken.IsIdle = false;
        taken.Transform.SetParent(parent);
        return taken.Get<T>();
    }

    /// <summary>Takes an object in; with null, a new copy.</summary>
    public void AddToPool(EzPoolObject? newPoolObject, bool deactivate)
    {
        if (newPoolObject is { IsIdle: true } && newPoolObject.pool == this) return;
        if (newPoolObject is not null && maxObjectCount >= 1) _currentAliveObjectCount--;
        var member = newPoolObject ?? MakeCopy();
        (member.pool, member.IsIdle) = (this, true);
        member.Object.SetActive(!deactivate);
        member.Transform.SetParent(Transform);
        _pool.Add(member);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < startingPoolSize; i++) AddToPool(null, true);
    }

    private EzPoolObject MakeCopy()
    {
        Created++;
        return poolObject[poolObject.Count < 2 ? 0 : Rng.Range(0, poolObject.Count)].InstantiateObject(Transform, active: false).Require<EzPoolObject>();
    }
}
