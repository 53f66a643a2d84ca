/*
 * Links lists of signals to events of their own: OnWake subscribes each entry and OnDestroy takes
 * it off again.
 */
namespace Qubo;

/// <summary>Answers signals with events of its own, for as long as it lives.</summary>
internal sealed class SignalReceiver(List<CustomEventsForSignals> customEventsForSignals) : Component
{
    protected override void OnWake() => customEventsForSignals.ForEach(entry => entry.Subscribe());

    protected override void OnDestroy() => customEventsForSignals.ForEach(entry => entry.Unsubscribe());
}

internal sealed class CustomEventsForSignals(params List<Signal> signals)
{
    public SceneEvent OnEmittedSignal { get; } = new();

    public void Subscribe() => signals.ForEach(signal => signal.AddListener(OnEmittedSignal.Invoke));

    /// <summary>
    /// Makes a new delegate, but one equal to Subscribe's, since both bind the same method to the
    /// same object.
    /// </summary>
    public void Unsubscribe() => signals.ForEach(signal => signal.RemoveListener(OnEmittedSignal.Invoke));
}
