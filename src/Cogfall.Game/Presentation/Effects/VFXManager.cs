/*
 * A static call finds the current manager, looks up the effect by key and plays its next instance.
 * Each VFX keeps its own turn, so quick repeats can overlap instead of cutting one another off.
 */
namespace Cogfall.Presentation;

/// <summary>Plays particle effects by key, each from a few instances that take turns.</summary>
internal sealed class VFXManager(UniqueKeyDictionary<VFX> Vfxs) : SingletonNonpersistent<VFXManager>
{
    public static void PlayVFX(UniqueKey vfxKey, Vector3 position, Color? color = null) => PlayVFX(vfxKey, position, default, color);

    /// <summary>
    /// Without a manager the call does nothing.
    /// </summary>
    public static void PlayVFX(UniqueKey vfxKey, Vector3 position, Vector3 offset, Color? color = null) => Instance?.EffectOf(vfxKey).Play(position + offset, color);

    private VFX EffectOf(UniqueKey key) => Vfxs[key];
}

internal sealed class VFX(params List<ParticleColorSetter> Particles)
{
    internal bool ModifyColor = true;
    internal Color DefaultColor = Color.White;
    private int _currentId;

    public ParticleColorSetter GetCurrentParticle() => Particles[_currentId];

    /// <summary>
    /// Three instances go 0, 1, 2, 0, so a fourth play moves and restarts the first even if it is
    /// still running.
    /// </summary>
    public void SetNextId() => _currentId = (_currentId + 1) % Particles.Count;

    public void Play(Vector3 position, Color? color)
    {
        var instance = GetCurrentParticle();
        instance.Transform.Position = position;
        // With ModifyColor off, even a color given by the caller is ignored.
        if (ModifyColor) instance.SetColor(color ?? DefaultColor);
        instance.Play();
        SetNextId();
    }
}

/// <summary>One instance of an effect. The first system is the root of the others.</summary>
internal sealed class ParticleColorSetter(params List<ParticleSystem> particles) : Component
{
    public void SetColor(Color color) => particles.ForEach(system => system.Color = color);

    public void Play() => particles[0].Play();
}
