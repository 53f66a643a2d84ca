using System.Buffers;

namespace Cogfall.Engine;

/// <summary>One pass of batch work over plain records.</summary>
public interface IJob<T>
    where T : struct
{
    void Execute(Span<T> records);
}

/// <summary>A pooled array that lives for one job: fill it, run the job, read the results, dispose it.</summary>
public readonly ref struct JobArray<T>(int length)
    where T : struct
{
    private readonly T[] _rented = ArrayPool<T>.Shared.Rent(length);

    public Span<T> Span => _rented.AsSpan(0, length);

    public ref T this[int index] => ref Span[index];

    /// <summary>Runs inline, since every caller waits for its job in the same frame.</summary>
    public void Run<TJob>(TJob job)
        where TJob : IJob<T>, allows ref struct => job.Execute(Span);

    public void Dispose()
    {
        Span.Clear();
        ArrayPool<T>.Shared.Return(_rented);
    }
}
