/*
 * Gives each object its own scale tween, later in the list meaning later in time.
 */
namespace Cogfall.Presentation;

/// <summary>Scales objects in, one after another.</summary>
internal sealed class SequentialAppear(List<Transform> objects) : Component
{
    internal float duration = 0.15f, delay = 0.1f;
    internal Vector3 startingScale = Vector3.One, endingScale = Vector3.One;
    internal Ease ease = Ease.OutBack;

    public void Appear()
    {
        // With a delay of 0.1, the third object waits 0.2 s.
        for (var i = 0; i < objects.Count; i++) objects[i].TweenScale(endingScale, duration).From(startingScale).Ease(ease).Delay(delay * i);
    }
}
