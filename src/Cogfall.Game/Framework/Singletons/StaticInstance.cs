namespace Utilities;

/// <summary>The lightest singleton: the last to wake is the instance, and nothing is ever looked up.</summary>
internal abstract class StaticInstance<T> : Component
    where T : StaticInstance<T>
{
    public static T? Instance { get => field.OrNull(); private set; }

    protected override void OnWake() => Instance = (T)this;

    protected override void OnQuit()
    {
        Instance = null;
        Object.Destroy();
    }
}

/// <summary>The first to wake is the instance; later ones destroy their objects.</summary>
internal abstract class Singleton<T> : StaticInstance<T>
    where T : Singleton<T>
{
    protected override void OnWake()
    {
        if (Instance is null) base.OnWake();
        else Object.Destroy();
    }
}

/// <summary>A <see cref="Singleton{T}"/> that outlives its scene.</summary>
internal abstract class PersistentSingleton<T> : Singleton<T>
    where T : PersistentSingleton<T>
{
    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }
}
