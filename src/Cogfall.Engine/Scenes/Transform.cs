/*
 * Holds a local pose and derives the world matrix from it on demand. Setters change the local
 * fields and mark this transform and its descendants stale; reading World or Version recomputes,
 * bringing stale ancestors up to date first. World setters convert their value into the owner's
 * space and then go through the local ones. The tree is kept from both ends: Owner and the owner's
 * Children must always agree.
 */
namespace Cogfall.Engine;

/// <summary>Where an object is: position, rotation and scale, relative to its parent and in the world.</summary>
public sealed partial class Transform : EngineObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _stale = true;
    private int _version;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Owner = parent;
        parent?.Children.Add(this);
    }

    public SceneObject Object { get; }

    /// <summary>The object's UI rectangle, made on first use.</summary>
    public RectTransform Rect => ExistingRect ??= new RectTransform(this);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Place moves the transform without telling the rectangle, so the setter does that
            // afterwards.
            Place(value);
            ExistingRect?.FollowTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation) return;
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale) return;
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Owner?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The sum of all turns down to this object. Mirroring by a negative scale is not part of it.</summary>
    public Quaternion Rotation
    {
        get => Owner is null ? _localRotation : Owner.Rotation * _localRotation;
        // The world rotation is the owner's times the local one, so the owner's is undone from the
        // left. The conjugate is an inverse only for unit quaternions, which is why results are
        // normalized.
        set => LocalRotation = Quaternion.Normalize(Owner is null ? value : Quaternion.Conjugate(Owner.Rotation) * value);
    }

    /// <summary>
    /// Multiplies axis by axis down the chain and ignores the turns in between.
    /// </summary>
    public Vector3 WorldScale => Owner is null ? _localScale : Owner.WorldScale * _localScale;

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Maths.Euler(value); }

    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Maths.Euler(value); }

    /// <summary>The world rotation about Z, in degrees.</summary>
    public float Angle { get => Right.XY().Angle(); set => Rotation = Maths.RotationZ(value); }

    public float LocalAngle { get => Vector3.Transform(Vector3.UnitX, _localRotation).XY().Angle(); set => LocalRotation = Maths.RotationZ(value); }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    internal RectTransform? ExistingRect { get; private set; }

    /// <summary>Changes whenever the world matrix does.</summary>
    internal int Version
    {
        get
        {
            // Settles pending changes before answering. Three moves followed by one read raise the
            // version by one, not three.
            if (_stale) Recompute();
            return _version;
        }
    }

    internal ref readonly Matrix4x4 World
    {
        get
        {
            if (_stale) Recompute();
            return ref _world;
        }
    }

    /// <summary>The world matrix as the camera sees it, without depth.</summary>
    internal Matrix3x2 Flat => new(World.M11, World.M12, World.M21, World.M22, World.M41, World.M42);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.Euler(eulerDegrees));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>
    /// Undoes the outermost ancestor first, then the local offset, turn and scale, the reverse of
    /// Recompute. At the top, with offset 10 and scale 2 on X and no turn, world 14 becomes 4 and
    /// then 2.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Owner?.InverseTransformPoint(world) ?? world;
        var unturned = Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation));
        return Divide(unturned, _localScale);
    }

    public override string ToString() => Object.ToString();

    internal void Place(Vector3 localPosition)
    {
        if (localPosition == _localPosition) return;
        // Must come before the field is overwritten, because the move is the difference between
        // new and old.
        if (Clock.InFixedStep) NoteStepMove(localPosition - _localPosition);
        _localPosition = localPosition;
        Invalidate();
    }

    /// <summary>
    /// An axis with zero scale yields 0 instead of infinity or NaN, which would spread into every
    /// pose computed from it.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Invalidate()
    {
        // Relies on a stale transform having only stale descendants, so the walk can stop here.
        // Recompute upholds this by refreshing the owner before it clears its own flag.
        if (_stale) return;
        _stale = true;
        foreach (var child in Children) child.Invalidate();
    }

    private void Recompute()
    {
        // Scale applies first, then rotation, then the offset, then the owner's matrix. The
        // translation is set after the product so that the local scale and turn do not affect it.
        _world = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _world.Translation = _localPosition;
        if (Owner is not null) _world *= Owner.World;
        _stale = false;
        _version++;
    }
}
