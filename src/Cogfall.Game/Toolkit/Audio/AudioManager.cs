/*
 * Looks up sounds by key and passes volume changes on through static events. The volume setters
 * store nothing: each Audio that subscribed on waking applies the value to its own source.
 */
namespace Qubo;

/// <summary>Sounds and music by key. With no manager loaded, or no key, nothing plays.</summary>
internal sealed class AudioManager : SingletonNonpersistent<AudioManager>
{
    internal required UniqueKeyDictionary<Audio> idWiseBgm, idWiseSfx;

    public static event Action<float>? ChangedBgmVolume, ChangedSfxVolume;

    public static void PlaySfxOneShot(UniqueKey? sfxType, float pitchRandom = 0) => Effect(sfxType)?.PlayOneShot(pitchRandom);

    public static void PlaySfx(UniqueKey? sfxType, float pitchRandom = 0) => Effect(sfxType)?.Play(pitchRandom);

    public static void SetBgmVolume(float value) => ChangedBgmVolume?.Invoke(value);

    public static void SetSfxVolume(float value) => ChangedSfxVolume?.Invoke(value);

    public void PlayBackgroundMusic(UniqueKey? sfxType)
    {
        if (sfxType is null) return;
        // All tracks stop first, so only one plays at a time. A null key has returned by now and
        // leaves the current music running.
        foreach (var music in idWiseBgm.Values) music.Stop();
        idWiseBgm[sfxType].Play(0);
    }

    private static Audio? Effect(UniqueKey? key) => key is null ? null : Current?.idWiseSfx[key];
}
