/*
 * Opens the settings and debug windows, first from the lobby and then from a battle, with the
 * debug option on. The local Open taps a button, waits and shoots.
 */
namespace Cogfall.Playtest;

internal sealed class SettingsShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InLobby(new HostOptions { Debug = true });
        Open("Settings", "lobby");
        Open("Language", "languages");
        // Two closes, as the language window was opened from the settings.
        host.Tap("Close");
        host.Tap("Close");

        host.Keys("F1");
        Shoot(host, "debug-panel");
        // The same key hides the panel again.
        host.Keys("F1");

        host.StartBattle();
        host.WaitForWave();
        Open("Debug weapons", "debug-canvas");
        host.Tap("Settings");
        host.Run(0.5f);
        Open("Vibration", "battle");
        Open("Quit battle", "quit");

        void Open(string button, string shot)
        {
            host.Tap(button);
            host.Run(1.1f);
            Shoot(host, shot);
        }
    }
}
