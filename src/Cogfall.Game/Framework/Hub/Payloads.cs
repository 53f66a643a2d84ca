/*
 * Defines the small data types and names passed along for level events, design events, ads and
 * remote settings.
 */
namespace Cogfall.Framework;

internal readonly record struct SDKLevelInfo(string? level, float score, bool isComplete, Dictionary<string, object>? eventProperties);

/// <summary>
/// Each part is optional, so a caller fills only what it has; ButtonHelper sets just Key1.
/// </summary>
internal sealed record DesignDimensions(string? Key1 = null, string? Key2 = null, string? Key3 = null, string? Key4 = null, float? Score = null);

internal enum LevelProgressionType { GameStart, GameFinished }

internal enum AdType { NONE, REWARDED, INTERSTITIAL, BANNER }

internal enum RemoteConfigType
{
    WinReward, APSAndRequiredPower, Common, WaveEarning, MainShop, RewardMultiplier, NewUX, DoubleSpeed, LongerWave, ForthOption, ShowDPS, Fund,
    CommanderOnBoarding, RefreshCostIncrease, GiveGemOnFail, ShowCPPrompt, BallGemPrice, WaveTempo, ReviveIAP, VIPPack, ReviveNewJourney,
}
