/*
 * Toggles the settings panel, or does nothing while there is none.
 */
using CommonStuff;

namespace Cogfall.Lobby;

internal sealed class SettingsButton : Component
{
    public void OnClickSettingsButton() => SettingMenu.Instance?.Show();
}
