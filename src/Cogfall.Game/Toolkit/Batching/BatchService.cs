namespace Qubo;

/// <summary>
/// A service that steps all its entries in one job per frame: drop those that are done, copy the rest into records,
/// run the job, and apply the results from the last entry to the first.
/// </summary>
internal abstract class BatchService<TSelf, TEntry, TRecord> : SingletonPersistent<TSelf>, IJob<TRecord>
    where TSelf : BatchService<TSelf, TEntry, TRecord>, new()
    where TEntry : class
    where TRecord : struct
{
    // Callbacks may register and unregister while results are applied, so those go to a copy of the list.
    private readonly List<TEntry> _stepped = [];

    public List<TEntry> Entries { get; } = [];

    public static void Register(TEntry entry)
    {
        if (Instance is { } service && !service.Entries.Contains(entry)) service.Entries.Add(entry);
    }

    public static void Unregister(TEntry entry) => Instance?.Entries.Remove(entry);

    void IJob<TRecord>.Execute(Span<TRecord> records)
    {
        foreach (ref var record in records) Step(ref record, Clock.DeltaTime);
    }

    protected virtual bool IsDone(TEntry entry) => false;

    protected abstract TRecord Read(TEntry entry);

    protected abstract void Step(ref TRecord record, float deltaTime);

    protected abstract void Apply(TEntry entry, in TRecord record);

    protected override void OnFrame()
    {
        for (var i = Entries.Count - 1; i >= 0; i--)
        {
            if (IsDone(Entries[i])) Entries.RemoveAt(i);
        }

        if (Entries.Count == 0) return;
        _stepped.Clear();
        _stepped.AddRange(Entries);
        using var records = new JobArray<TRecord>(_stepped.Count);
        for (var i = 0; i < _stepped.Count; i++) records[i] = Read(_stepped[i]);
        records.Run(this);
        for (var i = _stepped.Count - 1; i >= 0; i--) Apply(_stepped[i], records[i]);
        _stepped.Clear();
    }
}
