namespace Qubo;

/// <summary>An event channel that any scene can emit on and listen to.</summary>
internal sealed class Signal : DataAsset
{
    private readonly SceneEvent _emitted = new();

    public void AddListener(Action function) => _emitted.AddListener(function);

    public void RemoveListener(Action function) => _emitted.RemoveListener(function);

    public void RemoveAllListeners() => _emitted.RemoveAllListeners();

    public void Emit() => _emitted.Invoke();
}

internal sealed class SignalEmitter(Signal signal) : Component
{
    public void EmitSignal() => signal.Emit();
}
