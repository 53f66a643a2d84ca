/*
 * Brings up the shared overlays one after another over a single lobby. Most are taken down, or
 * given time to go, before the next is shown, so that they do not pile up in a shot.
 */
namespace Cogfall.Playtest;

/// <summary>All that can come over the lobby from the boot scene.</summary>
internal sealed class OverlayShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InLobby();
        var overlay = CommonStuffs.Instance;

        ToastNotificationManager.ShowToast("Not enough gems");
        overlay.ToggleHandUI(true);
        host.MoveTo(new Vector2(700, 500));
        host.Run(0.8f);
        Shoot(host, "toast-and-hand");
        overlay.ToggleHandUI(false);
        host.Run(1.2f);

        overlay.FadeInCircular(1);
        // Half of the one-second wipe, so it is caught midway.
        host.Run(0.5f);
        Shoot(host, "wipe");
        overlay.FadeOutCircular(0.1f);

        overlay.CommonMsg.Show("Welcome back", "The lift has been oiled, and the things below have been waiting.", "Let's go");
        host.Run(0.3f);
        Shoot(host, "message");
        host.Tap("Confirm");

        overlay.ShowProcessingOverlay(true);
        host.Run(0.4f);
        Shoot(host, "processing");

        // From here on the game takes itself to be offline, so this shot comes last.
        Application.IsOnline = () => false;
        overlay.CheckInternet();
        host.Run(0.3f);
        Shoot(host, "no-internet");
    }
}
