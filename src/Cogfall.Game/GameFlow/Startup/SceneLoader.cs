/*
 * Switches content scenes while two shutters and a loading bar hide the work. LoadScene closes the
 * shutters through ShowTransition, and only then does LoadRoutine unload the old scenes, load the
 * new one and make it active. HideTransition opens the shutters again, fades the cover and gives
 * input back before it runs the caller's callback. The cover's input flag doubles as the sign that
 * a transition is under way.
 */
namespace Cogfall.GameFlow;

/// <summary>Keeps one content scene loaded beside "Common", and switches it behind the shutters.</summary>
internal sealed class SceneLoader : SingletonNonpersistent<SceneLoader>
{
    private const float OpenY = 1180;
    private const float BarWidth = 900;
    private const float ShutterSeconds = 1;

    internal required RectTransform ShutterTop;
    internal required RectTransform ShutterBottom;
    internal required CanvasGroup _loadingCanvasGroup;
    internal required SceneObject _loadingbarHolder;
    internal required RectTransform _progressRect;
    internal IReadOnlyList<Shader> _shaderCollection = [];
    internal readonly List<SceneType> loadedSceneTypes = [];

    /// <summary>Raised as the shutters begin to close or to open.</summary>
    public SceneEvent ShuttersMoving { get; } = new();

    /// <summary>Whether the cover is swallowing input.</summary>
    public bool IsCovering => _loadingCanvasGroup.BlocksRaycasts;

    public void Initialize(Action? onComplete)
    {
        _loadingbarHolder.SetActive(true);
        SetProgressBarValue(0.15f, 0);
        LoadScene(SceneType.Lobby, onComplete, true);
    }

    public void LoadScene(SceneType sceneKey, Action? onComplete, bool unloadPreviousScenes)
    {
        SetProgressBarValue(0, 0);
        ShowTransition(() => StartRoutine(LoadRoutine(sceneKey, onComplete, unloadPreviousScenes)), 0.2f);
    }

    public void ShowTransition(Action? callback, float duration)
    {
        // When the cover is already up, as at boot, the shutters are not announced a second time.
        if (!IsCovering) ShuttersMoving.Invoke();
        _loadingCanvasGroup.SetInput(true);
        _loadingCanvasGroup.TweenAlpha(1, duration);
        // The callback hangs on the shutters, not on the fade, so loading starts after a full
        // second even if the fade took 0.2 s.
        MoveShutters(0, ShutterSeconds, Ease.OutBounce).OnComplete(callback);
    }

    /// <summary>
    /// The zero-length move first puts the shutters fully shut, wherever they were, so that they
    /// open from there. Input stays blocked until the last fade ends.
    /// </summary>
    public void HideTransition(Action? callback, float delay) =>
        MoveShutters(0, 0, Ease.Linear).OnComplete(() =>
            MoveShutters(OpenY, ShutterSeconds, Ease.Linear).OnComplete(() =>
                _loadingCanvasGroup.TweenAlpha(0, 0.3f).Delay(delay).OnComplete(() =>
                {
                    _loadingCanvasGroup.SetInput(false);
                    callback?.Invoke();
                })));

    protected override void OnWake()
    {
        base.OnWake();
        // If the run began in a content scene, there is nothing to hide, so the cover starts clear
        // and lets input through.
        var startedInContent = Scenes.Active.Name is nameof(SceneType.Gameplay) or nameof(SceneType.Lobby);
        _loadingCanvasGroup.Alpha = startedInContent ? 0 : 1;
        _loadingCanvasGroup.SetInput(!startedInContent);
        _loadingbarHolder.SetActive(false);
        MoveShutters(0, 0, Ease.Linear);
        SetProgressBarValue(0, 0);
    }

    private IEnumerator<Wait> LoadRoutine(SceneType sceneKey, Action? onComplete, bool unloadPreviousScenes)
    {
        _loadingbarHolder.SetActive(true);
        SetProgressBarValue(0.3f, 1);
        yield return Wait.Seconds(0.1f);

        foreach (var shader in _shaderCollection) shader.WarmUp();
        // Loops over a copy, because the routine pauses inside the loop and a change to the list
        // meanwhile would break the enumeration.
        foreach (var loaded in unloadPreviousScenes ? loadedSceneTypes.ToArray() : [])
        {
            var unload = Scenes.Unload(loaded.ToString());
            yield return Wait.Until(() => unload.IsDone);
        }

        loadedSceneTypes.Clear();
        SetProgressBarValue(0.7f, 0.5f);
        yield return Wait.Seconds(0.1f);

        // A value outside the enum has no name. Nothing is loaded then, but the routine goes on,
        // so the cover still opens.
        if (Enum.GetName(sceneKey) is { } name)
        {
            var load = Scenes.LoadAdditive(name);
            yield return Wait.Until(() => load.IsDone);
            // Waits for the load to finish first, as a scene has to be loaded before it can become
            // the active one.
            Scenes.SetActive(name);
            loadedSceneTypes.Add(sceneKey);
        }
        else
        {
            Log.Info("scene to load not found or null");
        }

        SetProgressBarValue(1, 0.2f);
        // Longer than the bar's last 0.2 s move, so the bar is seen full before it is hidden.
        yield return Wait.Seconds(0.5f);
        _loadingbarHolder.SetActive(false);
        // HideTransition does not raise this itself, so it is raised here just before the shutters
        // open.
        ShuttersMoving.Invoke();
        HideTransition(onComplete, 0.3f);
    }

    /// <summary>
    /// The halves mirror each other: 0 is shut, and OpenY sends one to 1180 and the other to -1180.
    /// Both take the same time, so the bottom one's tween can speak for the pair.
    /// </summary>
    private Tween MoveShutters(float y, float duration, Ease ease)
    {
        ShutterTop.TweenAnchoredY(y, duration).Ease(ease);
        return ShutterBottom.TweenAnchoredY(-y, duration).Ease(ease);
    }

    private void SetProgressBarValue(float value, float duration)
    {
        // A slower earlier fill may still be running, such as the one-second move to 0.3, and
        // would pull against the new one.
        _progressRect.Transform.KillTweens();
        // The bar slides in from the left: 0.3 puts it at -630, and 1 puts it at 0.
        _progressRect.TweenAnchoredX((Maths.Clamp01(value) - 1) * BarWidth, duration).Ease(Ease.InOutQuad).RealTime();
    }
}
