namespace Cogfall.Battle;

/// <summary>What the plain or the evolved drone and its laser look like.</summary>
internal sealed record DroneLook(SceneObject Visual, Sprite Beam, Curve BeamWidth, ParticleSystem MuzzleVFX, ParticleSystem HitVFX)
{
    public void SetFiring(bool firing)
    {
        foreach (var effect in (ReadOnlySpan<ParticleSystem>)[MuzzleVFX, HitVFX])
        {
            if (firing) effect.Play();
            else effect.Stop();
        }
    }
}
