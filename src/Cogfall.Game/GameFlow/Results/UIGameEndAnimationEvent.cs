/*
 * Has one method per moment, each of which only invokes its matching event, so a listener has to
 * be attached before the animation gets there or it misses that moment.
 */
namespace Cogfall.GameFlow;

/// <summary>Passes the moments of the results' entrance animation on to the screen.</summary>
internal sealed class UIGameEndAnimationEvent : Component
{
    public SceneEvent ShowWaveProgressEvent { get; } = new();

    public SceneEvent ShowDamageStatsEvent { get; } = new();

    public SceneEvent ShowRewardsEvent { get; } = new();

    public SceneEvent ShowButtonsEvent { get; } = new();

    public void ShowWaveProgress() => ShowWaveProgressEvent.Invoke();

    public void ShowDamageStats() => ShowDamageStatsEvent.Invoke();

    public void ShowRewards() => ShowRewardsEvent.Invoke();

    public void ShowButtons() => ShowButtonsEvent.Invoke();
}
