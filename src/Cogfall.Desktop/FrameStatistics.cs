using System.Diagnostics;

namespace Cogfall.Desktop;

/// <summary>How long frames took to make, for the last line of the log.</summary>
internal sealed class FrameStatistics
{
    private const int BucketsPerMillisecond = 10;

    private readonly int[] _counts = new int[100 * BucketsPerMillisecond];

    public static long PeakResidentMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    public int Count { get; private set; }

    public void Add(TimeSpan work)
    {
        Count++;
        _counts[Math.Min((int)(work.TotalMilliseconds * BucketsPerMillisecond), _counts.Length - 1)]++;
    }

    /// <summary>The milliseconds within which this share of the frames was made; 100 stands for anything longer.</summary>
    public double Percentile(double share)
    {
        var seen = 0;
        return (Array.FindIndex(_counts, count => (seen += count) >= Count * share) + 1.0) / BucketsPerMillisecond;
    }

    public override string ToString() =>
        $"{Count} frames: median {Percentile(0.5):0.0} ms, 99 of 100 within {Percentile(0.99):0.0} ms, at most {PeakResidentMegabytes} MB resident.";
}
