namespace Cogfall.Framework;

/// <summary>A manager that lives and dies with its scene. The base only finds it; it never makes or destroys one.</summary>
internal abstract class SingletonNonpersistent<T> : Component
    where T : SingletonNonpersistent<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    /// <summary>The manager, also before it has woken. Where no scene has one, this logs and answers null.</summary>
    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (!_instance.IsAlive()) _instance = Scenes.Find<T>();
                if (_instance is null) Log.Info($"[SingletonNonpersistent] Instance '{typeof(T)}' must be present in the scene.");
                return _instance!;
            }
        }
    }

    /// <summary>The registered manager or null, with no search and no log: for callers that can do without it.</summary>
    public static T? Current => _instance.OrNull();

    protected override void OnWake()
    {
        if (!_instance.IsAlive()) _instance = (T)this;
    }
}
