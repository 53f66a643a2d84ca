namespace Cogfall.Battle;

/// <summary>The one way in for damage. Each body wires the event to its own handler.</summary>
internal sealed class Hittable : Component
{
    public SceneEvent<HitData> OnHitEvent { get; } = new();

    public void OnHit(HitData hit) => OnHitEvent.Invoke(hit);
}
