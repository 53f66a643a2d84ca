/*
 * Carries positions both ways between a transform and a physics body. Physics2D.Step calls
 * BeforeStep on the links in Enabled, runs the library, then calls AfterStep. A transform moved
 * from outside wins over the body, and _syncedVersion tells such moves from those AfterStep made
 * itself.
 */
using nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Cogfall.Engine;

/// <summary>Keeps one body of the physics library and one transform in the same place.</summary>
internal sealed class BodyLink
{
    private int _syncedVersion = -1;

    public BodyLink(Transform transform, BodyType type)
    {
        Transform = transform;
        Body = Physics2D.World.CreateBody(transform.Position.XY().ToLibrary(), 0, type);
        Body.IgnoreGravity = true;
        Body.SleepingAllowed = false;
        // Starts disabled to match its absence from Enabled; SetEnabled keeps the two in
        // agreement.
        Body.Enabled = false;
    }

    public static List<BodyLink> Enabled { get; } = [];

    public Transform Transform { get; }

    public Body Body { get; }

    public float GravityScale { get; set; } = 1;

    public void SetEnabled(bool enabled)
    {
        if (enabled == Body.Enabled) return;
        // A disabled link is not stepped, so the body must catch up with its transform before it
        // takes part again.
        if (enabled) FollowTransform();
        Body.Enabled = enabled;
        if (enabled) Enabled.Add(this);
        else Enabled.Remove(this);
    }

    public void Remove()
    {
        SetEnabled(false);
        Physics2D.World.Remove(Body);
    }

    /// <summary>Moves the body, if anything but the simulation has moved the transform.</summary>
    public void FollowTransform()
    {
        if (_syncedVersion == Transform.Version) return;
        _syncedVersion = Transform.Version;
        var position = Transform.Position.XY().ToLibrary();
        Body.SetTransform(ref position, Transform.Angle * Maths.Deg2Rad);
    }

    public void BeforeStep(float step)
    {
        FollowTransform();
        // Gravity is added by hand so that each body can scale it: -9.81 with a scale of 2 and a
        // step of 0.02 adds about -0.39 to the vertical velocity.
        if (Body.BodyType == BodyType.Dynamic) Body.LinearVelocity += (Physics2D.Gravity * (GravityScale * step)).ToLibrary();
    }

    public void AfterStep()
    {
        if (Body.BodyType == BodyType.Static) return;
        if (Body.BodyType == BodyType.Kinematic && Body.LinearVelocity == LibraryVector.Zero && Body.AngularVelocity == 0) return;
        Transform.Position = Body.Position.ToNumerics().WithZ(Transform.Position.Z);
        if (Body.AngularVelocity != 0) Transform.Angle = Body.Rotation * Maths.Rad2Deg;
        // Read after the writes above, or the next FollowTransform would take them for an outside
        // move.
        _syncedVersion = Transform.Version;
    }
}

internal static class LibraryVectors
{
    public static LibraryVector ToLibrary(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this LibraryVector v) => new(v.X, v.Y);
}
