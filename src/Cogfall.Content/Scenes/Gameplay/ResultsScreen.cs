/*
 * Builds the dialog that ends a game and hands its pieces to a UIGameEnd controller. One animation
 * clip sets the pace: Entrance fades and scales the panel in, and the clip's events call a relay
 * component, whose own events Build connects to the controller's Show methods. Wave progress,
 * damage, rewards and buttons therefore follow one another in clip order. Victory and defeat have
 * a heading each, both hidden at first, and share a single title ribbon.
 */
namespace Cogfall.Content;

internal static class ResultsScreen
{
    public static void Build(SceneObject root, MasterConfig config)
    {
        var canvas = root.Canvas("Results", CanvasOrder.Dialog);
        var panel = canvas.Group("Panel");
        // Made ahead of the controller because two users need the same instance: the entrance clip
        // animates its alpha, and UIGameEnd keeps a reference to it.
        var group = panel.Add(new CanvasGroup());
        panel.Veil(Palette.Dim);
        var heading = panel.Group("Heading", 900, 400).At(0, 640);
        var window = panel.Picture("ui/window", 980, 1130).At(0, -60).Object;
        // Left empty on purpose: the heading that gets switched on writes the verdict here.
        var title = window.Ribbon("", 780, Anchor.Top, -10);
        window.Label("Rewards", 50, 800).At(Anchor.Bottom, 0, 278).Tinted(Palette.Cream);

        var rewards = Grid(window, RewardCards.Size * 0.85f, 6, -420, 186).Transform;
        var noRewards = window.Label("Clear a wave to earn some", 44, 800).At(0, -420).Tinted(Palette.Lilac).Hidden();

        // Bar answers with the fill image, so the progress text below is added to the fill's
        // parent and is no child of the part that changes.
        var progress = window.Bar(Palette.Green, 820, 68, 0, 350);
        var collect = panel.TextButton("Collect", Tone.Green, 500, 160, 80).At(0, -770);
        var shine = collect.Object.Add(new UIEffect(UIEffectKind.Shine));
        collect.Object.Add(new UIEffectTweener { Effect = shine, RepeatAfter = 1.2f });
        // Has the same place and size as Collect, so the two would cover each other if both were
        // showing.
        var collectMore = panel.Button("Collect more", Tone.Violet, 500, 160).At(0, -770);
        var relays = panel.Add(new UIGameEndAnimationEvent());
        var screen = canvas.Add(new UIGameEnd
        {
            MasterConfig = config,
            _canvasGroup = group,
            _animator = panel.Add(new Animator(Entrance(group, heading, window, relays))),
            _winHolder = Heading(heading, "icons/trophy", Palette.Brass, title, "VICTORY"),
            _failHolder = Heading(heading, "icons/skull", Palette.Red, title, "DEFEAT"),
            _chapterStageText = window.Label("", 54, 800).At(0, 436).Tinted(Palette.Cream),
            _progressFill = progress,
            _progressText = progress.Transform.Parent!.Object.Label("", 44),
            _totalDamageText = window.Label("", 48, 800).At(0, 268),
            _damageHolderRect = Grid(window, new Vector2(280, 140), 3, -6, 460).Transform,
            _rewardItemHolder = rewards,
            _uiTowerDamageCardPrefab = RewardCards.Damage,
            _uiRewardPrefab = RewardCards.Reward,
            _collectButton = collect,
            _collectRVButton = collectMore,
            _collectRVText = collectMore.Face().Label("", 64),
            _effectRefresherList = [collect.Object.Add(new UIEffectRefresher(shine))],
            _confettiVFX = panel.WorldSpot("Confetti").At(0, 300).Particles("Burst", Effects.Confetti),
            _popSFX = Sound.Key("card-reveal"),
            gameWinSoundKey = Sound.Key("win"),
            gameLoseSoundKey = Sound.Key("lose"),
        });
        // The clip takes the relay's methods while the controller's initializer is still running,
        // when there is no screen to call yet. The relay bridges that gap, and its events can be
        // connected only now.
        relays.ShowWaveProgressEvent.Add(screen.ShowWaveProgress);
        relays.ShowDamageStatsEvent.Add(screen.ShowTotalDamage);
        relays.ShowRewardsEvent.Add(screen.ShowRewards);
        relays.ShowButtonsEvent.Add(screen.ShowReturnButton);
        // Counts the cards at 1.7 on the clip, after the rewards event at 1.4. With no children in
        // the grid the hint appears; with one or more it is switched off again.
        relays.ShowButtonsEvent.Add(() => noRewards.Object.SetActive(rewards.ChildCount == 0));
    }

    private static SceneObject Heading(SceneObject parent, string icon, Color glow, Text title, string verdict)
    {
        var heading = parent.Group(icon).Hidden();
        heading.Picture("fx/rays", 700, 700).At(0, 60).Tinted(glow.WithAlpha(0.45f)).Object.Add(new RotateAlways { Speed = 0.3f });
        heading.Icon(icon, 300).At(0, 80);
        // Enabling a heading sets the shared title, so the trophy brings VICTORY and the skull
        // DEFEAT without the controller touching the text.
        heading.Add(new OnEnableCustomEvents()).doOnEnable.Add(() => title.Content = verdict);
        return heading;
    }

    /// <summary>
    /// Answers with the well itself, whose layout places whatever is parented to it. The damage
    /// grid shows the fit: three cells of 280 and two gaps of 10 take 860 of the 890 width.
    /// </summary>
    private static SceneObject Grid(SceneObject window, Vector2 cell, int columns, float y, float height) =>
        window.Picture("ui/well", 890, height).At(0, y).Object
            .Add(new GridLayout { CellSize = cell, Columns = columns, Spacing = new Vector2(10), Centered = true }).Object;

    /// <summary>
    /// Keys are pairs of time and value. Both scales overshoot, to 1.04 and 1.15, and must end on 1
    /// to leave the parts at their normal size. The events have to lie within the clip's length of
    /// 1.8.
    /// </summary>
    private static AnimationClip Entrance(CanvasGroup group, SceneObject heading, SceneObject window, UIGameEndAnimationEvent relays) => new AnimationClip("show", 1.8f)
        .Alpha(group, (0.3f, 0), (0.6f, 1))
        .Scale(window.Transform, (0.3f, 0.6f), (0.6f, 1.04f), (0.72f, 1))
        .Scale(heading.Transform, (0.5f, 0), (0.8f, 1.15f), (0.95f, 1))
        .Event(0.7f, relays.ShowWaveProgress)
        .Event(0.9f, relays.ShowDamageStats)
        .Event(1.4f, relays.ShowRewards)
        .Event(1.7f, relays.ShowButtons);
}
