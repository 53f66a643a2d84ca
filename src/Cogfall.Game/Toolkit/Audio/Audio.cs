/*
 * Wraps one audio source, giving it a random pitch at each play and a volume scaled by the
 * announced setting for music or effects.
 */
namespace Qubo;

/// <summary>One sound, beside its source. It follows the volume setting of its kind.</summary>
internal sealed class Audio : Component
{
    internal AudioType audioType;
    private float _baseVolume;

    public enum AudioType { Bgm, Sfx }

    public AudioSource AudioSource => field ??= Object.Require<AudioSource>();

    public void PlayOneShot(float pitchRandom) => Tuned(pitchRandom).PlayOneShot(AudioSource.Clip!);

    public void Play(float pitchRandom) => Tuned(pitchRandom).Play();

    public void Stop() => AudioSource.Stop();

    protected override void OnWake()
    {
        // Settings scale this first volume, not the current one, so they don't compound: 0.8 at
        // setting 0.5 gives 0.4, and back at 1 gives 0.8.
        _baseVolume = AudioSource.Volume;
        if (audioType == AudioType.Bgm) AudioManager.ChangedBgmVolume += SetVolume;
        else AudioManager.ChangedSfxVolume += SetVolume;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was not added does nothing, so both lines are fine whatever the
        // type.
        AudioManager.ChangedBgmVolume -= SetVolume;
        AudioManager.ChangedSfxVolume -= SetVolume;
    }

    private void SetVolume(float value) => AudioSource.Volume = _baseVolume * value;

    private AudioSource Tuned(float pitchRandom)
    {
        // 0.1 gives a pitch from 0.9 to 1.1, and 0 gives exactly 1.
        AudioSource.Pitch = Rng.Range(1 - pitchRandom, 1 + pitchRandom);
        return AudioSource;
    }
}
