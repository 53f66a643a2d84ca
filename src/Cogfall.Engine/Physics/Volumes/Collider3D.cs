/*
 * Tracks which boxes overlap a trigger, and tells listeners when Sense finds a change. The live
 * list is the shared state: enabling joins it, disabling leaves it, and Physics3D.Step walks it to
 * call Sense.
 */
namespace Cogfall.Engine;

/// <summary>An upright box in three dimensions. It takes the pointer and, as a trigger, reports who comes and goes.</summary>
public sealed class Collider3D : Component
{
    public Vector3 Size { get; init; } = Vector3.One;

    public bool IsTrigger { get; init; }

    public event Action<Collider3D>? Entered;

    public event Action<Collider3D>? Exited;

    internal Vector3 Half => Vector3.Abs(Size * Transform.WorldScale) / 2;

    private List<Collider3D> Inside { get; } = [];

    internal void Sense(Collider3D other)
    {
        // Compares centres and half sizes along the world axes, so rotation plays no part.
        // Touching counts: halves of 0.5 and 0.5 overlap at a distance of exactly 1.
        var overlaps = Vector3.LessThanOrEqualAll(Vector3.Abs(other.Transform.Position - Transform.Position), Half + other.Half);
        if (overlaps == Inside.Contains(other)) return;
        if (overlaps) Inside.Add(other);
        else Inside.Remove(other);
        Report(overlaps ? Entered : Exited, other);
    }

    protected override void OnEnable() => Live<Collider3D>.All.Add(this);

    protected override void OnDisable()
    {
        Live<Collider3D>.All.Remove(this);
        // Forgotten without an Exited event, so a box enabled again while overlapping is reported
        // as entering anew.
        foreach (var other in Live<Collider3D>.All) other.Inside.Remove(this);
        Inside.Clear();
    }

    private void Report(Action<Collider3D>? listeners, Collider3D other) => Log.Guard(() => listeners?.Invoke(other), this);
}
