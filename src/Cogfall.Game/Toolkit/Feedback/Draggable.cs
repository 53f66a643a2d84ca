/*
 * Moves the object with the pointer between press and release. The press records how far the
 * object is from the pointer's point on the plane, and each drag adds that offset back. The
 * conditions are checked anew at press, drag and release.
 */
namespace Qubo;

/// <summary>Lets the pointer drag an object that has a 3D collider, while all its conditions hold.</summary>
internal sealed class Draggable : Component, IPressHandler, IDragHandler
{
    internal readonly ConditionsList canDrag = new();
    internal Plane plane;
    internal float dragOffsetMagnitude = 1;
    private Vector3 dragOffset, offset;
    private float _depth;
    private bool isDragging;

    public enum Plane { XY, XZ, VIEW }

    public SceneEvent StartedDragging { get; } = new();

    public SceneEvent StoppedDragging { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!canDrag.IsAllTrue())
        {
            Log.Info(string.Concat(canDrag.Conditions.Select(condition => $"{condition.Key}: {condition.Value}, ")));
            return;
        }

        // In VIEW the depth is taken again at each press, since the object may have moved in Z.
        // The other planes don't update it here.
        if (plane == Plane.VIEW) _depth = Transform.Position.Z;
        // Keeps the grabbed point under the pointer, so the object's centre doesn't jump to it.
        offset = Transform.Position - OnPlane(pointer);
        if (plane == Plane.VIEW) return;
        var lift = (plane == Plane.XY ? Vector3.UnitY : Vector3.UnitZ) * dragOffsetMagnitude;
        dragOffset = Vector3.UnitY;
        // Eases the extra offset from one unit up to the lift in 0.2 seconds. VIEW has returned
        // before this and gets no lift.
        Tween.Value(this, 0, 1, 0.2f, t => dragOffset = Vector3.Lerp(Vector3.UnitY, lift, t));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!canDrag.IsAllTrue()) return;
        // Raised by the first drag, not by the press, so a mere click doesn't start one.
        if (!isDragging) StartedDragging.Invoke();
        isDragging = true;
        Transform.Position = OnPlane(pointer) + offset + dragOffset;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!canDrag.IsAllTrue()) return;
        isDragging = false;
        StoppedDragging.Invoke();
    }

    protected override void OnStart() => _depth = Transform.Position.Z;

    /// <summary>
    /// Conditions don't outlast a disable, so whoever sets them must add them again afterwards.
    /// </summary>
    protected override void OnDisable() => canDrag.Clear();

    /// <summary>The camera looks along Z, so its rays never meet the XZ plane: there the object's own position stands in.</summary>
    private Vector3 OnPlane(PointerEvent pointer) =>
        plane == Plane.XZ || Camera.Main is not { } camera ? Transform.Position : camera.ScreenToWorld(pointer.Position) with { Z = _depth };
}
