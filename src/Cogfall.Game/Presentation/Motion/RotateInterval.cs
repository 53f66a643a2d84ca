/*
 * Each Play makes one turn and one rest, then calls itself while looping and active.
 */
namespace Cogfall.Presentation;

/// <summary>Turns, rests, and turns again.</summary>
internal sealed class RotateInterval : Component
{
    internal bool isLooped = true, playOnAwake = true;
    internal Vector3 rotate;
    internal float startDelay, duration = 0.5f, interval = 0.5f;
    internal Ease ease = Ease.OutQuad;
    private Quaternion _originalRotation;

    /// <summary>
    /// The start delay belongs to every turn: with 0.2 and an interval of 0.5, a looped object
    /// rests 0.7 s.
    /// </summary>
    public void Play() => Tween.Sequence(this)
        .Append(Transform.TweenRotate(rotate, duration, shortest: false).Relative().Delay(startDelay).Ease(ease))
        .AppendInterval(interval)
        .OnComplete(() =>
        {
            if (isLooped && Object.ActiveInHierarchy) Play();
        });

    protected override void OnWake() => _originalRotation = Transform.Rotation;

    protected override void OnEnable()
    {
        this.KillTweens();
        // Turns are relative, so one cut short would otherwise shift all later ones.
        Transform.Rotation = _originalRotation;
        if (playOnAwake) Play();
    }
}
