/*
 * Build samples the curve into two fixed arrays, the points and the length walked up to each, and
 * Advance then moves along those lengths. Building again reuses the arrays and starts the walk
 * anew.
 */
namespace Cogfall.Battle;

/// <summary>A quadratic curve, sampled so that it can be walked at an even speed.</summary>
internal sealed class BezierPath
{
    public const int MostSamples = 128;

    private readonly Vector3[] _points = new Vector3[MostSamples];
    private readonly float[] _lengthTo = new float[MostSamples];
    private int _last, _index;
    private float _walked;

    public bool IsFinished => _walked >= _lengthTo[_last];

    public void Build(Vector3 from, Vector3 control, Vector3 to, int samples)
    {
        (_last, _index, _walked) = (Math.Clamp(samples, 2, MostSamples) - 1, 0, 0);
        // At least two samples are kept, so _last is 1 or more and the division is sound.
        for (var i = 0; i <= _last; i++)
        {
            var t = i / (float)_last;
            _points[i] = Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t);
            _lengthTo[i] = i == 0 ? 0 : _lengthTo[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        }
    }

    /// <summary>Walks on, and answers the point reached.</summary>
    public Vector3 Advance(float distance)
    {
        _walked += distance;
        // Also bounds the search below: short of the full length, _index + 1 cannot pass _last.
        if (IsFinished) return _points[_last];
        while (_lengthTo[_index + 1] < _walked) _index++;
        // With lengths 0, 2 and 5 and 3 walked, _index is 1 and the point lies a third of the way
        // along the second piece.
        return Vector3.Lerp(_points[_index], _points[_index + 1], Maths.InverseLerp(_lengthTo[_index], _lengthTo[_index + 1], _walked));
    }
}
