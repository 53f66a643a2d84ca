/*
 * Joins a singleton's frame callback to a Batch. OnFrame runs the batch, which calls back through
 * the IBatchWork members into the IsDone, Read, Step and Apply of the subclass.
 */
namespace Qubo;

/// <summary>A service, made on first use, that steps a batch of independent entries every frame.</summary>
internal abstract class BatchService<TSelf, TEntry, TRecord> : SingletonPersistent<TSelf>, IBatchWork<TEntry, TRecord>
    where TSelf : BatchService<TSelf, TEntry, TRecord>, new()
    where TEntry : class
    where TRecord : struct
{
    private readonly Batch<TEntry, TRecord> _batch = new();

    public List<TEntry> Entries => _batch.Entries;

    /// <summary>
    /// Registering twice is harmless, since the batch ignores an entry that it already holds.
    /// </summary>
    public static void Register(TEntry entry) => Instance?._batch.Add(entry);

    /// <summary>
    /// An entry removed while results are being applied still gets its Apply in that frame, because
    /// the batch goes through a copy.
    /// </summary>
    public static void Unregister(TEntry entry) => Instance?.Entries.Remove(entry);

    bool IBatchWork<TEntry, TRecord>.IsDone(TEntry entry) => IsDone(entry);

    TRecord IBatchWork<TEntry, TRecord>.Read(TEntry entry) => Read(entry);

    void IBatchWork<TEntry, TRecord>.Apply(TEntry entry, in TRecord record) => Apply(entry, record);

    void IJob<TRecord>.Execute(Span<TRecord> records)
    {
        // By ref, so that Step changes the record in the array and not a copy.
        foreach (ref var record in records) Step(ref record, Clock.DeltaTime);
    }

    protected virtual bool IsDone(TEntry entry) => false;

    protected abstract TRecord Read(TEntry entry);

    protected abstract void Step(ref TRecord record, float deltaTime);

    protected abstract void Apply(TEntry entry, in TRecord record);

    protected override void OnFrame() => _batch.Run(this);
}
