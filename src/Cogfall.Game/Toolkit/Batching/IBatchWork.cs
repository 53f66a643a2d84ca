namespace Qubo;

/// <summary>What a <see cref="Batch{TEntry, TRecord}"/> does with its entries.</summary>
internal interface IBatchWork<in TEntry, TRecord> : IJob<TRecord>
    where TRecord : struct
{
    bool IsDone(TEntry entry);

    TRecord Read(TEntry entry);

    void Apply(TEntry entry, in TRecord record);
}
