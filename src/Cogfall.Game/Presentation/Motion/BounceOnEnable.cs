namespace Cogfall.Presentation;

/// <summary>Hops to a spot nearby in three settling bounces.</summary>
internal sealed class BounceOnEnable : Component
{
    internal float duration = 0.5f;
    internal Vector3 scatter;

    protected override void OnEnable()
    {
        var (from, way) = (Transform.Position, EZMath.ScatteredVector3(scatter));
        Tween.Sequence(this)
            .Append(Transform.TweenJump(from + way * 0.75f, 2, 1, duration * 0.55f))
            .Append(Transform.TweenJump(from + way * 0.88f, 0.4f, 1, duration * 0.35f))
            .Append(Transform.TweenJump(from + way, 0.2f, 1, duration * 0.1f));
    }
}
