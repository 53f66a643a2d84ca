/*
 * Checks what analytics reports and stores: log lines for battles and summons, a user id and
 * counters that survive a restart, and stored events that are offered again until accepted. The
 * tests raise game events or write the stored data directly, let the host run, then read its
 * lines, the preferences or the journal.
 */
using Zandor.Analytics;
using Zandor.Vesk.Orlo.Internal.Analytics;

namespace Cogfall.Tests;

public class AnalyticsTests : BareTest
{
    [Fact]
    public void Battles_and_summons_reach_the_log_with_game_time_as_the_score()
    {
        Root.Add(new SDK.AnalyticsManager());
        Host.Run(1);
        GameEventManager.LevelStart(12);
        // One second at each scale gives 1 + 0 + 2 = 3 seconds of game time, which is the score
        // expected below.
        foreach (var scale in new[] { 1, 0, 2 })
        {
            Clock.TimeScale = scale;
            Host.Run(1);
        }

        GameEventManager.WaveComplete(3);
        GameEventManager.LevelFail(12);
        GameEventManager.WeaponSummon();

        Assert.Contains("GameFinished<-level->12", Host.Lines);
        Assert.Equal(
            ["Analytics: started level 12", "Analytics: lost level 12 with score 3", "Analytics: summon_weapon data="],
            Host.Lines.Where(line => line.StartsWith("Analytics")));
    }

    [Fact]
    public void The_user_id_and_the_counters_outlast_a_restart()
    {
        var id = AnalyticsUserIdHelper.GetUserId();
        AnalyticsStorageHelper.IncrementSuccessfulGameCount();
        // A single counted success does not yet make a win rate.
        Assert.Equal((false, 0), (AnalyticsStorageHelper.HasWinRate(), AnalyticsStorageHelper.GetWinRate()));
        // One success in four games gives the 0.25 read after the restart.
        Preferences.SetInt("ZandorOrlo_GameCount", 4);
        Host.Restart();
        Assert.Equal((id, 0.25), (Preferences.GetString("ZANDOR_ANALYTICS_USER_IDENTIFIER"), AnalyticsStorageHelper.GetWinRate()));
    }

    [Fact]
    public void The_tracker_offers_stored_events_until_its_sender_takes_them()
    {
        Tracker.Instance!.Init(new TrackerConfig("gateway", 1, Send), null);
        File.WriteAllText(Tracker.Instance.CurrentEventsFileName!, "event");
        Host.Run(5);
        AssertJournal("gateway:event gateway:event");

        bool Send(string address, string? proxy, string events)
        {
            Journal.Add($"{address}:{events}");
            // Refuses the first offer and takes the second, so a third entry in the journal would
            // mean that accepted events were sent again.
            return Journal.Count == 2;
        }
    }
}
