namespace Cogfall.Presentation;

/// <summary>Raises an event when the particle system on its object has died away.</summary>
internal sealed class ParticleStopAction : Component
{
    public SceneEvent OnStop { get; } = new();

    public void OnParticleSystemStopped() => OnStop.Invoke();

    protected override void OnWake() => Object.Require<ParticleSystem>().Stopped.Add(OnParticleSystemStopped);
}
