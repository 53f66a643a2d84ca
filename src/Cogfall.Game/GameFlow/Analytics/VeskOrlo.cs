/*
 * Turns game starts, finishes and custom events into one line of text each, all written by Report.
 */
namespace Cogfall.GameFlow;

/// <summary>The analytics facade. Its reports go to the local log, and nowhere else.</summary>
internal static class VeskOrlo
{
    public static void OnGameStarted(string? levelName, Dictionary<string, object>? eventProperties = null) => Report($"started level {levelName}", eventProperties);

    public static void OnGameFinished(bool levelComplete, float score, string? levelName, Dictionary<string, object>? eventProperties = null) =>
        Report($"{(levelComplete ? "won" : "lost")} level {levelName} with score {score:0.#}", eventProperties);

    public static void TrackCustomEvent(string eventName, Dictionary<string, object>? eventProperties) => Report(eventName, eventProperties);

    /// <summary>
    /// Appends each property as " key=value", so an event "revive" with a property a of 1 logs
    /// "Analytics: revive a=1". Null properties add nothing.
    /// </summary>
    private static void Report(string what, Dictionary<string, object>? properties) =>
        Log.Info($"Analytics: {what}{string.Concat((properties ?? []).Select(entry => $" {entry.Key}={entry.Value}"))}");
}
