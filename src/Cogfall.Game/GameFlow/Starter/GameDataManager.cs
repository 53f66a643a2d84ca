namespace Cogfall.GameFlow;

/// <summary>Owns the "GameData" file of the starter boot path, which the game's own scenes do not use.</summary>
internal sealed class GameDataManager : SingletonNonpersistent<GameDataManager>
{
    private const string FileName = "GameData";

    public static Action? ChangedSettings, SavedGameData;
    private GameData _gameData = new();

    public static GameData GameData { get => Instance._gameData; set => Instance._gameData = value; }

    public static int CurrentVisualLevel { get => GameData.currentVisualLevel; set => GameData.currentVisualLevel = value; }

    public static void SaveGameData()
    {
        FileSystem<GameData>.SaveGameDataAsJSON(GameData, FileName);
        SavedGameData?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _gameData = FileSystem<GameData>.LoadGameDataFromJSON(FileName) ?? new GameData();
    }
}
