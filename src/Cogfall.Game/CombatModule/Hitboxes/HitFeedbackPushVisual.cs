/*
 * Pushes a visual away from the hit's source, measured from the resting place that was noted on
 * waking; a hit without a living source moves nothing.
 */
namespace RPGCombat;

/// <summary>Nudges a visual away from where a hit came from, and back.</summary>
internal sealed class HitFeedbackPushVisual : Component
{
    internal required Transform pushVisual;
    internal float pushAmount = 0.2f, pushDuration = 0.1f;
    private Vector3 _originalPosition;

    public void GetHit(HitData hitData)
    {
        if (!hitData.hitSource.IsAlive()) return;
        var away = (pushVisual.Position - hitData.hitSource.Position).Normalized();
        // Ends a push still under way, so that quick hits do not add up.
        PutBack();
        pushVisual.QTweenLocalMove(_originalPosition + away * pushAmount, new(pushDuration, LoopMode: QTweenLoopMode.PingPong));
    }

    protected override void OnWake() => _originalPosition = pushVisual.LocalPosition;

    protected override void OnDisable() => PutBack();

    private void PutBack()
    {
        // Killed first, or the running tween would write over the restored position.
        pushVisual.QTweenKill();
        pushVisual.LocalPosition = _originalPosition;
    }
}
