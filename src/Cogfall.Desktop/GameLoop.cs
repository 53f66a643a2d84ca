using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cogfall.Desktop;

/// <summary>Feeds the engine from the window, at the frame rate that the game asks for.</summary>
internal sealed class GameLoop(GameWindow window)
{
    private volatile bool _quit;

    public void Run(RunOptions options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        try
        {
            // The art is rasterised on other cores while the data loads.
            Art.Index(CogfallGame.Definition.Resources!);
            Atlas.Prepare(window.Viewport.Scale);
            Runtime.Start(CogfallGame.Definition, options);
            window.SetIcon(Art.Get("ui/app-icon"));
            using var speakers = new Speakers();
            Loop(speakers);
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private void Loop(Speakers speakers)
    {
        var statistics = new FrameStatistics();
        var last = Stopwatch.GetTimestamp();
        while (!_quit && WindowInput.Pump(window))
        {
            var start = Stopwatch.GetTimestamp();
            if (!window.IsMinimised)
            {
                Runtime.Frame((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
                speakers.Feed();
                window.Present();
                statistics.Add(Stopwatch.GetElapsedTime(start));
            }

            last = start;
            var spare = TimeSpan.FromSeconds(1.0 / (window.IsMinimised ? 10 : Math.Max(Screen.TargetFrameRate, 1))) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }

        Log.Info(statistics.ToString());
    }

    private void Quit(PosixSignalContext signal) => signal.Cancel = _quit = true;
}
