namespace RPGCombat;

/// <summary>The two switches for all fighting and all moving: false pauses, true resumes.</summary>
internal sealed class CombatProcessManager : CombatService<CombatProcessManager>
{
    public static event Action<bool>? OnSetCombatProcess, OnSetMovementProcess;

    public static void SetCombatProcess(bool value) => OnSetCombatProcess?.Invoke(value);

    public static void SetMovementProcess(bool value) => OnSetMovementProcess?.Invoke(value);
}
