/*
 * Draws one tile of the map and passes its taps to the callback given to Init. UIBattleTab sets a
 * tile up in a fixed order: Init, SetBossLevel, SetActive, then the colour and the effects.
 * SetUIEffectActive comes last because it reads whether the boss icon is showing. Init adds
 * listeners without clearing old ones, so it is called once per tile.
 */
namespace Cogfall.Lobby;

/// <summary>One stage on the chapter's map.</summary>
internal sealed class UIAreaItem : Component
{
    internal required Image _image, _StageImage;
    internal required Text StageNumber;
    internal required UIEffect _uiEffect, _bossUiEffect;
    internal required SceneObject _ArrowHolder, _bossIcon, areaRewardInfoButtonHolder;
    internal required ParticleSystem _bossFireParticle;
    internal required Button _tileButton, areaRewardInfoButton;

    public void Init(int number, Action showRewards)
    {
        (StageNumber.Content, _tileButton.Object.Name) = ($"{number}", $"Stage {number}");
        _tileButton.OnClick.AddListener(showRewards);
        areaRewardInfoButton.OnClick.AddListener(showRewards);
    }

    public void SetActive(bool value) => _image.Object.SetActive(value);

    public void SetBossLevel(bool state) => _bossIcon.SetActive(state);

    public void SetColor(Color color, bool isCurrent)
    {
        _image.Color = _StageImage.Color = color;
        _ArrowHolder.SetActive(isCurrent);
        _StageImage.Object.Require<CanvasGroup>().Alpha = isCurrent ? 1 : 0.5f;
    }

    public void SetUIEffectActive(bool state)
    {
        // ActiveInHierarchy is also false while a parent is hidden, so the tile must be shown
        // before this runs.
        var burning = state && _bossIcon.ActiveInHierarchy;
        (_uiEffect.Enabled, _bossUiEffect.Enabled) = (state, burning);
        _bossFireParticle.Object.SetActive(burning);
        if (!state) return;
        // A highlighted tile loses its separate info button and opens the rewards only by a tap on
        // the tile itself.
        areaRewardInfoButtonHolder.SetActive(false);
        areaRewardInfoButton.OnClick.RemoveAllListeners();
        if (!burning) return;
        _bossIcon.Transform.PunchPosition(new Vector3(4), 0.3f, 50, 0).Loops(-1);
        _bossIcon.Transform.PunchScale(new Vector3(0.1f), 1, 3).Loops(-1);
        _bossFireParticle.Play();
    }
}
