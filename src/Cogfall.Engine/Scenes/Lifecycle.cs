/*
 * Decides which components get their start, step and frame hooks, and carries out delayed
 * destruction. A component is enlisted whenever it becomes active: it queues for its start and
 * joins the list of each repeating hook that its type overrides. Run starts whatever is pending,
 * then walks one list and compacts it on the way. The Listed flags on a component mirror its list
 * membership and must change together with it.
 */
using System.Reflection;

namespace Cogfall.Engine;

[Flags]
internal enum Hook
{
    Wake = 1,
    Enable = 2,
    Start = 4,
    FixedStep = 8,
    Frame = 16,
    LateFrame = 32,
    TriggerEnter = 64,
    TriggerExit = 128,
    Disable = 256,
    Destroy = 512,
    Quit = 1024,
}

/// <summary>Keeps the components that are due for each repeating hook, and those due for destruction.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// The order must match Lists and the index that Run picks.
    /// </summary>
    private static readonly Hook[] Repeating = [Hook.FixedStep, Hook.Frame, Hook.LateFrame];
    private static readonly List<Component>[] Lists = [[], [], []];
    private static readonly Dictionary<Type, Hook> Overridden = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<EngineObject> Doomed = [];

    public static void Enlist(Component component)
    {
        // A component toggled before its start is queued more than once; StartPending skips the
        // repeats by checking Started.
        if (!component.Started) Unstarted.Enqueue(component);
        // Disabling leaves the entry in place until the next run, so only hooks not yet listed are
        // added, which prevents double calls.
        var missing = HooksOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (var i = 0; i < Repeating.Length; i++)
        {
            if ((missing & Repeating[i]) != 0) Lists[i].Add(component);
        }
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled && !component.Started) component.Call(Hook.Start);
        }
    }

    /// <summary>Calls one hook on all that override it, and drops those that have been disabled since.</summary>
    public static void Run(Hook hook)
    {
        StartPending();
        var list = Lists[hook == Hook.FixedStep ? 0 : hook == Hook.Frame ? 1 : 2];
        // Entries added by hooks lie beyond count and wait for the next run. With [A, B, C] and B
        // disabled, C moves to index 1, kept ends at 2, and one entry is removed at index 2;
        // anything appended slides down intact.
        int kept = 0, count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                // Clearing the flag lets Enlist add the component again when it is next enabled.
                component.Listed &= ~hook;
                continue;
            }

            list[kept++] = component;
            // A component whose queued start was skipped while disabled can be enabled again by an
            // earlier hook in this run; it must start first.
            if (component.Started) component.Call(hook);
        }

        list.RemoveRange(kept, count - kept);
    }

    public static void DestroyLater(EngineObject target) => Doomed.Enqueue(target);

    public static void DestroyPending()
    {
        while (Doomed.TryDequeue(out var target))
        {
            // A component may be queued twice or die with its object first, hence the check;
            // DestroyNow has its own.
            if (target is SceneObject sceneObject) sceneObject.DestroyNow();
            else if (target is Component { Destroyed: false } component) component.Object.Remove(component);
        }
    }

    public static void Reset()
    {
        foreach (var list in Lists) list.Clear();
        Unstarted.Clear();
        Doomed.Clear();
    }

    private static Hook HooksOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var hooks)) return hooks;
        foreach (var hook in Repeating)
        {
            // Looks the method up by the enum member's name, so the two names must stay in step.
            var method = type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component)) hooks |= hook;
        }

        return Overridden[type] = hooks;
    }
}
