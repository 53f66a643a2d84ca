/*
 * Holds the level number and settings that GameDataManager loads and saves.
 */
namespace Cogfall.GameFlow;

internal sealed class GameData
{
    public int currentVisualLevel = 1;
    public float bgm = 1, sfx = 1, vo, haptics = 1;
}
