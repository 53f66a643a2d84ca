/*
 * Scales its object from startScale to endScale at each enabling, first killing the transform's
 * tweens so that none compete.
 */
namespace Cogfall.Presentation;

internal sealed class PopOnEnable : Component
{
    internal Vector3 startScale, endScale = Vector3.One;
    internal float duration = 0.25f;
    internal Ease ease = Ease.OutBack;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.TweenScale(endScale, duration).From(startScale).Ease(ease);
    }
}
