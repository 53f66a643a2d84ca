/*
 * Moves, emits and draws the particles of one system, kept as structs in an array whose first
 * _count entries are alive. Simulate first ages the particles and closes the gaps left by expired
 * ones, and only then lets EmitDue add more, so a new particle keeps age 0 until the next call.
 * Seed has to run before the first emission, because Pick and Emit draw from the shared _random.
 */
namespace Cogfall.Engine;

public sealed partial class ParticleSystem
{
    private const int MostParticles = 512;

    // Apart from the game's generator, so that effects never change how a battle goes.
    private static RandomSource _random;

    private Particle[] _particles = [];
    private int _count;
    private float _cycleTime;
    /// <summary>
    /// The fraction of a particle carried to the next call. A Rate of 30 with a delta of 1/60 owes
    /// 0.5 per call, so one particle appears every second call.
    /// </summary>
    private float _owed;
    private bool _burstDue;
    private Vector2? _lastOrigin;

    private bool IsLocal => Style.Local || UnderCanvas;

    internal static void Seed(int seed) => _random = new RandomSource(~seed);

    protected override void Draw(Painter painter)
    {
        if (_count == 0) return;
        var space = IsLocal ? Transform.DrawMatrix : Matrix3x2.Identity;
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
        {
            var life = particle.Age / particle.Lifetime;
            // Size is the drawn width, so it is divided by the sprite's own width; the height
            // follows in proportion.
            var scale = particle.Size * Style.SizeOverLife.Evaluate(life) / particle.Sprite.Size.X;
            // Taking off 90 degrees makes the sprite's up side, not its right side, point along
            // the velocity.
            var axis = Maths.Direction(Style.AlignToVelocity ? particle.Velocity.Angle() - 90 : particle.Rotation) * scale;
            var matrix = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y) * space;
            var color = Color * particle.Color * (Style.ColorOverLife?.Evaluate(life) ?? Color.White);
            painter.Draw(particle.Sprite, matrix, particle.Sprite.Bounds, Brush with { Color = color });
        }
    }

    private static float Pick(Between range) => _random.Range(range.Low, range.High);

    private void Simulate(float delta)
    {
        if (delta <= 0) return;
        // The exponential makes drag independent of the frame rate: two half steps slow a particle
        // exactly as much as one whole step.
        var (kept, slowing) = (0, MathF.Exp(-Style.Drag * delta));
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing - new Vector2(0, Style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            // kept never passes the index being read, so survivors slide down in place and stay in
            // order.
            if (particle.Age < particle.Lifetime) _particles[kept++] = particle;
        }

        _count = kept;
        if (_emitting) EmitDue(delta);
    }

    private void EmitDue(float delta)
    {
        var origin = Transform.Position.XY();
        var travel = origin - (_lastOrigin ?? origin);
        _lastOrigin = origin;
        for (var i = 0; _burstDue && i < Style.Burst; i++) Emit(default);
        _burstDue = false;

        _owed += Style.Rate * delta + Style.RateOverDistance * travel.Length();
        var due = (int)_owed;
        _owed -= due;
        // Spreads the particles back along the path travelled since the last call: with 4 due,
        // they start 0, 1/4, 1/2 and 3/4 of the way back.
        for (var i = 0; i < due; i++) Emit(-travel * i / due);

        _cycleTime += delta;
        // At the end of a cycle only a looping style goes on emitting. Its burst is repeated only
        // if Duration is above 0; otherwise each call would end a cycle and burst again.
        if (_cycleTime < Style.Duration) return;
        (_emitting, _burstDue, _cycleTime) = (Style.Loop, Style.Duration > 0, 0);
    }

    private void Emit(Vector2 behind)
    {
        // At the limit a particle is dropped, not owed for later.
        if (_count == MostParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Max(8, _count * 2));
        // A local system stores untransformed positions and gets its transform in Draw. Otherwise
        // place, turn and scale are fixed here, and later moves of the object leave the particle
        // alone.
        var space = IsLocal ? Matrix3x2.Identity : Transform.Flat * Matrix3x2.CreateTranslation(behind);
        var start = Style.Area * new Vector2(_random.Value - 0.5f, _random.Value - 0.5f);
        var velocity = Maths.Direction(Style.Direction + Style.Spread * (_random.Value - 0.5f)) * Pick(Style.Speed);
        var up = new Vector2(space.M21, space.M22);
        _particles[_count++] = new Particle
        {
            Sprite = Style.Sprites[_random.Range(0, Style.Sprites.Length)],
            Color = Style.Colors[_random.Range(0, Style.Colors.Length)],
            Position = Vector2.Transform(start, space),
            Velocity = Vector2.TransformNormal(velocity, space),
            Size = Pick(Style.Size) * up.Length(),
            Rotation = Pick(Style.Rotation) + up.Angle() - 90,
            Spin = Pick(Style.Spin),
            Lifetime = Pick(Style.Lifetime),
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Size, Rotation, Spin, Age, Lifetime;
    }
}
