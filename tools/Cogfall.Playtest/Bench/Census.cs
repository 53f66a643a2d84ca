using System.Reflection;

namespace Cogfall.Playtest;

/// <summary>What the game holds on to: all that can be reached from its static fields, and the size of the managed heap.</summary>
internal sealed record Census(int LiveObjects, int DestroyedObjects, int Subscriptions, long ManagedKilobytes)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        var (live, destroyed, subscriptions) = Count();
        return new Census(live, destroyed, subscriptions, GC.GetTotalMemory(forceFullCollection: true) >> 10);
    }

    private static (int Live, int Destroyed, int Subscriptions) Count()
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> open = new(Roots());
        while (open.TryPop(out var next))
        {
            if (next is null or string or MemberInfo or Assembly or System.Reflection.Pointer or Task || next.GetType().IsPrimitive || !seen.Add(next)) continue;

            // The managers of the last battle are remembered until the next; what they hold is not the lobby's.
            if (next is EngineObject found && !found.IsAlive()) continue;
            foreach (var held in HeldBy(next)) open.Push(held);
        }

        var objects = seen.OfType<EngineObject>().ToLookup(found => found.IsAlive());

        // A delegate without an object of its own is one that the compiler caches at first use.
        var listeners = seen.OfType<Delegate>().Count(listener => listener is { HasSingleTarget: true, Target: { } target } && target.GetType().Name != "<>c");
        return (objects[true].Count(), objects[false].Count(), listeners);
    }

    private static IEnumerable<object?> Roots() =>
        CogfallGame.Definition.Code.Append(typeof(Runtime).Assembly).SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
            .Where(type => !type.ContainsGenericParameters && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Select(field => field.GetValue(null));

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate { HasSingleTarget: true } listener => [listener.Target],
        Delegate listeners => listeners.GetInvocationList(),
        Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
        _ => Lineage(holder.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)).Select(field => field.GetValue(holder)),
    };

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType) yield return type;
    }
}
