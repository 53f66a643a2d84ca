using System.Diagnostics;

namespace Cogfall.Desktop;

/// <summary>Makes one frame seen and heard, and waits out what is left of its time.</summary>
internal sealed class FramePacer(GameWindow window) : IDisposable
{
    private const int MinimisedFrameRate = 10;

    private readonly Speakers _speakers = new();
    private int _scenes;

    public FrameStatistics Statistics { get; set; } = new();

    public void Frame(float elapsedSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        if (!window.IsMinimised)
        {
            Runtime.Frame(elapsedSeconds);
            _speakers.Feed();
            window.Present();
            ReleaseMemoryBetweenScenes();
            Statistics.Add(Stopwatch.GetElapsedTime(start));
        }

        var spare = TimeSpan.FromSeconds(1.0 / (window.IsMinimised ? MinimisedFrameRate : Math.Max(Screen.TargetFrameRate, 1))) - Stopwatch.GetElapsedTime(start);
        if (spare > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    public void Dispose() => _speakers.Dispose();

    /// <summary>Scenes come and go behind closed shutters, where a pause is not seen.</summary>
    private void ReleaseMemoryBetweenScenes()
    {
        if (_scenes > 0 && _scenes < Scenes.Loaded.Count) Memory.Release();
        _scenes = Scenes.Loaded.Count;
    }
}
