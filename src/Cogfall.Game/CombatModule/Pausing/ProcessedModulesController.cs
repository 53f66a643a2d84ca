/*
 * Passes the two static switches on to the modules in its lists. It listens only while it is
 * enabled, so a switch thrown in the meantime does not reach its modules.
 */
namespace RPGCombat;

/// <summary>Sorts an object's modules into the two groups that <see cref="CombatProcessManager"/> switches.</summary>
internal sealed class ProcessedModulesController : Component
{
    internal List<ProcessedModule> combatModules = [];
    internal List<ProcessedModule> movementModules = [];

    public void SetCombatProcess(bool value) => SetProcess(combatModules, value);

    public void SetMovementProcess(bool value) => SetProcess(movementModules, value);

    protected override void OnEnable()
    {
        CombatProcessManager.OnSetCombatProcess += SetCombatProcess;
        CombatProcessManager.OnSetMovementProcess += SetMovementProcess;
    }

    protected override void OnDisable()
    {
        // The events are static, and would otherwise go on calling this controller after it is
        // disabled.
        CombatProcessManager.OnSetCombatProcess -= SetCombatProcess;
        CombatProcessManager.OnSetMovementProcess -= SetMovementProcess;
    }

    private static void SetProcess(List<ProcessedModule> modules, bool running)
    {
        // The switch says running and the module says paused, so the value is turned round.
        foreach (var module in modules) module.IsPaused = !running;
    }
}
