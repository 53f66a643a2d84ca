namespace Cogfall.Lobby;

/// <summary>A badge with two looks. When it shows is up to the screen that owns it.</summary>
internal sealed class UiAlertTracker : Component
{
    internal required SceneObject basicAlert, upgradeAlert;

    public Transform? AlertCaller { get; private set; }

    public void ActivateAlert(AlertType type, Transform caller)
    {
        AlertCaller = caller;
        if (type == AlertType.Shop) return;
        basicAlert.SetActive(type == AlertType.Basic);
        upgradeAlert.SetActive(type == AlertType.Upgrade);
    }

    public void DeactivateAlert(AlertType type, Transform caller)
    {
        AlertCaller = caller;
        basicAlert.SetActive(false);
        upgradeAlert.SetActive(false);
    }
}

internal enum AlertType { Basic, Upgrade, Shop }
