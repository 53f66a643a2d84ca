namespace Cogfall.Lobby;

/// <summary>Opens the lobby, and switches the input of all of it.</summary>
internal sealed class LobbyManager : SingletonNonpersistent<LobbyManager>
{
    internal required UiLevelUpManager UiLevelUpManager;
    internal required List<Canvas> allGraphicRaycasters;
    internal UniqueKey? lobbyBgMusicBgKey;

    public static event Action? OnChangePlayerVisualEvent;

    /// <summary>To be called when the equipped items have changed.</summary>
    public void OnChangePlayerVisuals() => OnChangePlayerVisualEvent?.Invoke();

    public void ToggleAllGraphicRaycasts(bool state)
    {
        foreach (var canvas in allGraphicRaycasters.Where(canvas => canvas.IsAlive())) canvas.ReceivesInput = state;
    }

    protected override void OnStart()
    {
        CommonStuff.SettingMenu.Instance?.SetupForLobby();
        AudioManager.Instance.PlayBackgroundMusic(lobbyBgMusicBgKey);
        UiLevelUpManager.Show(LevelProgressManager.Instance.CurrentChapterIndex, null);
    }
}
