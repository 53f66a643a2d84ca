using Velmar.IAP;

namespace Cogfall.Shop;

/// <summary>The store provider of a machine that has no store: it lists nothing, and every purchase fails.</summary>
internal static class ClosedStore
{
    public static void Attach()
    {
        StudioHelper.OnBuyItem = (_, answer) => answer(false, false);
        StudioHelper.OnRestorePurchase = answer => answer(false);
        StudioHelper.OnRequestCheckPurchase = (_, answer) => answer(false);

        // Nobody listens until the first scene has woken.
        Tween.Delay(typeof(ClosedStore), 0, Open).RealTime();
    }

    private static void Open()
    {
        StudioHelper.OnIAPInitialize?.Invoke([]);

        // Only a provider can report ad removal, also when it was bought in a debug run's pretend store.
        IAPManager.Instance.OnItemPurchase += (product, isSuccess) =>
        {
            if (isSuccess && product == ProductIdType.qy_no_ads) StudioHelper.OnPurchasePremium?.Invoke();
        };
    }
}
