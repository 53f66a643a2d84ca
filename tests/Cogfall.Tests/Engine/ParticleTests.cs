/*
 * Counts the quads of a drawn picture to learn how many particles are alive, and moves the clock
 * to check when effects end. Nothing else in these scenes draws quads, so zero means that the
 * effect is gone.
 */
namespace Cogfall.Tests;

public class ParticleTests : BareTest
{
    private static ParticleStyle Puff => new() { Sprites = [Art.Blank], Burst = 5, Lifetime = 0.5f, Speed = (1, 2) };

    [Fact]
    public void An_effect_reports_its_end_once_when_its_children_are_done_too()
    {
        var effect = Root.Particles("Effect", Puff);
        effect.Object.Particles("Embers", Puff with { Lifetime = 1 });
        effect.Object.Add(new ParticleStopAction()).OnStop.Add(Note("stopped"));
        effect.Play();
        Host.Step();
        Assert.Equal(10, Drawn());

        // The parent's particles last 0.5 second and the embers 1, so the stop may be reported at
        // 1 and not earlier. The extra second below would reveal a second report.
        Host.Takes(1, () => Journal.Count > 0, frames: 2.5f);
        Host.Run(1);
        AssertJournal("stopped");
        Assert.Equal(0, Drawn());
    }

    [Fact]
    public void A_stream_keeps_its_rate_stands_in_a_pause_and_leaves_the_rules_their_numbers()
    {
        Rng.Seed(7);
        var stream = Root.Particles("Stream", Puff with { Burst = 0, Rate = 40, Loop = true }, playOnEnable: true);
        Host.Run(2);
        // 40 a second, each living 0.5 second, keeps about 20 alive.
        Assert.InRange(Drawn(), 19, 21);
        // The first number after the seed is still unused, which proves that two seconds of
        // particles drew nothing from Rng.
        Assert.Equal(new RandomSource(7).Value, Rng.Value);

        stream.Stop();
        Clock.TimeScale = 0;
        // A second is twice the lifetime, so the particles survive it just because the clock
        // stands still.
        Host.Run(1);
        Assert.True(stream.HasParticles);
        Clock.TimeScale = 1;
        Host.Run(0.6f);
        Assert.False(stream.HasParticles);
    }

    private int Drawn()
    {
        // The count belongs to the last drawing, so a picture has to be made first.
        Host.Picture().Dispose();
        return Painter.QuadCount;
    }
}
