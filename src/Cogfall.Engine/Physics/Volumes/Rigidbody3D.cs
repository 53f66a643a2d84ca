namespace Cogfall.Engine;

/// <summary>A body that moves in three dimensions, by its velocity or to a given place. Nothing blocks it.</summary>
public sealed class Rigidbody3D : Component
{
    private Vector3? _destination;

    public Vector3 Velocity { get; set; }

    /// <summary>Goes there in the next physics step.</summary>
    public void MovePosition(Vector3 position) => _destination = position;

    internal void Step(float step) => (Transform.Position, _destination) = (_destination ?? Transform.Position + Velocity * step, null);

    protected override void OnEnable() => Live<Rigidbody3D>.All.Add(this);

    protected override void OnDisable() => Live<Rigidbody3D>.All.Remove(this);
}
