/*
 * Collects settings through the chained Set methods, which Launch reads once, so they must be
 * called before Fly or PopAndFly. Launch places the icon, keeps it waiting for the start delay,
 * and runs one sequence that ends in Land. Land tells the listeners, clears them and the settings,
 * and gives the icon back to its pool.
 */
namespace Qubo;

/// <summary>A pooled icon that flies between two screen points on a bent path, in real time. Its settings last for one flight.</summary>
internal sealed class FlyingImage : Component
{
    internal required EzPoolObject ezPoolObject;
    internal required Image image;
    private Settings _settings = new();
    private Tween _sequence;

    /// <summary>Listeners are dropped after the flight, since the next one is somebody else's.</summary>
    public event Action<FlyingImage>? OnReached;

    /// <summary>Swings back and to one side, then through a midpoint on the other.</summary>
    public static Vector3[] BentPath(Vector3 start, Vector3 end, float bend)
    {
        // From (0, 0) to (100, 0) with a bend of 30, the first turn is -120 degrees, clamped to
        // -90, which puts the second point 10 units straight out to the side. The third lies 50
        // units from the start, turned 30 degrees toward that same side. A negative bend mirrors
        // both.
        return [start, Turned((start - end) * 0.1f, -4 * bend), Turned((end - start) * 0.5f, bend), end];

        Vector3 Turned(Vector3 offset, float degrees) => start + EZMath.RotateVector3Deg(offset, Math.Clamp(degrees, -90, 90), Vector3.UnitZ);
    }

    public FlyingImage SetStartScatter(Vector3 scatter) => Use(_settings with { StartScatter = scatter });

    public FlyingImage SetStartDelay(float delay) => Use(_settings with { StartDelay = delay });

    public FlyingImage SetStartScale(Vector3 startScale) => Use(_settings with { StartScale = startScale });

    public FlyingImage SetEndScale(Vector3 endScale) => Use(_settings with { EndScale = endScale });

    public FlyingImage SetBend(float bend) => Use(_settings with { Bend = bend });

    public FlyingImage SetPopDuration(float popDuration) => Use(_settings with { PopDuration = popDuration });

    public FlyingImage SetFlyDuration(float flyDuration) => Use(_settings with { FlyDuration = flyDuration });

    public FlyingImage Fly(Sprite? sprite, Vector3 startPosition, Vector3 endPosition) => Launch(sprite, startPosition, endPosition, pop: false);

    public FlyingImage PopAndFly(Sprite? sprite, Vector3 startPosition, Vector3 endPosition) => Launch(sprite, startPosition, endPosition, pop: true);

    private FlyingImage Use(Settings settings)
    {
        _settings = settings;
        return this;
    }

    private FlyingImage Launch(Sprite? sprite, Vector3 start, Vector3 end, bool pop)
    {
        Transform.LocalScale = pop ? Vector3.Zero : _settings.StartScale;
        Transform.Position = start.Scattered(_settings.StartScatter);
        image.Sprite = sprite;
        // A random turn within the bend, either way, keeps icons that are launched together from
        // sharing one path.
        var path = BentPath(start, end, Rng.Range(-_settings.Bend, _settings.Bend));
        _sequence.Kill();
        _sequence = Tween.Sequence(this).RealTime().AppendInterval(_settings.StartDelay).AppendCallback(() => Object.SetActive(true));
        // The pop delays the flight: with the default settings the icon grows from nothing for
        // 0.25 seconds, then flies for 0.85.
        if (pop) _sequence.Append(Transform.TweenScale(_settings.StartScale, _settings.PopDuration).Ease(Ease.OutElastic));
        _sequence.Append(Transform.TweenPath(path, _settings.FlyDuration).Ease(Ease.InCubic))
            .Join(Transform.TweenScale(_settings.EndScale, _settings.FlyDuration))
            .OnComplete(Land);
        return this;
    }

    private void Land()
    {
        // The icon goes back last, when its next user can no longer meet this flight's listeners
        // or settings.
        OnReached?.Invoke(this);
        (OnReached, _settings) = (null, new());
        ezPoolObject.ReturnToPool();
    }

    /// <summary>
    /// Has to be made with new(), which runs the initialisers; default would give zero scales and
    /// durations.
    /// </summary>
    private record struct Settings()
    {
        public Vector3 StartScatter, StartScale = Vector3.One, EndScale = Vector3.One;
        public float StartDelay, Bend = 50, PopDuration = 0.25f, FlyDuration = 0.85f;
    }
}
