namespace Cogfall.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Its volume applies to all of them, at once.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A one-shot keeps the pitch that it started with.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => AudioMixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        AudioMixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && IsActiveAndEnabled) AudioMixer.Start(this, Clip, 1, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsActiveAndEnabled) AudioMixer.Start(this, clip, volume, oneShot: true);
    }

    public void Stop() => AudioMixer.Stop(this, oneShotsToo: true);

    protected override void OnDisable() => Stop();
}
