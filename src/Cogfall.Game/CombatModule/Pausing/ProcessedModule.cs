namespace RPGCombat;

/// <summary>A component that the jobs leave alone while it is paused.</summary>
internal abstract class ProcessedModule : Component
{
    /// <summary>Only for kinds that have no enable step of their own.</summary>
    internal bool UnpauseOnEnable = true;

    public SceneEvent Paused { get; } = new();

    public SceneEvent Unpaused { get; } = new();

    /// <summary>Every write is announced, also of the same value.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value) OnPaused();
            else OnUnpaused();
            (value ? Paused : Unpaused).Invoke();
        }
    }

    protected virtual void OnPaused() { }

    protected virtual void OnUnpaused() { }

    protected override void OnEnable()
    {
        if (UnpauseOnEnable) IsPaused = false;
    }
}
