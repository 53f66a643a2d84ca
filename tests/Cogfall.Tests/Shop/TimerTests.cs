/*
 * Tests the two timers that store their end in the save, so that waiting time goes on while the
 * game is closed. One is the TimeCounter behind the shop's cooldowns, the other the SystemTimer.
 * Both are driven by the device clock, not by the game's time scale.
 */
namespace Cogfall.Tests;

public class TimerTests
{
    /// <summary>
    /// From one day up the seconds are dropped but the space before them stays. 183840 seconds are
    /// 2 days, 3 hours and 4 minutes. Zero is still a time; only a negative span gives the dashes.
    /// </summary>
    [Theory]
    [InlineData(3909, "01h 05m 09s")]
    [InlineData(183840, "02d 03h 04m ")]
    [InlineData(0, "00h 00m 00s")]
    [InlineData(-0.01, "-- : -- : --")]
    public void The_remaining_time_reads(double seconds, string text) => Assert.Equal(text, TimeCounter.GetTimeFullString(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_cooldown_outlives_a_restart_ticks_through_a_pause_and_ends_once()
    {
        using var host = GameHost.Bare();
        Assert.True(Counter().IsComplete);
        Counter().ResetTime(63);
        host.Restart(() => host.DeviceClock.Now += TimeSpan.FromMinutes(1));

        var (counter, ends, ticks) = (Counter(), 0, new List<string>());
        counter.OnEndEvent.Add(() => ends++);
        counter.OnUpdateEvent.Add(ticks.Add);
        counter.LoadTime();
        counter.UpdateTimer(true);
        Assert.Equal((3, false), (counter.GetDistanceSeconds(), counter.IsComplete));

        Clock.TimeScale = 0;
        host.Run(10);
        // Of 63 seconds 60 passed during the restart, so four ticks start at 3. The end is
        // reported once, although the host runs on well past it.
        Assert.Equal((1, 4, "00h 00m 03s"), (ends, ticks.Count, ticks[0]));

        static TimeCounter Counter() => new SceneObject("Timer").Add(new TimeCounter { saveKey = "end", updateActive = true });
    }

    [Fact]
    public void A_system_timer_resumes_can_be_shortened_and_forgets_its_end_when_done()
    {
        using var host = GameHost.Bare();
        var timer = new SceneObject("Timer").Add(new SystemTimer { saveFileName = "end", seconds = 100 });
        timer.StartTimer();
        host.DeviceClock.Now += TimeSpan.FromSeconds(30);
        // Starting again resumes the saved end and does not begin a new 100 seconds: 100 - 30 - 20
        // = 50.
        timer.StartTimer();
        timer.DecreaseTime(20, () => Assert.Fail("It has 50 seconds left."));
        Assert.Equal((50, true), (timer.GetRemainingTime(), timer.IsTimerRunning()));

        host.DeviceClock.Now += TimeSpan.FromSeconds(50);
        timer.CheckTime();
        Assert.Equal((false, false), (timer.startCountDown, Preferences.HasKey("end")));
    }
}
