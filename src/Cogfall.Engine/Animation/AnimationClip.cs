namespace Cogfall.Engine;

using Keys = (float Time, float Value)[];
/// <summary>
/// Keyed tracks and timed events, bound to the objects of one copy. Keys are (seconds, value) and are passed smoothly.
/// Moves and turns are offsets from the pose at the time of building, scales are factors of it.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private readonly List<(Curve Curve, Action<float> Set, float AtRest)> _tracks = [];

    public string Name => name;

    public float Length => length;

    public bool Loop => loop;

    /// <summary>The ease between the keys of the tracks that are added.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    internal List<(float Time, Action Action)> Events { get; } = [];

    public AnimationClip MoveX(Transform target, params Keys keys)
    {
        var rest = target.LocalPosition.X;
        return Track(x => target.LocalPosition = target.LocalPosition with { X = rest + x }, 0, keys);
    }

    public AnimationClip MoveY(Transform target, params Keys keys)
    {
        var rest = target.LocalPosition.Y;
        return Track(y => target.LocalPosition = target.LocalPosition with { Y = rest + y }, 0, keys);
    }

    public AnimationClip Turn(Transform target, params Keys keys)
    {
        var rest = target.LocalAngle;
        return Track(angle => target.LocalAngle = rest + angle, 0, keys);
    }

    public AnimationClip Scale(Transform target, params Keys keys) => ScaleX(target, keys).ScaleY(target, keys);

    public AnimationClip ScaleX(Transform target, params Keys keys)
    {
        var rest = target.LocalScale.X;
        return Track(x => target.LocalScale = target.LocalScale with { X = rest * x }, 1, keys);
    }

    public AnimationClip ScaleY(Transform target, params Keys keys)
    {
        var rest = target.LocalScale.Y;
        return Track(y => target.LocalScale = target.LocalScale with { Y = rest * y }, 1, keys);
    }

    public AnimationClip Alpha(Renderer target, params Keys keys) => Track(alpha => target.Alpha = alpha, target.Alpha, keys);

    public AnimationClip Alpha(CanvasGroup target, params Keys keys) => Track(alpha => target.Alpha = alpha, target.Alpha, keys);

    /// <summary>Any number; <paramref name="rest"/> is what it goes back to when the clip is left.</summary>
    public AnimationClip Track(Action<float> set, float rest, params Keys keys)
    {
        _tracks.Add((new Curve(keys) { Ease = Ease }, set, rest));
        return this;
    }

    public AnimationClip Event(float time, Action action)
    {
        Events.Add((time, action));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (curve, set, _) in _tracks) set(curve.Evaluate(time));
    }

    internal void Rest()
    {
        foreach (var (_, set, rest) in _tracks) set(rest);
    }
}
