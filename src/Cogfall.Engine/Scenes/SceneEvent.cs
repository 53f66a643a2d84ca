namespace Cogfall.Engine;

/// <summary>Listeners of one event: first those that a scene wired, then those that code added while running.</summary>
public abstract class SceneEventBase<TListener>
    where TListener : Delegate
{
    private int _wired;

    // Replaced, never changed, so that listeners may come and go during a call.
    private protected TListener[] Listeners { get; private set; } = [];

    /// <summary>Wires a listener for good, as scenes and templates do.</summary>
    public void Add(TListener listener) => Listeners = [.. Listeners.AsSpan(0, _wired), listener, .. Listeners.AsSpan(_wired++)];

    /// <summary>Adds a listener that code may remove again.</summary>
    public void AddListener(TListener listener) => Listeners = [.. Listeners, listener];

    public void RemoveListener(TListener listener)
    {
        var index = Array.IndexOf(Listeners, listener, _wired);
        if (index >= 0) Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    /// <summary>Removes the listeners that code added; the wired ones stay.</summary>
    public void RemoveAllListeners() => Listeners = Listeners[.._wired];
}

public sealed class SceneEvent : SceneEventBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners) listener();
    }
}

public sealed class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Listeners) listener(argument);
    }
}

public sealed class SceneEvent<TFirst, TSecond> : SceneEventBase<Action<TFirst, TSecond>>
{
    public void Invoke(TFirst first, TSecond second)
    {
        foreach (var listener in Listeners) listener(first, second);
    }
}
