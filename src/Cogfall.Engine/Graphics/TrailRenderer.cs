namespace Cogfall.Engine;

/// <summary>A ribbon along where the object has lately been. It starts at the object and ends at the oldest point.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int MostPoints = 24;
    private const float ShortestStep = 0.1f;

    private readonly Vector2[] _points = new Vector2[MostPoints];
    private readonly float[] _times = new float[MostPoints];

    // Slot 0 is the object itself, filled in when drawing.
    private int _count = 1;

    public float Lifetime { get; set; } = 0.2f;

    public void Clear() => _count = 1;

    protected override void OnDisable() => Clear();

    protected override void OnFrame()
    {
        while (_count > 1 && Clock.Time - _times[_count - 1] > Lifetime) _count--;
        var here = Transform.Position.XY();
        if (_count > 1 && Vector2.Distance(here, _points[1]) < ShortestStep) return;
        Array.Copy(_points, 1, _points, 2, MostPoints - 2);
        Array.Copy(_times, 1, _times, 2, MostPoints - 2);
        (_points[1], _times[1], _count) = (here, Clock.Time, Math.Min(_count + 1, MostPoints));
    }

    protected override void Draw(Painter painter)
    {
        _points[0] = Transform.DrawMatrix.Translation;

        // The newest point may lie ahead of where the object is drawn, between two steps.
        var newest = _points[1];
        if (_count > 2) _points[1] = (_points[0] + _points[2]) / 2;
        DrawRibbon(painter, Matrix3x2.Identity, _points.AsSpan(0, _count));
        _points[1] = newest;
    }
}
