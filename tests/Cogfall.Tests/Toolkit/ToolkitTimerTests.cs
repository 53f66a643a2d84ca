/*
 * Runs plain and component timers on simulated time and reads from the journal when and in what
 * order they finish. A timer belongs to a scene object and goes silent when that object is
 * destroyed or hidden.
 */
namespace Cogfall.Tests;

public class ToolkitTimerTests : BareTest
{
    [Fact]
    public void Timers_that_end_together_report_repeating_ones_backward_and_then_one_shots_forward()
    {
        foreach (var name in new[] { "once1", "again1", "once2", "again2" })
            new QTimer(Root) { IsOneShot = name.StartsWith("once"), Finished = Note(name) }.Start(0.5f);
        Clock.TimeScale = 2;
        // 0.6 s at double speed is 1.2 s, enough for repeating timers to end twice.
        Host.Run(0.6f);
        AssertJournal("again2 again1 once1 once2 again2 again1");
    }

    [Fact]
    public void A_timer_can_be_paused_extended_stopped_and_orphaned()
    {
        var ticks = 0;
        var timer = new QTimer(Root) { Finished = Note("finished"), Ticked = _ => ticks++ };
        timer.Start();
        timer.Pause();
        Host.Step(90);
        timer.Extend(0.5f);
        // Ticks go on during the pause while the time stands still. Extending adds to the time
        // left, 1 + 0.5, and not to the wait time.
        Assert.Equal((90, 1.5f, 1), (ticks, timer.TimeLeft, timer.WaitTime));
        timer.UnPause();
        Host.Takes(1.5f, () => Journal.Count > 0);

        timer.Start();
        timer.Stop(invokeFinished: true);
        Host.Step();
        timer.Start();
        // The third run dies with its owner, so just two finishes are noted.
        Root.Destroy();
        Host.Run(2);
        AssertJournal("finished finished");
    }

    [Fact]
    public void A_repeating_component_timer_falls_back_to_its_own_time_and_ends_with_its_object_hidden()
    {
        var timer = Qubo.Timer.CreateNew(Root, 0.5f, isOneShot: false);
        timer.Finished = Note("finished");
        Host.Step();
        // The 2 seconds hold for the first round only.
        timer.StartTimer(2);
        Host.Takes(2, () => Journal.Count == 1);
        Host.Takes(0.5f, () => Journal.Count == 2);

        Root.SetActive(false);
        // Started while hidden, it must not come to life when the object is shown.
        timer.StartTimer();
        Root.SetActive(true);
        Host.Run(2);
        Assert.Equal((true, 2), (timer.IsFinished, Journal.Count));
    }
}
