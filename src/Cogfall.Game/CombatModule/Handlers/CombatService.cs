namespace RPGCombat;

/// <summary>Something of which a scene has one or none. Without it, what depends on it quietly does nothing.</summary>
internal abstract class CombatService<TSelf> : Component
    where TSelf : CombatService<TSelf>
{
    private static TSelf? _lazyInstance;

    public static TSelf? Instance => _lazyInstance.IsAlive() ? _lazyInstance : _lazyInstance = Scenes.Find<TSelf>();

    protected override void OnWake()
    {
        if (!_lazyInstance.IsAlive()) _lazyInstance = (TSelf)this;
    }
}
