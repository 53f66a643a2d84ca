namespace Cogfall.Framework;

/// <summary>A service that is made on first use and lives until the application quits.</summary>
internal abstract class SingletonPersistent<T> : Component
    where T : SingletonPersistent<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    /// <summary>The service; null while the application quits or is not playing. The next run starts afresh by itself.</summary>
    public static T? Instance
    {
        get
        {
            if (!Application.IsPlaying || Application.IsQuitting) return null;
            if (_instance.IsAlive()) return _instance;
            lock (_lock)
            {
                return _instance = Scenes.Find<T>() ?? Create();
            }
        }
    }

    protected override void OnWake()
    {
        if (!_instance.IsAlive()) _instance = (T)this;
        if (_instance == this) Object.KeepAcrossScenes();
        else Object.Destroy();
    }

    private static T Create()
    {
        var home = new SceneObject(typeof(T).FullName!);
        home.KeepAcrossScenes();
        return home.Add(new T());
    }
}
