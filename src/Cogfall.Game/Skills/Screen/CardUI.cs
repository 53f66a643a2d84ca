/*
 * Shows a card in one place of the screen and moves it. SetData fills the place, FlyIn brings it
 * in, and a tap raises OnChose; the screen answers with PlayPick on the chosen place and FadeOut
 * on the others. The same object serves choice after choice, so FlyIn first undoes what the last
 * pick or fade left behind: position, scale, opacity and glow.
 */
namespace CardChoiceSystem;

/// <summary>One place of the card screen: it shows a card, flies in, and plays the pick. All of it runs in real time.</summary>
internal sealed class CardUI : Component
{
    private const float DropHeight = 1800;
    private const float PickRise = 70;

    internal required CanvasGroup canvasGroup;
    internal required Button button;
    internal required Text descriptionText;
    internal required Image icon, skillForIcon, _glowImage;
    internal required SceneObject stackUIRoot, newHolder, evoHolder, _evoBg, skillForHolder;
    internal required List<StackUI> stackUIs;
    internal required List<UIEffectRefresher> _uiEffectRefreshers;
    internal UniqueKey? skillChoiceSelectAudioKey, flyInAudioKey;
    /// <summary>
    /// The resting place, noted at the first flight and kept from then on. Reading it anew each
    /// time could take a card still raised by its pick for one at rest.
    /// </summary>
    private Vector3? _originalLocalPosition;
    private Tween _pick;

    public event Action<CardUI>? OnChose;

    public BaseSkillData? BaseSkillData { get; private set; }

    /// <summary>How many stars are lit.</summary>
    public int CurrentStack { get; private set; }

    public bool IsEvoSkill => BaseSkillData is { IsEvoSkill: true };

    public void SetData(BaseSkillData card)
    {
        BaseSkillData = card;
        icon.Sprite = card.GetCurrentIcon();
        descriptionText.Content = card.GetCurrentDescription();
        _evoBg.SetActive(card.IsEvoSkill);
        After(0.2f, RefreshEffects, realTime: true);

        stackUIRoot.SetActive(card.MaxStarCount > 0);
        // Shows as many stars as the card can have, and the next step lights those it has. With a
        // maximum of 3 and 1 earned, three stars show and one is lit.
        for (var i = 0; i < stackUIs.Count; i++) stackUIs[i].Object.SetActive(i < card.MaxStarCount);
        LightStars(card.CurrentStar);

        evoHolder.SetActive(card.HasEvoSkill);
        // The mark depends on the saved pick count of the weapon, so it appears just on cards that
        // add a weapon.
        newHolder.SetActive(card is SkillDataAddWeapon weapon && WeaponUsageTracker.Instance.IsItNewWeapon(weapon.WeaponKey));
        skillForHolder.SetActive(!card.AddsWeapon && card.SkillForIcon is not null);
        skillForIcon.Sprite = card.SkillForIcon;
    }

    public void FlyIn(float delay)
    {
        // The next choice can open while the last pick still plays, and the end of that pick would close it.
        _pick.Kill();
        Transform.KillTweens();
        canvasGroup.KillTweens();
        _glowImage.KillTweens();

        var home = _originalLocalPosition ??= Transform.LocalPosition;
        // A pick ends with the card shrunk to 0.
        Transform.LocalScale = Vector3.One;
        _glowImage.SetAlpha(0);
        Transform.TweenLocalMove(home, 0.4f).From(home with { Y = home.Y + DropHeight }).Delay(delay).Ease(Ease.OutBack, 1.5f).RealTime()
            .OnStart(() => AudioManager.PlaySfxOneShot(flyInAudioKey))
            .OnComplete(() => Transform.PunchScale(new Vector3(0.05f), 0.2f, vibrato: 3).RealTime());
        // Starts from the present opacity, which is 0 after FadeOut but may still be 1 for the
        // card picked last.
        canvasGroup.TweenAlpha(1, 0.25f).Delay(delay).RealTime();
    }

    public void FadeOut()
    {
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(0, 0.1f).RealTime();
    }

    /// <summary>Rises, gains its star, swells and shrinks away, while <paramref name="backdrop"/> clears.</summary>
    public void PlayPick(CanvasGroup backdrop, Action onComplete)
    {
        // The rise below is relative, so a flight or punch still running must reach its end first,
        // or the card would rise from a point on the way.
        Transform.CompleteTweens();
        Transform.TweenLocalMoveY(PickRise, 0.35f).Relative().RealTime();
        // Runs for 0.7 seconds in all, with the new star lit after 0.1. The star is counted from
        // CurrentStack, not from the card, whose own count may change when it activates meanwhile.
        // The tween is kept so that FlyIn can kill it along with its callback.
        _pick = Tween.Sequence(this).RealTime()
            .Append(backdrop.TweenAlpha(0, 0.1f))
            .Join(Transform.TweenScale(1.2f, 0.1f))
            .AppendCallback(() => LightStars(CurrentStack + 1))
            .Append(Transform.TweenScale(1, 0.1f))
            .AppendInterval(0.2f)
            .Append(Transform.TweenScale(0, 0.2f))
            .AppendInterval(0.1f)
            .OnComplete(() =>
            {
                onComplete();
                // Hides the star objects themselves; SetData shows them again for the next card.
                stackUIs.ForEach(star => star.Object.SetActive(false));
            });
    }

    protected override void OnWake()
    {
        canvasGroup.Alpha = 0;
        button.OnClick.AddListener(OnTap);
    }

    private void OnTap()
    {
        OnChose?.Invoke(this);
        _glowImage.TweenAlpha(0, 0.3f).From(1).Delay(0.1f).RealTime();
        AudioManager.PlaySfx(skillChoiceSelectAudioKey);
    }

    private void LightStars(int count)
    {
        // The count is kept as given, even if it exceeds the number of star images.
        CurrentStack = count;
        // This SetActive belongs to StackUI and changes the colour, not whether the object shows.
        for (var i = 0; i < stackUIs.Count; i++) stackUIs[i].SetActive(i < count);
    }

    /// <summary>
    /// Runs a moment after SetData, and skips effects under holders that SetData has switched off.
    /// </summary>
    private void RefreshEffects()
    {
        foreach (var refresher in _uiEffectRefreshers.Where(refresher => refresher.IsActiveAndEnabled)) refresher.Refresh();
    }
}
