/*
 * Holds the two consent answers and announces them to subscribers.
 */
namespace Zandor.Vesk.Orlo.Privacy;

/// <summary>What the player has agreed to. Nothing, until asked.</summary>
internal sealed class PrivacyManager
{
    public static event Action<bool, bool>? OnConsentGiven;

    public static bool AnalyticsConsent { get; private set; }

    public bool IdfaConsent { get; set; }

    public void GiveConsent(bool advertising, bool analytics)
    {
        (IdfaConsent, AnalyticsConsent) = (advertising, analytics);
        // Raised after both values are set, so a handler that reads them sees the new answers.
        OnConsentGiven?.Invoke(advertising, analytics);
    }

    /// <summary>
    /// Static state is cleared before the first scene, subscribers included.
    /// </summary>
    [BeforeFirstScene]
    private static void Forget() => (AnalyticsConsent, OnConsentGiven) = (false, null);
}
