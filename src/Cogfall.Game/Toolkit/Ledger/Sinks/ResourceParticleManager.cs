/*
 * Listens to the static ResourceManager events from start to destruction and uses the currency's
 * id as an index into idWiseParticle, so an id outside the list or an empty slot plays nothing.
 */
namespace Qubo;

/// <summary>Plays a currency's particles while a pay zone drains it.</summary>
internal sealed class ResourceParticleManager : Component
{
    internal required List<ParticleSystem> idWiseParticle;

    protected override void OnStart()
    {
        ResourceManager.DroppingResource += Play;
        ResourceManager.FinishedDroppingResource += Stop;
    }

    protected override void OnDestroy()
    {
        ResourceManager.DroppingResource -= Play;
        ResourceManager.FinishedDroppingResource -= Stop;
    }

    private void Play(int id) => idWiseParticle.ElementAtOrDefault(id)?.Play();

    private void Stop(int id) => idWiseParticle.ElementAtOrDefault(id)?.Stop();
}
