/*
 * Runs a chain of timed steps: Show picks the weapons, fades the popup in, SpawnUnlockUnits deals
 * the cards, ShowCollectButton offers the way out, and Hide closes and calls back. Initialize
 * decides whether there is anything to present by comparing the current chapter with the last one
 * saved in Preferences.
 */
namespace Cogfall.Lobby;

/// <summary>The popup that presents a new chapter's weapons, the first time that the lobby opens in it.</summary>
internal sealed class UiLevelUpManager : Component
{
    internal const string _lastSavedChapterIndexKey = "vq_last_saved_chapter";

    internal required CanvasGroup holder;
    internal required Text levelText;
    internal required Template<UiResourceInfo> rewardPrefab;
    internal required Transform rewardContainer;
    internal required SceneObject newCharacterUnlockText;
    internal required Button collectButton;
    internal required ParticleSystem _vfx;
    internal Signal? _cardsSFX;
    private Action? _onComplete;
    private int currentChapterIndex;
    private List<WeaponData> unlockWeaponDatas = [];

    public bool IsShowing => holder.Object.ActiveSelf;

    public void Initialize()
    {
        currentChapterIndex = LevelProgressManager.Instance.CurrentChapterIndex;
        // Strictly greater, so a chapter already presented yields an empty list.
        var isNew = currentChapterIndex > Preferences.GetInt(_lastSavedChapterIndexKey);
        unlockWeaponDatas = isNew ? WeaponDataManager.Instance.GetCurrentChapterUnlockUnitDatas(currentChapterIndex) : [];
    }

    /// <summary>
    /// The level index only feeds the label; the chapter comes from LevelProgressManager. With no
    /// weapons the popup stays shut, nothing is saved and onComplete is not called, so a caller can
    /// ask IsShowing afterwards.
    /// </summary>
    public void Show(int levelIndex, Action? onComplete)
    {
        Initialize();
        if (unlockWeaponDatas.Count == 0) return;
        // Saved before the animation, so that quitting halfway does not bring the popup back.
        Preferences.SetInt(_lastSavedChapterIndexKey, currentChapterIndex);
        (_onComplete, levelText.Content) = (onComplete, $"{levelIndex + 1}");
        holder.Object.SetActive(true);
        _vfx.Play();
        // Without this, each Show would add another Hide, and one click would run the callback
        // several times.
        collectButton.OnClick.RemoveAllListeners();
        collectButton.OnClick.AddListener(Hide);
        holder.TweenAlpha(1, 0.1f).OnComplete(() => After(0.75f, SpawnUnlockUnits, realTime: true));
    }

    private void SpawnUnlockUnits()
    {
        Log.Info("Playing level up");
        _cardsSFX?.Emit();
        newCharacterUnlockText.SetActive(true);
        foreach (var weapon in unlockWeaponDatas)
        {
            var card = rewardPrefab.Instantiate(rewardContainer);
            card.PopIn().OnStart(() => card.particle?.Play());
            card.SetIcon(weapon.Icon);
            card.SetName(weapon.Title);
        }
        // The wait grows with the cards: 3 weapons give 4 * 0.2 + 0.3 = 1.1 seconds.
        After((unlockWeaponDatas.Count + 1) * 0.2f + 0.3f, ShowCollectButton, realTime: true);
    }

    private void ShowCollectButton()
    {
        collectButton.Interactable = true;
        collectButton.Object.SetActive(true);
        collectButton.Transform.TweenScale(1, 0.3f).From(0.3f).Ease(Ease.OutBack).OnComplete(() => Log.Info("Collect Button Effect Refresher"));
    }

    private void Hide()
    {
        // Back to transparent, so that the next Show has something to fade from.
        holder.Alpha = 0;
        holder.Object.SetActive(false);
        _onComplete?.Invoke();
    }
}
