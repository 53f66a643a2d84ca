/*
 * Picks a scene index, by number or through LevelCounter, and loads it once the fake loading
 * screen has faded in.
 */
namespace Qubo;

/// <summary>Changes scenes by their place in the list, behind the fake loading screen.</summary>
internal static class SceneChanger
{
    public static void LoadScene(int value)
    {
        GameDataManager.SaveGameData();
        FakeAndLoadScene(value);
    }

    public static void Restart() => FakeAndLoadScene(Scenes.ActiveIndex);

    /// <summary>
    /// Changes the number in memory only; it reaches the disk with the next save.
    /// </summary>
    public static void IncrementLevelNumber() => GameDataManager.CurrentVisualLevel++;

    public static void ContinueLevel() => FakeAndLoadScene(LevelCounter.GetVisualLevelIdxInBuildSettings(0));

    public static void StartNextLevel() => FakeAndLoadScene(LevelCounter.GetVisualLevelIdxInBuildSettings(1));

    public static void StartPreviousLevel()
    {
        // Stops at level 1. ContinueLevel then saves the lowered number, as LevelCounter saves on
        // each lookup.
        GameDataManager.CurrentVisualLevel = Math.Max(1, GameDataManager.CurrentVisualLevel - 1);
        ContinueLevel();
    }

    private static void FakeAndLoadScene(int idx) => FakeLoadingScreen.Show(() => Scenes.Load(idx));
}
