/*
 * Passes the game's requests for purchases, ads, subscriptions, language and the like to whichever
 * handlers are attached, so callers need not know the provider. Most methods only invoke one
 * delegate; answers come back through a callback, or directly from the Request events that return
 * a value. ShowAds does more: it can skip the ad, and it logs a completed one through AdsEventLog.
 * DetachAll empties the shared static state before the first scene, so handlers must be attached
 * after it.
 */
using System.Reflection;

namespace Cogfall.Framework;

/// <summary>The one door to all outside services. With no provider attached a call does nothing, and a question gets a neutral answer.</summary>
internal static partial class StudioHelper
{
    /// <summary>
    /// These are plain fields, so other code can attach to, replace or invoke them. The events
    /// below can be invoked only from inside this class.
    /// </summary>
    public static Action? OnReview, OnPurchasePremium, OnClickYourData, OnLoadingTimeTrack, OnRefreshedSubscription;
    public static Action<bool>? OnControlBanner, OnGamePauseButtonClicked;
    public static Action<Action<bool>>? OnRestorePurchase;
    public static Action<List<ProductInfo>>? OnIAPInitialize;
    public static Action<string, Action<bool>>? OnRequestCheckPurchase;
    public static Action<string, Action<bool, bool>>? OnBuyItem;
    public static Action<string>? OnRewardedVideoButtonShown;
    public static Action<TransactionInfo>? OnItemTransaction;
    public static Action<ProductIdType, Action<bool>>? OnRequestCheckSubscription;
    public static Action<ProductIdType, Action<HBKSubscriptionInfo>>? OnRequestSubscriptionInfo;
    public static Action<Dictionary<RemoteConfigType, string>>? OnRemoteDataFetchComplete;
    /// <summary>
    /// While this is set, ShowAds reports success at once for any ad type, with no ad requested and
    /// nothing logged.
    /// </summary>
    public static bool ShouldSkipRV;

    public delegate void InitDelegate(int macro_level, int stage);

    /// <summary>
    /// If several handlers are attached to an event that returns a value, they all run and the last
    /// one's answer is used.
    /// </summary>
    public static event Func<(int Chapter, int Stage)>? RequestChapterStage;

    public static event Func<string, string?>? RequestLocalizationText;

    public static event Func<string[]?>? RequestTranslationKeys;

    public static event Action<string>? RequestSetLanguage;

    public static event InitDelegate? OnInit;

    public static event Action<AdType, string?, Action<bool>>? OnRequestAd;

    /// <summary>The callback gets (success, is a restore). With no store it never runs.</summary>
    public static void Buy(string productId, Action<bool, bool> endCallback) => OnBuyItem?.Invoke(productId, endCallback);

    /// <summary>
    /// The callback runs only if an attached handler calls it, so a caller must not depend on an
    /// answer. The same holds for the three checks below.
    /// </summary>
    public static void RestorePurchase(Action<bool> endCallback) => OnRestorePurchase?.Invoke(endCallback);

    public static void RequestCheckPurchase(string productId, Action<bool> endCallback) => OnRequestCheckPurchase?.Invoke(productId, endCallback);

    public static void RequestSubscriptionInfo(ProductIdType productId, Action<HBKSubscriptionInfo> endCallback) =>
        OnRequestSubscriptionInfo?.Invoke(productId, endCallback);

    public static void RequestCheckSubscription(ProductIdType productId, Action<bool> endCallback) => OnRequestCheckSubscription?.Invoke(productId, endCallback);

    /// <summary>
    /// With no handler on OnRequestAd and no skip, onComplete does not run, not even with false.
    /// </summary>
    public static void ShowAds(AdType adType, Action<bool>? onComplete, string? adsPlacement = null)
    {
        if (ShouldSkipRV)
        {
            onComplete?.Invoke(true);
            return;
        }

        OnRequestAd?.Invoke(adType, adsPlacement, isDone =>
        {
            // Logging comes before the caller's callback, and only for a finished ad. The log gets
            // the placement in lower case, or empty text for null, while the handler above gets it
            // unchanged.
            if (isDone) AdsEventLog(adType, adsPlacement?.ToLowerInvariant() ?? "");
            onComplete?.Invoke(isDone);
        });
    }

    public static void RewardedVideoButtonShown(string placement) => OnRewardedVideoButtonShown?.Invoke(placement);

    public static void OnRewardedVideoButtonShownEvent(string placement) => RewardedVideoButtonShown(placement);

    public static void ControlBanner(bool isShow) => OnControlBanner?.Invoke(isShow);

    public static void LoadingTimeTrack() => OnLoadingTimeTrack?.Invoke();

    public static void AskForReview() => OnReview?.Invoke();

    public static void Init(int macro_level, int stage) => OnInit?.Invoke(macro_level, stage);

    public static (int Chapter, int Stage) GetCurrentChapterAndStage() => RequestChapterStage?.Invoke() ?? (0, 0);

    public static void GamePauseButtonClicked(bool isPause) => OnGamePauseButtonClicked?.Invoke(isPause);

    /// <summary>
    /// Empty text covers both a missing handler and a handler that answers null for the key.
    /// </summary>
    public static string GetTranslation(string key) => RequestLocalizationText?.Invoke(key) ?? "";

    public static string[] GetTranslationKeys() => RequestTranslationKeys?.Invoke() ?? [];

    public static void SetLanguage(string code) => RequestSetLanguage?.Invoke(code);

    /// <summary>Every run starts with no provider.</summary>
    [BeforeFirstScene]
    private static void DetachAll()
    {
        // An event keeps its handlers in a private static field, which NonPublic is needed to
        // reach. Writing null also sets the bool ShouldSkipRV back to false. A const added to this
        // class would make the loop throw, as it cannot be written.
        foreach (var member in typeof(StudioHelper).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            member.SetValue(null, null);
    }
}
