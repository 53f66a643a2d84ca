/*
 * Times the frames of a crowded battle, and reports medians, one high percentile and the memory
 * allocated. EndlessCrowd sets the battle up and refills it before each step, and timestamps split
 * the frame into simulation and drawing. After each measured frame, BareScene draws with the
 * painter's quad count, as a yardstick for the drawing time.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Cogfall.Playtest;

internal sealed class BenchCommand : PlaytestCommand
{
    private const int WarmUpFrames = 900, MeasuredFrames = 600;

    private readonly Option<int> _enemies;

    public BenchCommand() : base("bench", "Measures a frame with many enemies alive under every weapon that can be mounted at once.") =>
        _enemies = Option("--enemies", "How many are kept alive.", 150);

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        using var host = GameHost.InBattle(prepare: EndlessCrowd.Prepare);
        var crowd = new EndlessCrowd(host, arguments.GetValue(_enemies));
        using var surface = SKSurface.Create(new SKImageInfo(GameHost.PictureWidth, GameHost.PictureHeight));
        using var bare = new BareScene();
        host.Picture().Dispose();

        List<(double Sim, double Physics, double Draw, double Bare)> frames = new(WarmUpFrames + MeasuredFrames);
        long bytes = 0;
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            // Both are running totals, so they are read before the frame and subtracted after it.
            var (allocated, solver) = (GC.GetAllocatedBytesForCurrentThread(), Physics2D.SolverTime);
            var start = Stopwatch.GetTimestamp();
            crowd.TopUp();
            host.Step();
            var simulated = Stopwatch.GetTimestamp();
            Runtime.Draw(surface.Canvas, GameHost.PictureWidth, GameHost.PictureHeight);
            var drawn = Stopwatch.GetTimestamp();
            if (frame < WarmUpFrames) continue;
            // Taken before the yardstick is drawn, so that its allocations do not count towards
            // the frame.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            // Physics is the part of the frame spent in the solver. It is already within Sim and
            // must not be added to it.
            frames.Add((Ms(start, simulated), (Physics2D.SolverTime - solver).TotalMilliseconds, Ms(simulated, drawn), bare.Draw(surface.Canvas, Painter.QuadCount)));
        }

        report["simMs"] = Percentile(frames.Select(frame => frame.Sim), 0.5);
        report["physicsMs"] = Percentile(frames.Select(frame => frame.Physics), 0.5);
        report["drawMs"] = Percentile(frames.Select(frame => frame.Draw), 0.5);
        report["bareDrawMs"] = Percentile(frames.Select(frame => frame.Bare), 0.5);
        // The two are added frame by frame before sorting; adding separate percentiles would mix
        // different frames.
        report["frameP99Ms"] = Percentile(frames.Select(frame => frame.Sim + frame.Draw), 0.99);
        report["bytesPerFrame"] = bytes / MeasuredFrames;
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    /// <summary>
    /// Expects exactly MeasuredFrames values. Of 600 sorted values, a share of 0.5 takes index 300
    /// and 0.99 takes index 594; a share of 1 would be past the end.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share) => Math.Round(values.Order().ElementAt((int)(MeasuredFrames * share)), 3);
}
