namespace Cogfall.Engine;

/// <summary>
/// Swept overlap tests for trigger colliders, however they are moved. Contacts are found first and delivered afterwards,
/// earliest first, so that a hook may change anything.
/// </summary>
internal static class Triggers
{
    private const float LongestSweep = 4;

    private static readonly List<Collider2D>[] ByLayer = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider2D>())];
    private static readonly List<(Collider2D Other, int Life)> Before = [];
    private static readonly List<Contact> Pending = [];
    private static readonly List<Collider2D> Fresh = [];
    private static int _usedLayers;

    public static void Add(Collider2D trigger)
    {
        ByLayer[trigger.Layer].Add(trigger);
        Fresh.Add(trigger);
        _usedLayers |= 1 << trigger.Layer;
    }

    public static void Remove(Collider2D trigger)
    {
        ByLayer[trigger.Layer].Remove(trigger);
        Fresh.Remove(trigger);
        trigger.Touching.Clear();
        trigger.LastCenter = null;
    }

    /// <summary>Notes where new triggers stand, so that their first move is swept too. Not on enabling: they are often placed after that.</summary>
    public static void NoteStarts()
    {
        foreach (var trigger in Fresh) trigger.LastCenter = trigger.Shape.Center;
        Fresh.Clear();
    }

    public static void Collect(in Box area, LayerMask mask, List<Collider2D> found)
    {
        for (var layers = mask.Bits & _usedLayers; layers != 0; layers &= layers - 1)
        {
            foreach (var trigger in ByLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (trigger.Bounds.Overlaps(area)) found.Add(trigger);
            }
        }
    }

    public static void Update()
    {
        foreach (var layer in ByLayer)
        {
            foreach (var trigger in layer) FindContacts(trigger);
        }

        foreach (var contact in Pending)
        {
            if (!contact.Holds) continue;
            Deliver(contact.Hook, contact.Trigger, contact.Other);
            Deliver(contact.Hook, contact.Other, contact.Trigger);
        }

        Pending.Clear();
    }

    private static void FindContacts(Collider2D trigger)
    {
        var shape = trigger.Shape;
        var move = shape.Center - (trigger.LastCenter ?? shape.Center);
        if (move.LengthSquared() > LongestSweep * LongestSweep) move = default;
        trigger.LastCenter = shape.Center;
        var start = shape.Moved(-move);

        Before.AddRange(trigger.Touching);
        trigger.Touching.Clear();
        foreach (var other in Physics2D.Near(start.Bounds.Union(shape.Bounds), Physics2D.ContactsOf(trigger.Layer)))
        {
            if (other.Object == trigger.Object || (other.AttachedBody is not null && other.AttachedBody == trigger.AttachedBody)) continue;

            // Of two triggers, the one that found the other first keeps the pair.
            if (other.IsTrigger && other.Touching.Contains((trigger, trigger.Life))) continue;
            var known = Before.Contains((other, other.Life));
            var time = known ? (shape.Overlaps(other.Shape) ? 0 : -1) : start.Sweep(move, other.Shape);
            if (time < 0 || (!known && other.IsTrigger && JustParted(other, trigger))) continue;
            trigger.Touching.Add((other, other.Life));
            if (known) Before.Remove((other, other.Life));
            else Queue(new Contact(Hook.TriggerEnter, trigger, trigger.Life, other, other.Life, time));
        }

        foreach (var (other, life) in Before) Queue(new Contact(Hook.TriggerExit, trigger, trigger.Life, other, life, 1));
        Before.Clear();
    }

    /// <summary>The sweep of a trigger that leaves another starts inside it, and must not count as a new meeting.</summary>
    private static bool JustParted(Collider2D keeper, Collider2D other) =>
        Pending.Contains(new Contact(Hook.TriggerExit, keeper, keeper.Life, other, other.Life, 1));

    private static void Queue(Contact contact)
    {
        var index = Pending.Count;
        while (index > 0 && Pending[index - 1].Time > contact.Time) index--;
        Pending.Insert(index, contact);
    }

    private static void Deliver(Hook hook, Collider2D to, Collider2D other)
    {
        Notify(to.Object);
        if (to.AttachedBody is { } body && body.Object != to.Object) Notify(body.Object);

        void Notify(SceneObject target)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i].IsActiveAndEnabled) target.Components[i].Call(hook, other);
            }
        }
    }

    private readonly record struct Contact(Hook Hook, Collider2D Trigger, int TriggerLife, Collider2D Other, int OtherLife, float Time)
    {
        /// <summary>False once an earlier contact has switched either side off.</summary>
        public bool Holds => Trigger.IsActiveAndEnabled && Other.IsActiveAndEnabled && Trigger.Life == TriggerLife && Other.Life == OtherLife;
    }
}
