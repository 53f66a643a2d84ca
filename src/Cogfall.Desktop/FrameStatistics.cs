using System.Diagnostics;

namespace Cogfall.Desktop;

/// <summary>How long frames took to make, for the last line of the log.</summary>
internal sealed class FrameStatistics
{
    private const int BucketsPerMillisecond = 10;

    private readonly int[] _counts = new int[100 * BucketsPerMillisecond];
    private int _frames;

    public void Add(TimeSpan work)
    {
        if (_frames++ == 0) Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s.");
        _counts[Math.Min((int)(work.TotalMilliseconds * BucketsPerMillisecond), _counts.Length - 1)]++;
    }

    public override string ToString() =>
        $"{_frames} frames: median {Percentile(0.5):0.0} ms, 99 of 100 within {Percentile(0.99):0.0} ms, at most {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB resident.";

    private double Percentile(double share)
    {
        var seen = 0;
        return (Array.FindIndex(_counts, count => (seen += count) >= _frames * share) + 1.0) / BucketsPerMillisecond;
    }
}
