namespace Cogfall.Playtest;

/// <summary>
/// The whole game without a window, on a throw-away profile, stepped by hand. Disposing it fails if an error was logged
/// that nobody expected.
/// </summary>
internal sealed partial class GameHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly HostOptions _options;
    private readonly float[] _speakers = new float[(int)(AudioMixer.SampleRate * FrameSeconds)];

    /// <summary>Starts the engine. The first scene has woken and started, but no frame has run.</summary>
    public GameHost(HostOptions? options = null)
    {
        _options = options ?? new HostOptions();
        Runtime.Stop();
        Log.Written += Record;
        AudioMixer.Played += Record;
        Start();
    }

    public string ProfileFolder { get; } = Directory.CreateTempSubdirectory("cogfall-").FullName;

    public TestClock DeviceClock { get; } = new();

    public List<string> Errors { get; } = [];

    /// <summary>Every line logged, of any level.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The name of every clip that was played.</summary>
    public HashSet<string> Sounds { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>An empty scene with no services.</summary>
    public static GameHost Bare(int seed = 1) => new(HostOptions.Bare with { Seed = seed });

    /// <summary>The real game, with the lobby open. <paramref name="prepare"/> runs when the stores are up and the lobby is not yet.</summary>
    public static GameHost InLobby(HostOptions? options = null, Action? prepare = null)
    {
        var host = new GameHost(options);
        prepare?.Invoke();
        host.WaitForScene(SceneType.Lobby);
        return host;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            DeviceClock.Now += TimeSpan.FromSeconds(FrameSeconds);
            if (_options.Frame is { } frame) frame(FrameSeconds);
            else RunUnseenFrame();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float timeout = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout) throw new TimeoutException($"Waited {timeout} s for {what}. {Errors.FirstOrDefault()}");
            Step();
        }
    }

    /// <summary>Waits until the scene is loaded and the shutters have gone.</summary>
    public void WaitForScene(SceneType scene) => WaitUntil(() => Scenes.Active.Name == scene.ToString() && !SceneLoader.Instance.IsCovering, what: $"the scene {scene}");

    /// <summary>Quits, and starts again on the same profile.</summary>
    public void Restart(Action? whileStopped = null)
    {
        Runtime.Stop();
        whileStopped?.Invoke();
        Start();
    }

    /// <summary>Takes the errors that hold this text off the list. There must be one.</summary>
    public void ExpectError(string text)
    {
        if (Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0) throw new InvalidOperationException($"No error said '{text}'.");
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        AudioMixer.Played -= Record;
        if (Directory.Exists(ProfileFolder)) Directory.Delete(ProfileFolder, recursive: true);
        if (Errors.Count > 0) throw new LoggedErrorsException(Errors);
    }

    private void Start() => Runtime.Start(_options.Game, new RunOptions
    {
        ProfileFolder = ProfileFolder,
        Seed = _options.Seed,
        Debug = _options.Debug,
        Attach = _options.Attach,
        DeviceClock = DeviceClock,
        FlushSaves = false,
        OpenWebPage = OpenedPages.Add,
    });

    private void RunUnseenFrame()
    {
        Runtime.Frame(FrameSeconds);
        AudioMixer.Mix(_speakers);
    }

    private void Record(AudioClip clip) => Sounds.Add(clip.Name);

    private void Record(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error) Errors.Add(message);
    }
}

internal sealed class LoggedErrorsException(List<string> errors) : Exception($"{errors.Count} error(s) logged:\n{string.Join('\n', errors.Distinct().Take(5))}")
{
    public int Count => errors.Count;
}
