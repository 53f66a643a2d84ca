namespace Cogfall.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks that it needs.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private bool _awake;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public RectTransform Rect => Object.Transform.Rect;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_awake) Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hook Listed { get; set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => new(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>A delayed call that dies with this component. Kill the answer to cancel it.</summary>
    public Tween After(float seconds, Action action, bool realTime = false) => Tween.Delay(this, seconds, action).RealTime(realTime);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.DestroyLater(this);

    public override string ToString() => $"{Object} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the hierarchy, also for a disabled component.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step, when everything built with this component has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, tween and routine.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>After the physics step in which a collider of this object or body began to overlap another, one of them a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider2D other) { }

    protected virtual void OnTriggerExit(Collider2D other) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    /// <summary>Wakes, enables or disables the component, to match its object and its own switch.</summary>
    internal void Refresh()
    {
        if (Destroyed) return;
        if (!_awake && Object.ActiveInHierarchy)
        {
            _awake = true;
            Call(Hook.Wake);
        }

        SetRunning(_enabled && Object.ActiveInHierarchy);
    }

    internal void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled) return;
        IsActiveAndEnabled = running;
        if (running) Lifecycle.Enlist(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook, Collider2D? other = null)
    {
        if (!_awake) return;
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: Started = true; OnStart(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
