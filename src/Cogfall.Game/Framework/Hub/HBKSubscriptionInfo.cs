/*
 * Carries the subscription state, dates and periods of one product as plain fields.
 */
namespace Cogfall.Framework;

internal sealed class HBKSubscriptionInfo
{
    public string? productId;
    public HBKSubscriptionResult isSubscribed, isExpired, isCancelled, isFreeTrial, isAutoRenewing;
    public DateTime cancelDate, expireDate;
    public TimeSpan freeTrialPeriod, introductoryPricePeriod;
    public DateTime purchaseDate;
    public TimeSpan subscriptionPeriod;
}

/// <summary>
/// Has a third answer besides yes and no, so "not False" does not mean True.
/// </summary>
internal enum HBKSubscriptionResult { True, False, Unsupported }
