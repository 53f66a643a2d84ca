using RPGCombat;

namespace Cogfall.Tests;

/// <summary>An empty scene with the combat module's registry and handlers.</summary>
public abstract class CombatTest : BareTest
{
    protected CombatTest() => CombatKit.Services(Root);

    private protected static HittableTargetManager Registry => HittableTargetManager.Instance!;

    /// <summary>A sphere of radius 0.1 that writes "name-damage" for each hit that it takes.</summary>
    private protected HittableTarget Target(string name, float x, float y = 0, float health = 100, Team team = Team.Enemy)
    {
        var body = Root.Child(name, x, y);
        var target = body.Add(new HittableTarget { Collider = body.Sphere(0.1f), Type = team, MaxHealth = health });
        target.OnGotHit.Add(hit => Journal.Add($"{name}-{hit.damage}"));
        return target;
    }

    /// <summary>A listener that writes the prefix and the target's name.</summary>
    private protected Action<HittableTarget?> NoteTarget(string prefix) => target => Journal.Add(prefix + (target?.Object.Name ?? "none"));

    protected static void FixedSteps(int count = 1)
    {
        for (var i = 0; i < count; i++) Runtime.Frame(Clock.FixedStep);
    }
}
