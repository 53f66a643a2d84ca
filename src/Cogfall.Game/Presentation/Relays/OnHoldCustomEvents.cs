namespace Cogfall.Presentation;

/// <summary>Raises its events when the pointer goes down on the object, and when it lets go.</summary>
internal sealed class OnHoldCustomEvents : Component, IPressHandler
{
    public SceneEvent Held { get; } = new();

    public SceneEvent Released { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Held.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released.Invoke();
}
