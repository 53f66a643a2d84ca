namespace Cogfall.Presentation;

/// <summary>Makes room for many tweens before they are needed.</summary>
internal sealed class MaxTweenSetter(int TweenersCapacity = 1500, int SequenceCapacity = 200) : Component
{
    protected override void OnWake() => Tweens.Reserve(TweenersCapacity + SequenceCapacity);
}
