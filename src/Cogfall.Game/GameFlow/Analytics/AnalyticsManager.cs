/*
 * Links the static events of StudioHelper to VeskOrlo for as long as this component lives,
 * choosing the start or finish report by the progression type.
 */
namespace SDK;

/// <summary>Passes the hub's level progress and log events on to the facade.</summary>
internal sealed class AnalyticsManager : Component
{
    public static AnalyticsManager? Instance { get; private set; }

    public static void ProgressionEvent(LevelProgressionType levelProgressionType, SDKLevelInfo info)
    {
        Log.Info($"{levelProgressionType}<-level->{info.level}");
        // A finish passes on result, score and level, a start only the level; any other type
        // throws.
        if (levelProgressionType == LevelProgressionType.GameFinished) VeskOrlo.OnGameFinished(info.isComplete, info.score, info.level);
        else if (levelProgressionType == LevelProgressionType.GameStart) VeskOrlo.OnGameStarted(info.level);
        else throw new ArgumentOutOfRangeException(nameof(levelProgressionType), levelProgressionType, null);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        StudioHelper.OnProgressionEvent += ProgressionEvent;
        StudioHelper.OnLogEvent += VeskOrlo.TrackCustomEvent;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling these handlers after the component is
    /// gone.
    /// </summary>
    protected override void OnDestroy()
    {
        StudioHelper.OnProgressionEvent -= ProgressionEvent;
        StudioHelper.OnLogEvent -= VeskOrlo.TrackCustomEvent;
    }
}
