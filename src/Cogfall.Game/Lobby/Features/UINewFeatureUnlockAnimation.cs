/*
 * Plays the reveal of one feature as a chain of timed steps. Show lifts the icon into the holder
 * and breaks the lock, Announce brings in the ribbon, the text and the Continue button, and a
 * click there flies the icon home through Land and Finish. The target, its home and the callback
 * sit in fields with room for one reveal, so another Show must wait for Finish. The callback is
 * the last thing Finish does, which lets the caller start the next reveal from it.
 */
namespace Cogfall.Lobby;

/// <summary>Lifts a feature's icon to the middle of the screen, breaks its lock, and flies it home after Continue.</summary>
internal sealed class UINewFeatureUnlockAnimation : SingletonNonpersistent<UINewFeatureUnlockAnimation>
{
    internal required CanvasGroup _mainCanvasGroup, _canvasGroup, _continueCanvasGroup;
    internal required Transform _ribbonRect, _infoHolderRect, _holder;
    internal required Text _infoText;
    internal required UILock _lock;
    internal required ParticleSystem _endParticle;
    internal required Button _continueButton;
    internal Signal? _featureUnlockSFX, _popSFX, _buttonSFX;
    private RectTransform _currentTarget = null!;
    private Home _home;
    private Action? onContinueEvent;

    public void Show(RectTransform target, string message, Action? onContinue) => After(0.1f, () =>
    {
        (_currentTarget, onContinueEvent, _infoText.Content) = (target, onContinue, message);
        Lift(target.Transform);
        _ribbonRect.LocalScale = _infoHolderRect.LocalScale = Vector3.Zero;
        _continueCanvasGroup.ToggleCanvasGroup(false, 0);
        _mainCanvasGroup.ToggleCanvasGroup(true, 0);
        _canvasGroup.ToggleCanvasGroup(true, 0);
        // The same lock serves each reveal and ends with its holder hidden, so it has to be closed
        // again here.
        _lock.Init(true);
        // The tweens of Lift end after 0.4 seconds (0.1 of delay and 0.3 of growth), so at normal
        // game speed the icon rests a moment before its lock breaks.
        After(0.7f, () =>
        {
            _featureUnlockSFX?.Emit();
            _lock.PlayUnlockAnimation(Announce);
        });
    });

    protected override void OnWake()
    {
        base.OnWake();
        _continueButton.OnClick.AddListener(OnClickContinue);
        _mainCanvasGroup.ToggleCanvasGroup(false, 0);
        _canvasGroup.ToggleCanvasGroup(false, 0);
    }

    private void Lift(Transform icon)
    {
        icon.Object.SetActive(true);
        // Must be read before SetParent, which changes the parent, the sibling index and the pose
        // that Land has to restore.
        _home = new Home(icon.Parent, icon.SiblingIndex, icon.Position, icon.Rect.AnchoredPosition, icon.LocalRotation, icon.LocalScale);
        icon.SetParent(_holder, keepWorldPose: false);
        (icon.Rect.AnchoredPosition, icon.LocalScale, icon.LocalAngle) = (Vector2.Zero, Vector3.One, 0);
        _holder.TweenScale(1.5f, 0.3f).From(0).Ease(Ease.OutBack).RealTime();
        _lock.Transform.TweenScale(1, 0.3f).From(0).Delay(0.1f).Ease(Ease.OutBack).RealTime();
    }

    private void Announce()
    {
        _holder.TweenScale(2, 0.3f).Ease(Ease.OutBack, 3).RealTime();
        _ribbonRect.TweenScale(1, 0.4f).Delay(0.1f).Ease(Ease.OutBack, 2).RealTime();
        _infoHolderRect.TweenScale(1, 0.4f).Delay(0.2f).Ease(Ease.OutBack, 2).RealTime();
        After(1.3f, () => _continueCanvasGroup.ToggleCanvasGroup(true, 0.5f), realTime: true);
    }

    private void OnClickContinue()
    {
        _popSFX?.Emit();
        // Input stays off during the flight, and Finish turns it on again, so the steps in between
        // must run to their end.
        LobbyManager.Instance.ToggleAllGraphicRaycasts(false);
        _continueCanvasGroup.ToggleCanvasGroup(false, 0);
        // The icon lands after 0.9 seconds (0.2 of delay and 0.7 of flight), so this fade begins
        // just before the landing and ends at 1.1.
        _canvasGroup.TweenAlpha(0, 0.3f).Delay(0.8f).RealTime();
        _holder.TweenScale(1, 0.7f).Ease(Ease.InBack, 2).RealTime();
        // The icon is still a child of the holder here, so it flies to a world position. Its local
        // values make sense only once Land has given it back its parent.
        _currentTarget.Transform.TweenMove(_home.Position, 0.7f).Delay(0.2f).Ease(Ease.InBack, 1.5f).RealTime().OnComplete(Land);
    }

    private void Land()
    {
        var icon = _currentTarget.Transform;
        // The parent comes first, because the sibling index and the anchored position are relative
        // to it.
        icon.SetParent(_home.Parent);
        (icon.SiblingIndex, _currentTarget.AnchoredPosition, icon.LocalRotation) = (_home.SiblingIndex, _home.AnchoredPosition, _home.Rotation);
        icon.TweenScale(_home.Scale, 0.3f).Ease(Ease.OutBack, 2).RealTime();
        var sparkles = _endParticle.Transform;
        sparkles.SetParent(icon);
        (sparkles.LocalPosition, sparkles.LocalScale) = (Vector3.Zero, new Vector3(sparkles.LocalScale.X));
        _endParticle.Play();
        _buttonSFX?.Emit();
        After(0.5f, Finish, realTime: true);
    }

    private void Finish()
    {
        _mainCanvasGroup.ToggleCanvasGroup(false, 0.4f);
        LobbyManager.Instance.ToggleAllGraphicRaycasts(true);
        onContinueEvent?.Invoke();
    }

    /// <summary>Where the icon came from.</summary>
    private readonly record struct Home(Transform? Parent, int SiblingIndex, Vector3 Position, Vector2 AnchoredPosition, Quaternion Rotation, Vector3 Scale);
}
