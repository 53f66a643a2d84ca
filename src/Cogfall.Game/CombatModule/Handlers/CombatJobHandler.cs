namespace RPGCombat;

/// <summary>Steps all components of one kind in one job. Each kind calls <see cref="RunPass"/> from its frame or its fixed step.</summary>
internal abstract class CombatJobHandler<TSelf, TEntry, TRecord> : CombatService<TSelf>, IBatchWork<TEntry, TRecord>
    where TSelf : CombatJobHandler<TSelf, TEntry, TRecord>
    where TEntry : Component
    where TRecord : struct
{
    private readonly Batch<TEntry, TRecord> _batch = new();

    public List<TEntry> Entries => _batch.Entries;

    public static void Register(TEntry entry) => Instance?._batch.Add(entry);

    public static void Unregister(TEntry entry) => Instance?.Entries.Remove(entry);

    public virtual bool IsDone(TEntry entry) => !entry.IsAlive() || !entry.Object.ActiveInHierarchy;

    public abstract TRecord Read(TEntry entry);

    public abstract void Execute(Span<TRecord> records);

    public virtual void Apply(TEntry entry, in TRecord record) { }

    /// <summary>
    /// Counts a timer down. A rounding error's worth of time left would cost a whole step, so it counts as none:
    /// without that, five seconds of fixed steps would end on the 251st, and a tenth of a second of frames on the seventh.
    /// </summary>
    protected static float CountDown(float timer) => timer - Clock.DeltaTime is var left and > 1e-5f ? left : 0;

    /// <summary>Runs after every entry has had its result.</summary>
    protected virtual void Finish() { }

    protected void RunPass()
    {
        if (_batch.Run(this)) Finish();
    }
}
