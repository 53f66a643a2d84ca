namespace Velmar.IAP;

/// <summary>Shows one object either before or after ad removal is bought.</summary>
internal sealed class NoAdsTrackers(ActionObject _actionObject) : Component
{
    protected override void OnWake()
    {
        IAPManager.Instance.OnNoAdsStatusChange += Apply;
        Apply(IAPManager.Instance.NoAds);
    }

    protected override void OnDestroy() => IAPManager.Instance.OnNoAdsStatusChange -= Apply;

    private void Apply(bool noAds) => _actionObject.gameObject.SetActive(noAds == _actionObject.actionType);
}

/// <summary>An object, and the no-ads state in which it is shown.</summary>
internal sealed record ActionObject(SceneObject gameObject, bool actionType);
