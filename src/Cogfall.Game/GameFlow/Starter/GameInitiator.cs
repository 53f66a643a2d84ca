/*
 * Raises the stored level to at least 1 and opens the starting scene, either on a call to
 * InitiateGame or by itself after a delay.
 */
namespace Cogfall.GameFlow;

/// <summary>Waits, then loads the first level or the home scene.</summary>
internal sealed class GameInitiator : Component
{
    internal bool selfInitiate, firstPlayNoLobby = true;
    internal float levelStartDelay = 2.5f;
    internal int homeScreenIdx = 1;

    public void InitiateGame()
    {
        var level = GameDataManager.CurrentVisualLevel = Math.Max(1, GameDataManager.CurrentVisualLevel);
        // Level 1 skips the home scene, and so does a negative homeScreenIdx.
        SceneChanger.LoadScene(firstPlayNoLobby && homeScreenIdx >= 0 && level != 1 ? homeScreenIdx : LevelCounter.GetVisualLevelIdxInBuildSettings(0));
    }

    protected override void OnWake()
    {
        if (selfInitiate) After(levelStartDelay, InitiateGame);
    }
}
