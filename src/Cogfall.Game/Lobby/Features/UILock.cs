/*
 * Covers a feature's button with a padlock and keeps that button from answering until the feature
 * opens. Init sets either state at once, while PlayUnlockAnimation shakes the padlock and opens
 * the feature only when the shake completes. Both go through SetFeatureOpen, so the button and the
 * toggle objects change together.
 */
namespace Cogfall.Lobby;

/// <summary>A padlock over a feature's button.</summary>
internal sealed class UILock : Component
{
    internal required CanvasGroup canvasGroup;
    internal required SceneObject visualHolder;
    internal Animator? animator;
    internal Button? targetButton;
    internal ParticleSystem? unlockVFX;
    internal Text? unlockText;
    internal SceneObject[] toggleObjects = [];
    internal float duration = 1;
    internal string message = "", unlockKey = "unlock";

    public void Init(bool shouldLock)
    {
        if (shouldLock)
        {
            // An earlier unlock leaves the holder hidden, and a shake may still be turning it.
            // Stopping the tween, straightening the angle and showing the holder let the same lock
            // be closed again.
            visualHolder.Transform.KillTweens();
            visualHolder.Transform.LocalAngle = 0;
            visualHolder.SetActive(true);
        }
        Object.SetActive(shouldLock);
        SetFeatureOpen(!shouldLock);
    }

    public void PlayUnlockAnimation(Action? onComplete = null)
    {
        animator?.SetTrigger(unlockKey);
        canvasGroup.SetInput(false);
        visualHolder.Transform.PunchRotation(new Vector3(0, 0, 55), duration, 30, 0.3f).Ease(Ease.Linear).OnComplete(() =>
        {
            unlockVFX?.Play();
            SetFeatureOpen(true);
            foreach (var shown in toggleObjects) shown.Transform.PunchScale(new Vector3(0.1f), 0.3f);
            visualHolder.SetActive(false);
            unlockText?.Object.SetActive(false);
            // Runs last, when the feature is already open and the padlock hidden.
            onComplete?.Invoke();
        });
    }

    public void SetMessage(string text) => message = text;

    public void OnClickLock() => ToastNotificationManager.ShowToast(message, 1);

    private void SetFeatureOpen(bool isOpen)
    {
        targetButton?.Interactable = isOpen;
        foreach (var toggled in toggleObjects) toggled.SetActive(isOpen);
    }
}
