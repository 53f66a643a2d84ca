/*
 * Turns the stored level number into a scene index, going back to earlier scenes when the numbers
 * outrun the list. Both lookups work from the scene count and the two start settings.
 */
namespace Cogfall.GameFlow;

/// <summary>Maps an ever-growing level number onto the level scenes, round and round.</summary>
internal sealed class LevelCounter : SingletonNonpersistent<LevelCounter>
{
    internal int startFromLevelOnRotation = 1, levelStartIndexInBuildSettings = 1;

    private static int FirstScene => Instance.levelStartIndexInBuildSettings;

    private static int FirstRepeated => Instance.startFromLevelOnRotation;

    private static int RotationLength => Scenes.Count + 1 - FirstScene - FirstRepeated;

    public static int GetVisualLevelIdxInBuildSettings(int incrementStep)
    {
        // The step moves the stored level itself, and the result is saved even when the step is 0.
        var level = GameDataManager.CurrentVisualLevel += incrementStep;
        GameDataManager.SaveGameData();
        if (level + FirstScene - 1 < Scenes.Count) return level + FirstScene - 1;
        // With 11 scenes and both settings at 1, the length is 10, so level 11 becomes 1 and opens
        // scene 1.
        if (RotationLength != 0) level %= RotationLength;
        if (level <= FirstRepeated - 1) level += Scenes.Count - FirstRepeated - 1;
        return level + FirstScene - 1;
    }

    public static bool IsOnRotation() => Scenes.Count < GameDataManager.CurrentVisualLevel + FirstScene - 1;

    /// <summary>0 stands for the current level.</summary>
    public static int GetActualLevel(int visualLevel = 0)
    {
        if (visualLevel == 0) visualLevel = GameDataManager.CurrentVisualLevel;
        if (visualLevel < Scenes.Count - FirstScene || RotationLength == 0) return visualLevel;
        // With the same numbers, level 12 leaves 2 and gives 2, while level 20 leaves 0, which
        // stands for the last of the round and gives 10.
        var rest = (visualLevel - FirstRepeated + 1) % RotationLength;
        return FirstRepeated - 1 + (rest != 0 ? rest : RotationLength);
    }
}
