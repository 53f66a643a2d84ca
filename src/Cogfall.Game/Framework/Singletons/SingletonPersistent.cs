namespace Cogfall.Framework;

/// <summary>A service that is made on first use and lives until its own quit hook has run.</summary>
internal abstract class SingletonPersistent<T> : Component
    where T : SingletonPersistent<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _isApplicationQuitting;

    static SingletonPersistent() => PersistentServices.Resets.Add(ResetStaticVariables);

    /// <summary>The service; null once its quit hook has run, and while the game is not playing.</summary>
    public static T? Instance
    {
        get
        {
            if (_isApplicationQuitting || !Application.IsPlaying) return null;
            if (_instance.IsAlive()) return _instance;
            lock (_lock)
            {
                return _instance = Scenes.Find<T>() ?? Create();
            }
        }
    }

    /// <summary>Lets a service that quit be made again.</summary>
    public static void ResetStaticVariables() => _isApplicationQuitting = false;

    protected override void OnWake()
    {
        if (!_instance.IsAlive()) _instance = (T)this;
        if (_instance == this) Object.KeepAcrossScenes();
        else Object.Destroy();
    }

    protected sealed override void OnQuit() => _isApplicationQuitting = true;

    private static T Create()
    {
        var home = new SceneObject(typeof(T).FullName!);
        home.KeepAcrossScenes();
        return home.Add(new T());
    }
}

/// <summary>Each service type's quitting flag is cleared before a run's first scene.</summary>
internal static class PersistentServices
{
    internal static readonly List<Action> Resets = [];

    [BeforeFirstScene]
    private static void ResetValues() => Resets.ForEach(reset => reset());
}
