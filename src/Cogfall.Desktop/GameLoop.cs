/*
 * Runs the game from start to stop on the window's thread. Run starts the engine, then Loop
 * alternates between pumping window events and pacing one frame, until the window is closed or a
 * signal sets the shared quit flag.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cogfall.Desktop;

/// <summary>Feeds the engine from the window, at the frame rate that the game asks for.</summary>
internal sealed class GameLoop(GameWindow window)
{
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop that reads it.
    /// </summary>
    private volatile bool _quit;

    public void Run(RunOptions options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        try
        {
            Runtime.Start(CogfallGame.Definition, options);
            window.SetIcon(Art.Get("ui/app-icon"));
            Loop();
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private void Loop()
    {
        using var pacer = new FramePacer(window);
        for (var last = Stopwatch.GetTimestamp(); !_quit && WindowInput.Pump(window);)
        {
            // Minimised frames are not counted, so the start-up time is logged after the first
            // frame that was really drawn.
            var (now, isFirst) = (Stopwatch.GetTimestamp(), pacer.Statistics.Count == 0);
            pacer.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (isFirst && pacer.Statistics.Count == 1) Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s.");
        }

        Log.Info(pacer.Statistics.ToString());
    }

    /// <summary>
    /// Cancel keeps the system from ending the process at once, so the loop can finish its frame
    /// and Run can stop the engine.
    /// </summary>
    private void Quit(PosixSignalContext signal) => signal.Cancel = _quit = true;
}
