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
            .Append(Hop(from + way * 0.75f, 2, 0.55f))
            .Append(Hop(from + way * 0.88f, 0.4f, 0.35f))
            .Append(Hop(from + way, 0.2f, 0.1f));
    }

    // A jump is linear unless told otherwise; these hops take the ease of any other tween.
    private Tween Hop(Vector3 to, float height, float share) => Transform.TweenJump(to, height, 1, duration * share).Ease(Ease.OutQuad);
}
