/*
 * Connects the sound recipes to the game's audio objects. BuildAssets makes the named keys and
 * signals, and BuildManager looks them up by name, so the assets must be available first. At run
 * time an effect's signal reaches the receiver, which calls Play, which hands the effect's key to
 * AudioManager.
 */
namespace Cogfall.Content;

/// <summary>The keys and clips of all sounds. A sound's key is named "sound/" and its recipe's id.</summary>
internal static class Sound
{
    /// <summary>
    /// Applies to music only. Effects play at 1, as their levels are already set in SoundRecipes.
    /// </summary>
    private const float MusicVolume = 0.45f;
    private const string Prefix = "sound/";

    /// <summary>
    /// Built once and kept, so the clips that BuildManager prepares are the very ones its audio
    /// sources hold.
    /// </summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = [.. SoundRecipes.Effects.Select(recipe => new AudioClip(recipe.Key, recipe.Value))];

    public static IReadOnlyList<AudioClip> Music { get; } = [.. SoundRecipes.Music.Select(recipe => new AudioClip(recipe.Key, recipe.Value))];

    public static UniqueKey Key(string id) => Assets.Get<UniqueKey>(Prefix + id);

    /// <summary>The signal that plays an effect.</summary>
    public static Signal Signal(string id) => Assets.Get<Signal>(Prefix + id);

    /// <summary>
    /// For effects only, since music keys are filed in the manager's other map.
    /// </summary>
    public static void Play(string id) => AudioManager.PlaySfxOneShot(Key(id));

    /// <summary>
    /// A key and a signal may share a name because they are looked up by type as well. Music gets
    /// no signal, but its ids must differ from those of the effects, or two keys would have the
    /// same name.
    /// </summary>
    public static IEnumerable<DataAsset> BuildAssets() =>
    [
        .. Effects.Concat(Music).Select(clip => new UniqueKey { AssetName = Prefix + clip.Name }),
        .. Effects.Select(clip => new Signal { AssetName = Prefix + clip.Name }),
    ];

    public static void BuildManager(SceneObject parent)
    {
        var home = parent.Child("Audio");
        home.Add(new AudioManager { idWiseBgm = Sources(home, Music, Audio.AudioType.Bgm), idWiseSfx = Sources(home, Effects, Audio.AudioType.Sfx) });
        home.Add(new SignalReceiver([.. Effects.Select(clip => AnswerWith(clip.Name))]));

        // Rendered on another core while the first scene loads behind its cover, once that cover is on the screen.
        var starter = home.Add(new OnStartCustomEvents());
        starter.doOnStart.Add(() => starter.After(0.05f, () => Effects.Concat(Music).ToList().ForEach(clip => clip.Prepare())));
    }

    /// <summary>
    /// The signal is looked up now, while the scene is built; the key is looked up each time the
    /// signal fires.
    /// </summary>
    private static CustomEventsForSignals AnswerWith(string id)
    {
        var entry = new CustomEventsForSignals(Signal(id));
        entry.OnEmittedSignal.Add(() => Play(id));
        return entry;
    }

    /// <summary>
    /// Gives each clip a child object of its own, carrying both its AudioSource and its Audio.
    /// </summary>
    private static UniqueKeyDictionary<Audio> Sources(SceneObject home, IReadOnlyList<AudioClip> clips, Audio.AudioType type) =>
        new(clips.ToDictionary(clip => Key(clip.Name), clip =>
        {
            var isMusic = type == Audio.AudioType.Bgm;
            var source = home.Child(clip.Name).Add(new AudioSource { Clip = clip, Loop = isMusic, Volume = isMusic ? MusicVolume : 1 });
            return source.Object.Add(new Audio { audioType = type });
        }));
}
