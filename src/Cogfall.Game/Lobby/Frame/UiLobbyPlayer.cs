/*
 * Dresses the miner once at the start and again whenever LobbyManager announces changed equipment,
 * and leaves that static event on destruction so that it holds no dead listener.
 */
namespace Cogfall.Lobby;

/// <summary>The miner on display, in whatever he has equipped.</summary>
internal sealed class UiLobbyPlayer : Component
{
    internal required List<PlayerVisualInfo> visualInfos;

    public void InItPlayerVisuals() => PlayerVisualInfo.Dress(visualInfos);

    protected override void OnStart()
    {
        InItPlayerVisuals();
        LobbyManager.OnChangePlayerVisualEvent += InItPlayerVisuals;
    }

    protected override void OnDestroy() => LobbyManager.OnChangePlayerVisualEvent -= InItPlayerVisuals;
}
