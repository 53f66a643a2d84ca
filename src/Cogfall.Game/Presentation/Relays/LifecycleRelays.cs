/*
 * Passes a component's lifecycle callbacks on as scene events, so that listeners can react to
 * waking, starting, enabling and disabling without a component class of their own. The delayed
 * relay has no callback: its caller asks for the event and gives the delay with each request.
 */
namespace Cogfall.Presentation;

internal sealed class OnAwakeCustomEvents : Component
{
    public SceneEvent doOnAwake { get; } = new();

    protected override void OnWake() => doOnAwake.Invoke();
}

internal sealed class OnStartCustomEvents : Component
{
    public SceneEvent doOnStart { get; } = new();

    protected override void OnStart() => doOnStart.Invoke();
}

internal sealed class OnEnableCustomEvents : Component
{
    public SceneEvent doOnEnable { get; } = new();

    public SceneEvent doOnDisable { get; } = new();

    protected override void OnEnable() => doOnEnable.Invoke();

    protected override void OnDisable() => doOnDisable.Invoke();
}

/// <summary>Raises its event a while after each request.</summary>
internal sealed class DelayedTarvelEvent : Component
{
    public SceneEvent customEvent { get; } = new();

    public void InvokeCustomEvent(float delay) => After(delay, customEvent.Invoke);
}
