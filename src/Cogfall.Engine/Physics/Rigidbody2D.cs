/*
 * Holds the settings of a moving object and passes them to a library body that is created when
 * first needed. Setters store their value and call Configure, which does nothing until that body
 * exists; the Link getter creates it and then applies everything stored so far. Colliders attach
 * their fixtures through the same Link.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Cogfall.Engine;

/// <summary>
/// The values equal the library's own, because Kind is cast straight to BodyType.
/// </summary>
public enum BodyKind
{
    Static = BodyType.Static,
    Kinematic = BodyType.Kinematic,
    Dynamic = BodyType.Dynamic,
}

/// <summary>Lets the simulation move an object. Setting the transform moves the body too.</summary>
public sealed class Rigidbody2D : Component
{
    private BodyLink? _link;

    /// <summary>A body that stops being dynamic also stops moving.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            // The check on _link matters: Stop goes through Link and would otherwise create the
            // body just to halt it.
            if (value != BodyKind.Dynamic && _link is not null) Stop();
            Configure();
        }
    } = BodyKind.Dynamic;

    public float Mass { get; set { field = value; Configure(); } } = 1;

    public float GravityScale { get; set { field = value; Configure(); } } = 1;

    public float LinearDamping { get; set { field = value; Configure(); } }

    public bool FreezeRotation { get; set { field = value; Configure(); } }

    public Vector2 Velocity { get => Link.Body.LinearVelocity.ToNumerics(); set => Link.Body.LinearVelocity = value.ToLibrary(); }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity { get => Link.Body.AngularVelocity * Maths.Rad2Deg; set => Link.Body.AngularVelocity = value * Maths.Deg2Rad; }

    public Vector2 Position { get => Transform.Position.XY(); set => Transform.Position = value.WithZ(Transform.Position.Z); }

    internal BodyLink Link
    {
        get
        {
            if (_link is not null) return _link;
            // Assigned before Configure runs, since Configure returns at once while _link is null.
            _link = new BodyLink(Transform, (BodyType)Kind);
            Configure();
            return _link;
        }
    }

    public void AddImpulse(Vector2 impulse)
    {
        // An impulse of 6 on a mass of 2 adds 3 to the velocity. Bodies of other kinds ignore it.
        if (Kind == BodyKind.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Clock.FixedStep);

    /// <summary>
    /// Also called after a collider adds its fixture, because the library then works out the mass
    /// anew from the shape's density.
    /// </summary>
    internal void ApplyMass()
    {
        if (Kind == BodyKind.Dynamic) Link.Body.Mass = Mass;
    }

    protected override void OnEnable() => Link.SetEnabled(true);

    protected override void OnDisable()
    {
        // Velocity would otherwise survive in the body and return when it is enabled again.
        Stop();
        Link.SetEnabled(false);
    }

    protected override void OnDestroy() => _link?.Remove();

    private void Stop() => (Velocity, AngularVelocity) = (default, 0);

    private void Configure()
    {
        if (_link is null) return;
        _link.GravityScale = GravityScale;
        _link.Body.BodyType = (BodyType)Kind;
        _link.Body.FixedRotation = FreezeRotation;
        _link.Body.LinearDamping = LinearDamping;

        // The library forgets the mass whenever the type or the rotation lock changes.
        ApplyMass();
    }
}
