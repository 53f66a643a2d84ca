/*
 * Forwards each game event to StudioHelper as a level call or a named design event with its
 * numbers turned into text. The only state is the start time, so LevelStart has to come before
 * LevelComplete or LevelFail.
 */
namespace Cogfall.GameFlow;

/// <summary>Turns what happened in the game into calls of the hub.</summary>
internal static class GameEventManager
{
    private static float levelStartTime;

    public static void LevelStart(int StageIndex)
    {
        levelStartTime = Clock.Time;
        StudioHelper.LevelStart(StageIndex);
    }

    /// <summary>
    /// The last argument is the time since LevelStart: started at 40 and won at 100, it is 60.
    /// </summary>
    public static void LevelComplete(int StageIndex) => StudioHelper.LevelComplete(true, StageIndex, Clock.Time - levelStartTime);

    public static void LevelFail(int StageIndex) => StudioHelper.LevelComplete(false, StageIndex, Clock.Time - levelStartTime);

    public static void WaveComplete(int WaveProgress) => StudioHelper.DesignEvent("wave_progress", new DesignDimensions($"{WaveProgress}"));

    public static void Revive(int ChapterIndex, int StageIndex, int waveIndex) =>
        StudioHelper.DesignEvent("revive", new DesignDimensions($"{ChapterIndex}", $"{StageIndex}", $"{waveIndex}"));

    public static void WeaponSummon() => StudioHelper.DesignEvent("summon_weapon", "");

    public static void RPGSummon() => StudioHelper.DesignEvent("summon_rpg", "");

    public static void RefreshSkillChoice() => StudioHelper.DesignEvent("refresh_skill_choice", "");
}
