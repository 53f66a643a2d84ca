/*
 * Fills the home screen once, at start, from LevelProgressManager: the chapter's labels, its boss,
 * then one map tile per stage. A tapped tile raises OnStageClicked with its own LevelData, and
 * whoever listens decides what to show. A press on Play goes through OnClickPlay to LoadBattle,
 * which is static so that PlayButtonAnimationController can start a battle too.
 */
namespace Cogfall.Lobby;

/// <summary>The lobby's home screen: the chapter, its boss, its stages and Play.</summary>
internal sealed class UIBattleTab : Component
{
    internal required Transform _holder, _areaContainer;
    internal required Button _playButton;
    internal required Text _chapterText, _chapterNameText, _areaText;
    internal required Template<UIAreaItem> _areaItemPrefab;
    internal required Color _areaCompleteColor, _areaCurrentColor;
    internal required Image _bossImage, _pathFill;
    internal UniqueKey? _playSFX;

    /// <summary>A stage of the map was tapped.</summary>
    public SceneEvent<LevelData> OnStageClicked { get; } = new();

    private static LevelProgressManager Progress => LevelProgressManager.Instance;

    public static void LoadBattle()
    {
        if (SceneLoader.Current is { } loader) loader.LoadScene(SceneType.Gameplay, null, true);
        else Log.Info("Play from Common Scene");
    }

    public void ChangePlayButtonState(bool state) => _playButton.Object.SetActive(state);

    protected override void OnStart()
    {
        _playButton.OnClick.AddListener(OnClickPlay);
        _holder.TweenScale(1, 1.4f).From(1.2f);
        SetUpChapter(Progress.GetCurrentChapterData);
        _playButton.Transform.TweenScale(1.1f, 1).Ease(Ease.InOutBack).Loops(-1, LoopType.Yoyo);
    }

    private void OnClickPlay()
    {
        // The button goes first, so that a second tap cannot ask for the scene again.
        ChangePlayButtonState(false);
        AudioManager.PlaySfx(_playSFX);
        LoadBattle();
    }

    private void SetUpChapter(ChapterData? chapter)
    {
        // The pattern also fails on a null LevelDataList. The labels, boss and map then stay as
        // the scene had them.
        if (chapter is not { LevelDataList.Count: > 0 })
        {
            Log.Error("Current chapter data is null or empty.");
            return;
        }
        (_chapterText.Content, _chapterNameText.Content) = ($"Chapter {Progress.CurrentChapterIndex + 1}", chapter.ChapterName);
        ShowBoss(chapter.BossPortrait);
        BuildMap(chapter.LevelDataList, Progress.CurrentStageIndex);
    }

    /// <summary>
    /// The portrait keeps the width of the image's box and the height follows its proportions: a
    /// 600 by 800 portrait in a box 300 wide is scaled by 0.5, to 300 by 400.
    /// </summary>
    private void ShowBoss(Sprite? portrait)
    {
        _bossImage.Object.SetActive(portrait is not null);
        if (portrait is null) Log.Warning("No boss prefab found for the current chapter.");
        else (_bossImage.Sprite, _bossImage.Rect.Size) = (portrait, portrait.Size * (_bossImage.Rect.Size.X / portrait.Size.X));
    }

    private void BuildMap(List<LevelData> stages, int current)
    {
        _areaText.Content = $"Stage {current + 1} / {stages.Count}";
        // The path has one gap fewer than it has stages: the third of 5 gives 2 / 4 = 0.5. Max
        // avoids 0 / 0 in a chapter of one stage.
        _pathFill.FillAmount = current / MathF.Max(1, stages.Count - 1);
        foreach (var (index, stage) in stages.Index())
        {
            var item = _areaItemPrefab.Instantiate(_areaContainer);
            item.Init(index + 1, () => OnStageClicked.Invoke(stage));
            // The last stage is the boss. This must precede SetUIEffectActive, which lights the
            // fire only if the icon shows.
            item.SetBossLevel(index == stages.Count - 1);
            item.SetActive(index <= current);
            if (index > current) continue;
            item.SetColor(index == current ? _areaCurrentColor : _areaCompleteColor, index == current);
            item.SetUIEffectActive(index == current);
        }
    }
}
