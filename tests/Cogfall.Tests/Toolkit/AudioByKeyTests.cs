/*
 * Plays sounds by key and checks the results. xUnit makes a new instance for each test, so each
 * gets its own manager, and the asserts read the AudioSource stored under the same key or the
 * host's list of sounds.
 */
namespace Cogfall.Tests;

public class AudioByKeyTests : BareTest
{
    private readonly AudioManager _manager;

    public AudioByKeyTests() => _manager = Spawn(root =>
    {
        Sound.BuildManager(root);
        return root.GetInChildren<AudioManager>()!;
    });

    [Fact]
    public void One_piece_of_music_plays_at_a_time_and_each_volume_reaches_only_its_kind()
    {
        var (lobby, battle, coin) =
            (_manager.idWiseBgm["sound/lobby"].AudioSource, _manager.idWiseBgm["sound/battle"].AudioSource, _manager.idWiseSfx["sound/coin"].AudioSource);
        _manager.PlayBackgroundMusic(Sound.Key("lobby"));
        _manager.PlayBackgroundMusic(Sound.Key("battle"));
        // A null key leaves the battle music playing.
        _manager.PlayBackgroundMusic(null);
        Assert.Equal((false, true), (lobby.IsPlaying, battle.IsPlaying));

        var full = battle.Volume;
        // Passing through 0 shows that the volume is derived from the source's full level; scaling
        // the current level would stay at 0.
        AudioManager.SetBgmVolume(0);
        AudioManager.SetBgmVolume(0.5f);
        AudioManager.SetSfxVolume(0.2f);
        Assert.Equal((full / 2, 0.2f), (battle.Volume, coin.Volume));
    }

    [Fact]
    public void Keys_signals_and_buttons_play_effects_with_the_pitch_asked_for()
    {
        AudioManager.PlaySfxOneShot(null);
        AudioManager.PlaySfxOneShot(Sound.Key("coin"), 0.2f);
        Sound.Signal("equip").Emit();
        Host.Tap(Root.Canvas("Ui", 0).TextButton("OK", Tone.Green, 200, 100));

        Assert.Equal(["click", "coin", "equip"], Host.Sounds.Order());
        // The lower bound proves that the pitch moved at all.
        Assert.InRange(MathF.Abs(_manager.idWiseSfx["sound/coin"].AudioSource.Pitch - 1), 1e-6f, 0.2f);
        Assert.Equal(1, _manager.idWiseSfx["sound/equip"].AudioSource.Pitch);
    }
}
