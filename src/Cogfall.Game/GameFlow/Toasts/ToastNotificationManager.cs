/*
 * Shows toasts from a pool for any caller, and at start tells the player if the save was found
 * damaged.
 */
namespace Cogfall.GameFlow;

internal sealed class ToastNotificationManager(EzPool _toastPool) : SingletonNonpersistent<ToastNotificationManager>
{
    private const float ShuttersOpenSeconds = 3.5f;

    /// <summary>With no manager loaded, or its pool at the cap, nothing is shown and the callback never runs.</summary>
    public static void ShowToast(string notification, float stayDuration = 1, Action? OnComplete = null) => Current?.Show(notification, stayDuration, OnComplete);

    protected override void OnStart()
    {
        if (!Profile.FoundDamage) return;
        var outcome = Profile.UsedBackup ? "The last good one is used." : "A copy was set aside.";
        // Waits in real time, so a changed time scale does not delay the message, which then stays
        // for 4 s.
        After(ShuttersOpenSeconds, () => ShowToast($"Your save was damaged. {outcome}", 4), realTime: true);
    }

    private void Show(string notification, float stayDuration, Action? onComplete)
    {
        if (_toastPool.GetPoolObject<ToastNotification>(Transform) is not { } toast) return;
        toast.Show(notification, stayDuration, onComplete);
        // Puts the newest toast after any older ones still on view, since a pooled object may come
        // back at an earlier place.
        toast.Transform.SetAsLastSibling();
    }
}
