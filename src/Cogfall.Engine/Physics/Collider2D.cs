using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Cogfall.Engine;

/// <summary>
/// A shape on the nearest <see cref="Rigidbody2D"/> above it, or standing by itself. Queries and triggers follow its transform
/// wholly; as an obstacle it keeps the scale and the place on its body that it had when first enabled or last resized.
/// A solid collider that is moved far by its transform is found by queries from the next step on.
/// </summary>
public abstract class Collider2D : Component
{
    private Shape2D _shape;
    private int _shapeVersion = -1;
    private Fixture? _fixture;
    private BodyLink? _ownBody;

    /// <summary>Reports overlaps instead of blocking.</summary>
    public bool IsTrigger { get; init; }

    public Vector2 Offset { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    /// <summary>Blocks only what comes down on it from above.</summary>
    public bool OneWay { get; init; }

    public Rigidbody2D? AttachedBody { get; private set; }

    public Box Bounds => Shape.Bounds;

    /// <summary>Counts the times it was enabled: a pooled object's new life makes new contacts.</summary>
    internal int Life { get; private set; }

    internal int Layer { get; private set; }

    /// <summary>Where a trigger was at the last step, and what it touched there.</summary>
    internal Vector2? LastCenter { get; set; }

    internal List<(Collider2D Other, int Life)> Touching => field ??= [];

    internal ref readonly Shape2D Shape
    {
        get
        {
            if (_shapeVersion == Transform.Version) return ref _shape;
            _shapeVersion = Transform.Version;
            var world = Transform.Flat;
            _shape = Measure(Vector2.Transform(Offset, world), new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
            return ref _shape;
        }
    }

    public Vector2 ClosestPoint(Vector2 point) => Shape.ClosestPoint(point);

    private protected abstract Shape2D Measure(Vector2 center, Vector2 xAxis, Vector2 yAxis);

    private protected void Resized()
    {
        _shapeVersion = -1;
        _fixture?.Body?.Remove(_fixture);
        LetGoOfFixture();
        if (IsActiveAndEnabled && !IsTrigger) Solidify();
    }

    protected override void OnEnable()
    {
        Life++;
        Layer = Object.Layer;
        AttachedBody ??= Object.GetInParent<Rigidbody2D>();
        if (IsTrigger) Triggers.Add(this);
        else Solidify();
    }

    protected override void OnDisable()
    {
        if (IsTrigger) Triggers.Remove(this);
        _fixture?.CollidesWith = Category.None;
        _ownBody?.SetEnabled(false);
    }

    protected override void OnDestroy()
    {
        _ownBody?.Remove();
        LetGoOfFixture();
    }

    /// <summary>The library leaves old fixtures in its spare slots, and through its tag one would keep a whole scene in memory.</summary>
    private void LetGoOfFixture()
    {
        _fixture?.Tag = null;
        _fixture = null;
    }

    private void Solidify()
    {
        var link = AttachedBody?.Link ?? (_ownBody ??= new BodyLink(Transform, BodyType.Static));
        _fixture ??= Attach(link);
        _ownBody?.SetEnabled(true);
        link.FollowTransform();
        _fixture.CollisionCategories = (Category)(1 << Layer);
        _fixture.CollidesWith = (Category)Physics2D.ContactsOf(Layer).Bits;
    }

    private Fixture Attach(BodyLink link)
    {
        var turn = Transform.Angle - link.Transform.Angle;
        var center = Vector2.Transform(Shape.Center - link.Transform.Position.XY(), Maths.RotationZ(-link.Transform.Angle)).ToLibrary();
        Shape shape = Shape.IsCircle
            ? new CircleShape(Shape.Half.X, 1) { Position = center }
            : new PolygonShape(nkast.Aether.Physics2D.Common.PolygonTools.CreateRectangle(Shape.Half.X, Shape.Half.Y, center, turn * Maths.Deg2Rad), 1);
        var fixture = link.Body.CreateFixture(shape);
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounciness);
        AttachedBody?.ApplyMass();
        return fixture;
    }
}
