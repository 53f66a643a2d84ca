/*
 * Owns the physics world and advances it one fixed step at a time. Reset must run before any body
 * is made, since it creates World and the layer table. Step brings bodies up to date, runs the
 * solver, writes the results to the transforms, and only then updates the triggers, which measure
 * those transforms.
 */
using System.Diagnostics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Cogfall.Engine;

/// <summary>The 2D simulation.</summary>
public static partial class Physics2D
{
    /// <summary>How deep a body may sit in a one-way collider and still count as on top of it.</summary>
    private const float OneWayDepth = 0.3f;

    private static readonly int[] Contacts = new int[32];

    public static Vector2 Gravity { get; } = new(0, -9.81f);

    /// <summary>The time spent inside the physics library's own step since the run began.</summary>
    public static TimeSpan SolverTime { get; private set; }

    internal static World World { get; private set; } = null!;

    internal static LayerMask ContactsOf(int layer) => new(Contacts[layer]);

    internal static void Reset(IReadOnlyList<(int, int)> layerContacts)
    {
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        World = new World(default(Vector2).ToLibrary());
        World.ContactManager.PreSolve = LetThroughOneWays;
        SolverTime = default;
        Array.Fill(Contacts, layerContacts.Count == 0 ? int.MaxValue : 0);
        foreach (var (a, b) in layerContacts)
        {
            // Both rows are set because the library requires each side to accept the other: the
            // pair (2, 5) sets bit 5 in row 2 and bit 2 in row 5.
            Contacts[a] |= 1 << b;
            Contacts[b] |= 1 << a;
        }
    }

    internal static void Step(float step)
    {
        foreach (var link in BodyLink.Enabled) link.BeforeStep(step);
        var start = Stopwatch.GetTimestamp();
        World.Step(step);
        SolverTime += Stopwatch.GetElapsedTime(start);
        foreach (var link in BodyLink.Enabled) link.AfterStep();
        Triggers.Update();
    }

    private static void LetThroughOneWays(Contact contact, ref Manifold previous)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        if (!a.OneWay && !b.OneWay) return;
        var (ledge, visitor) = a.OneWay ? (a, b) : (b, a);
        // With a ledge top at 2, a visitor whose lowest point is at 1.75 is held and one at 1.5
        // passes through. Bounds still show the places before this step, as transforms are written
        // after it.
        contact.Enabled = visitor.Bounds.Min.Y >= ledge.Bounds.Max.Y - OneWayDepth;
    }
}
