/*
 * Plays the part of the game's SDK provider behind StudioHelper's static events. Handlers journal
 * what StudioHelper asks and logs, and the cases compare that order or the data sent. Host.Restart
 * stands for a new run, in which earlier handlers and flags must be gone.
 */
namespace Cogfall.Tests;

public class StudioHubTests : BareTest
{
    /// <summary>
    /// A rewarded video watched to the end logs two events before the caller hears the result. A
    /// cancelled one and an interstitial log nothing.
    /// </summary>
    [Theory]
    [InlineData(AdType.REWARDED, true, "asked:Chest ad_rv_show_complete(chest,REWARDED) reward_received:chest() done:True")]
    [InlineData(AdType.REWARDED, false, "asked:Chest done:False")]
    [InlineData(AdType.INTERSTITIAL, true, "asked:Chest done:True")]
    internal void Only_a_watched_video_is_logged(AdType type, bool watched, string expected)
    {
        StudioHelper.OnLogEvent += (name, data) => Journal.Add($"{name}({string.Join(',', data.Values)})");
        StudioHelper.OnRequestAd += (_, placement, done) =>
        {
            Journal.Add($"asked:{placement}");
            done(watched);
        };
        StudioHelper.ShowAds(type, done => Journal.Add($"done:{done}"), "Chest");
        AssertJournal(expected);
    }

    [Fact]
    public void A_new_run_has_no_provider_so_nothing_is_granted_and_answers_are_neutral()
    {
        StudioHelper.ShouldSkipRV = true;
        StudioHelper.RequestChapterStage += () => (3, 4);
        // With the skip flag set, the reward is granted although no handler for ads exists.
        StudioHelper.ShowAds(AdType.REWARDED, done => Journal.Add($"skipped:{done}"));

        Host.Restart();
        // The restart has cleared both the flag and the handlers, so this request must end without
        // granting anything.
        StudioHelper.ShowAds(AdType.REWARDED, _ => Journal.Add("granted"));
        AssertJournal("skipped:True");
        Assert.Equal(((0, 0), ""), (StudioHelper.GetCurrentChapterAndStage(), StudioHelper.GetTranslation("play")));
    }

    [Fact]
    public void A_detailed_finish_carries_its_loadout_as_json()
    {
        SDKLevelInfo info = default;
        StudioHelper.OnProgressionEvent += (_, sent) => info = sent;
        // Ids and levels are paired by index, saw with 2 and drone with 1, under key_a and key_b.
        // The loadout writes levels as strings, the commander's level stays a number.
        StudioHelper.OnGameFinished(3, 2, 1, true, 0, 0, 0, 0, 0, true, 5, ["saw", "drone"], [2, 1], "Pip", 4, 0);
        Assert.Equal("""{"unlocked_towers":5,"key_a":{"id":"saw","level":"2"},"key_b":{"id":"drone","level":"1"}}""", info.eventProperties!["loadout"]);
        Assert.Equal("""{"name":"Pip","level":4}""", info.eventProperties["commander"]);
    }
}
