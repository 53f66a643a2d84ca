namespace Qubo;

/// <summary>
/// Entries that are stepped together: drop those that are done, copy the rest into records, run one job,
/// and apply the results from the last entry to the first.
/// </summary>
internal sealed class Batch<TEntry, TRecord>
    where TEntry : class
    where TRecord : struct
{
    // Callbacks may register and unregister while results are applied, so those go to a copy of the list.
    private readonly List<TEntry> _stepped = [];

    public List<TEntry> Entries { get; } = [];

    public void Add(TEntry entry)
    {
        if (!Entries.Contains(entry)) Entries.Add(entry);
    }

    /// <summary>False when there was nothing to step.</summary>
    public bool Run(IBatchWork<TEntry, TRecord> work)
    {
        for (var i = Entries.Count - 1; i >= 0; i--)
        {
            if (work.IsDone(Entries[i])) Entries.RemoveAt(i);
        }

        if (Entries.Count == 0) return false;
        _stepped.Clear();
        _stepped.AddRange(Entries);
        using var records = new JobArray<TRecord>(_stepped.Count);
        for (var i = 0; i < _stepped.Count; i++) records[i] = work.Read(_stepped[i]);
        records.Run(work);
        for (var i = _stepped.Count - 1; i >= 0; i--) work.Apply(_stepped[i], records[i]);
        _stepped.Clear();
        return true;
    }
}
