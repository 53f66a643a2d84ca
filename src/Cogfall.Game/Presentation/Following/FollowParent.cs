/*
 * Init detaches the object and each frame copies the old parent's position; Deactivate hangs it
 * back at the parent's origin.
 */
namespace Cogfall.Presentation;

/// <summary>Leaves its parent, and follows only that parent's position and heading.</summary>
internal sealed class FollowParent : Component
{
    private Transform? targetTransform;
    private bool active;

    public void Init()
    {
        // Once detached there is no parent, so a repeated Init keeps the one already known.
        targetTransform = Transform.Parent ?? targetTransform;
        Transform.SetParent(null);
        active = true;
    }

    public void Deactivate()
    {
        active = false;
        Transform.SetParent(targetTransform.OrNull());
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        // Only the Y angle survives: (10, 90, 5) becomes (0, 90, 0).
        if (active && targetTransform.IsAlive()) (Transform.Position, Transform.EulerAngles) = (targetTransform.Position, targetTransform.EulerAngles * Vector3.UnitY);
    }
}
