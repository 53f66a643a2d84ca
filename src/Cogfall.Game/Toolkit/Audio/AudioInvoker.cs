namespace Qubo;

/// <summary>Plays one effect when an event asks for it.</summary>
internal sealed class AudioInvoker : Component
{
    internal UniqueKey? sfxType;

    public void PlayOneShot() => PlayOneShot(0);

    public void PlayOneShot(float pitchRandom) => AudioManager.PlaySfxOneShot(sfxType, pitchRandom);

    public void Play() => Play(0);

    public void Play(float pitchRandom) => AudioManager.PlaySfx(sfxType, pitchRandom);
}
