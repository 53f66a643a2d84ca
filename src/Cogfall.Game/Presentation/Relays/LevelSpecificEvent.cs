namespace Cogfall.Presentation;

/// <summary>Raises one of two events, by whether the visual level is on its list.</summary>
internal sealed class LevelSpecificEvent(List<int> targetLevels, float delay = 0) : Component
{
    public SceneEvent doOnDefinedLevels { get; } = new();

    public SceneEvent doOnOtherLevels { get; } = new();

    protected override void OnStart() => After(delay, () =>
    {
        if (targetLevels.Count > 0 && GameDataManager.Instance is not null)
            (targetLevels.Contains(GameDataManager.CurrentVisualLevel) ? doOnDefinedLevels : doOnOtherLevels).Invoke();
    });
}
