/*
 * Keeps counters and a user id in Preferences, where they outlast a session, while the round id
 * lives in memory only.
 */
namespace Zandor.Vesk.Orlo.Internal.Analytics;

/// <summary>The publisher's counters.</summary>
internal static class AnalyticsStorageHelper
{
    private const string Wins = "ZandorOrlo_SuccessfulGameCount", Games = "ZandorOrlo_GameCount", Videos = "ZandorOrlo_RVShownCount";

    public static string? RoundId { get; private set; }

    public static int GetSuccessfulGameCount() => Preferences.GetInt(Wins);

    public static void IncrementSuccessfulGameCount() => Preferences.SetInt(Wins, GetSuccessfulGameCount() + 1);

    /// <summary>
    /// Three wins in four games give 0.75. The cast avoids whole-number division, no games give 0
    /// rather than a division by zero, and the result is capped at 1.
    /// </summary>
    public static double GetWinRate() => Preferences.GetInt(Games) is > 0 and var games ? Math.Min(1, GetSuccessfulGameCount() / (double)games) : 0;

    public static bool HasWinRate() => Preferences.HasKey(Wins) && Preferences.HasKey(Games);

    public static int GetRewardedVideoShownCount() => Preferences.GetInt(Videos);

    public static int IncrementRewardedVideoShownCount()
    {
        Preferences.SetInt(Videos, GetRewardedVideoShownCount() + 1);
        return GetRewardedVideoShownCount();
    }

    public static string CreateRoundId() => RoundId = Guid.NewGuid().ToString();
}

internal static class AnalyticsUserIdHelper
{
    private const string Key = "ZANDOR_ANALYTICS_USER_IDENTIFIER";

    /// <summary>
    /// The first call creates and stores an id; later calls return the same one while the key
    /// exists.
    /// </summary>
    public static string GetUserId()
    {
        if (!Preferences.HasKey(Key)) Preferences.SetString(Key, Guid.NewGuid().ToString());
        return Preferences.GetString(Key);
    }
}
