/*
 * Feeds clips of constant level through the mixer and reads the samples that come out, so loudness
 * and length can be checked as plain numbers. Each Mix call moves the playing sounds on by the
 * length of its buffer, which makes the order of plays and mixes part of every test. The last test
 * inspects the game's own clips directly.
 */
namespace Cogfall.Tests;

public class MixerTests : BareTest
{
    [Theory]
    [InlineData(1, false, 1000)]
    [InlineData(2, false, 500)]
    [InlineData(1, true, 3000)]
    public void A_source_sounds_at_its_volume_for_as_long_as_its_pitch_and_loop_say(float pitch, bool loop, int sounding)
    {
        var source = Root.Add(new AudioSource { Clip = Level(0.5f), Pitch = pitch, Loop = loop, Volume = 0.5f });
        source.Play();
        // 0.5 times 0.5 is exactly 0.25 in floating point, so equality is fine. The clip has 1000
        // samples: pitch 2 uses them up in 500, and a loop fills the whole buffer.
        Assert.Equal(sounding, Mix(3000).Count(sample => sample == 0.25f));
        Assert.Equal(loop, source.IsPlaying);
        Root.SetActive(false);
        Assert.Equal(0, Mix(10).Max());
    }

    [Fact]
    public void One_shots_pile_up_to_a_cap_while_play_starts_over()
    {
        var source = Root.Add(new AudioSource { Clip = Level(0.1f) });
        Roughly.Equal(0.1f, After(source.Play));
        source.Stop();
        // Nine shots at 0.1 would add up to 0.9, so 0.4 means that four sound together. The clip
        // outlasts the 90 samples mixed meanwhile, so none has simply ended.
        Roughly.Equal(0.4f, After(() => source.PlayOneShot(source.Clip!)));

        static float After(Action play)
        {
            for (var i = 0; i < 9; i++)
            {
                play();
                Mix(10);
            }

            return Mix(1)[0];
        }
    }

    [Fact]
    public void Forty_loud_sounds_at_once_do_not_clip()
    {
        var source = Root.Add(new AudioSource());
        for (var i = 0; i < 40; i++) source.PlayOneShot(Level(0.9f));
        // Added up plainly the shots would reach 36. The lower bound makes sure they are held down
        // without becoming quieter than one alone.
        Assert.InRange(Mix(2000).Max(), 0.9f, 1);
    }

    [Fact]
    public void Every_clip_of_the_game_is_audible_and_unclipped_and_the_music_loops_without_a_click()
    {
        Assert.All(Sound.Effects.Concat(Sound.Music), clip => Assert.InRange(clip.Samples.Max(MathF.Abs), 0.02f, 1));
        // A loop jumps from the last sample to the first, and a large difference between them
        // would be heard as a click.
        Assert.All(Sound.Music, clip => Assert.True(clip.Length >= 30 && MathF.Abs(clip.Samples[0] - clip.Samples[^1]) < 0.05f));
    }

    private static AudioClip Level(float value)
    {
        var clip = new AudioClip("level", () => [.. Enumerable.Repeat(value, 1000)]);
        // The clip is given a function for its samples; reading them here has them ready before
        // the mixer asks.
        _ = clip.Samples;
        return clip;
    }

    private static float[] Mix(int length)
    {
        var buffer = new float[length];
        AudioMixer.Mix(buffer);
        return buffer;
    }
}
