/*
 * Turns level progress, design events and finished ads into calls on delegate fields that a
 * provider attaches to. Level starts go straight to OnProgressionEvent and level ends go through
 * Finish, both with their details packed in an SDKLevelInfo. The text events share DataTable,
 * which wraps their data in a table of one entry. While a field is null its call is skipped.
 * DetachAll clears these fields too before the first scene, so a provider must attach after that.
 */
using System.Text.Json;
using Table = System.Collections.Generic.Dictionary<string, object>;

namespace Cogfall.Framework;

internal static partial class StudioHelper
{
    public static Action<LevelProgressionType, SDKLevelInfo>? OnProgressionEvent;
    public static Action<string, Table>? OnLogEvent, OnFirebaseLogEvent;
    public static Action<string, DesignDimensions>? OnDesignLogEvent;

    /// <summary>
    /// A null level is passed on as null text, not as "0".
    /// </summary>
    public static void LevelStart(int? level = null) => OnProgressionEvent?.Invoke(LevelProgressionType.GameStart, new(level?.ToString(), 0, true, null));

    public static void LevelComplete(bool isComplete, int userLevelNumber, float score) => Finish(new(userLevelNumber.ToString(), score, isComplete, null));

    public static void LevelComplete(float score) => Finish(new(null, score, true, null));

    public static void OnGameStarted(int level, int stage, int wave, int attemptCount, bool isLastWave) =>
        OnProgressionEvent?.Invoke(LevelProgressionType.GameStart, new(level.ToString(), 0, false, new()
        {
            ["macro_level"] = level,
            ["stage"] = stage,
            ["wave"] = wave,
            ["attempt_count"] = attemptCount,
            ["is_last_wave"] = isLastWave,
        }));

    public static void OnGameFinished(
        int level, int stage, int wave, bool isLastWave, int rerollCount, float damagePerSecond, int attemptCount, int inGameCoinAmount, int inGameCoinSpend,
        bool isWin, int unlockedTowerCount, List<string> towerNameList, List<int> towerLevelList, string commanderName, int commanderLevel, int commanderUseCount)
    {
        var loadout = new Table { ["unlocked_towers"] = unlockedTowerCount };
        // The lists run in parallel, so each name needs a level at the same index. Keys are
        // lettered in list order: index 0 goes under key_a, index 2 under key_c.
        for (var i = 0; i < towerNameList.Count; i++) loadout[$"key_{(char)('a' + i)}"] = new { id = towerNameList[i], level = towerLevelList[i].ToString() };
        // Loadout and commander go in as JSON text, which keeps the table flat. Five unlocked
        // towers and one tower x at level 3 give
        // {"unlocked_towers":5,"key_a":{"id":"x","level":"3"}}.
        Finish(new(level.ToString(), 0, isWin, new()
        {
            ["macro_level"] = level,
            ["stage"] = stage,
            ["wave"] = wave,
            ["is_last_wave"] = isLastWave,
            ["nb_refresh"] = rerollCount,
            ["dmg_level"] = damagePerSecond,
            ["attempt_count"] = attemptCount,
            ["in_game_currency_unit"] = inGameCoinAmount,
            ["in_game_currency_used"] = inGameCoinSpend,
            ["nb_click"] = commanderUseCount,
            ["loadout"] = JsonSerializer.Serialize(loadout),
            ["commander"] = JsonSerializer.Serialize(new { name = commanderName, level = commanderLevel }),
        }));
    }

    public static void DesignEvent(string eventName, string data) => OnLogEvent?.Invoke(eventName.ToLowerInvariant(), DataTable(data));

    /// <summary>
    /// Unlike the text events, this one passes the name on in its given case.
    /// </summary>
    public static void DesignEvent(string eventName, DesignDimensions designDimensions) => OnDesignLogEvent?.Invoke(eventName, designDimensions);

    public static void FirebaseLogEvent(string eventName, string data) => OnFirebaseLogEvent?.Invoke(eventName.ToLowerInvariant(), DataTable(data));

    private static Table DataTable(string data) => new() { ["data"] = data.ToLowerInvariant() };

    private static void Finish(SDKLevelInfo info) => OnProgressionEvent?.Invoke(LevelProgressionType.GameFinished, info);

    /// <summary>
    /// Runs from ShowAds once an ad is done. Placement "shop" gives ad_rv_show_complete, then
    /// reward_received:shop with empty data; interstitials and banners give neither.
    /// </summary>
    private static void AdsEventLog(AdType adType, string placement)
    {
        if (adType is AdType.INTERSTITIAL or AdType.BANNER) return;
        OnLogEvent?.Invoke("ad_rv_show_complete", new() { ["placement"] = placement, ["ad_type"] = adType.ToString() });
        DesignEvent("reward_received:" + placement, "");
    }
}
