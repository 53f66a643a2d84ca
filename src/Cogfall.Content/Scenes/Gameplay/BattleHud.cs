/*
 * Builds the battle's canvas: counters and bars at the top, two banners, the damage flash, a swipe
 * hint and the jump button. The pieces are handed to GameplayUIManager, which fills in the texts
 * and bars during play, and the jump parts to JumpManager, with its numbers from the tuning asset.
 * Much of it starts at alpha 0 or disabled and is drawn only once a manager raises it.
 */
namespace Cogfall.Content;

internal static class BattleHud
{
    /// <summary>
    /// Shared by the wave, enemy and health plates, so they stay in line.
    /// </summary>
    private const float TopRowY = -80;

    public static GameplayUIManager Build(SceneObject root, BattleTuning tuning)
    {
        var canvas = root.Canvas("Hud", CanvasOrder.Screen);
        // Red at alpha 0: invisible until damage feedback raises it.
        var flash = canvas.Picture("ui/vignette").Stretched().Tinted(Palette.Red.WithAlpha(0));
        var hud = canvas.Group("Counters");
        // Words line up in the order they are added: the caption here, then the count in the
        // initializer below.
        var waves = hud.Plate(Tone.Panel, 280, 104).At(Anchor.TopLeft, 166, TopRowY).Object.Row(12).Stretched(bottom: 6);
        waves.Word("Wave", 48);
        var enemies = hud.Plate(Tone.Panel, 210, 104).At(Anchor.TopLeft, 422, TopRowY).Object;
        enemies.Icon("enemies/walker/icon", 80).At(-52, 3);
        // Bar returns the fill, and its parent is the frame, which is what gets placed and
        // decorated. The fill is fetched again below as the frame's first child, so nothing may be
        // inserted ahead of it. The skill bar works the same way.
        var health = hud.Bar(Palette.Red, 310, 76).Transform.Parent!.Object.At(Anchor.TopLeft, 772, TopRowY);
        health.Icon("icons/heart", 104).At(Anchor.Left, -28, 0);
        var skill = hud.Bar(Palette.Teal, 870, 54).Transform.Parent!.Object.At(Anchor.Top, 78, -180);
        var (waveBanner, waveText) = Banner(canvas, Palette.Night, Palette.Cream, "");
        var (bossBanner, bossText) = Banner(canvas, Color.Hex(0x8A1230), Color.White, "BOSS INCOMING");
        // Moved up so that both banners can show at once: at 190 high, the wave banner spans -35
        // to 155 and this one 285 to 475.
        bossBanner.Object.At(0, 380);
        // The text is narrowed to make room for the skull: the letters reach -370 at most, and the
        // skull spans -585 to -415.
        bossText.Sized(740, 150).Object.Icon("icons/skull", 170).At(-500, 0);
        BuildJump(hud, tuning);

        // The counters' group sits on their own object, so fading them leaves the banners, flash
        // and hint alone.
        return canvas.Add(new GameplayUIManager
        {
            gamePlayCanvasGroup = hud.Add(new CanvasGroup { Alpha = 0 }),
            waveCountText = waves.Word("", 48),
            enemyCountText = enemies.Label("", 52, 100).At(42, 3),
            playerHealthBar = health.Transform.GetChild(0).Object.Require<Image>(),
            playerHealthText = health.Label("", 44).Stretched(left: 24, right: 12),
            skillProgressBar = skill.Transform.GetChild(0).Object.Require<Image>(),
            skillLevelText = hud.Plate(Tone.Brass, 170, 80).At(Anchor.TopLeft, 111, -180).Object.Label("", 44).Stretched(bottom: 6),
            playerDamageFeedbackOverlay = flash,
            waveCanvasGroup = waveBanner,
            waveText = waveText,
            bossIncomingCanvasGroup = bossBanner,
            bossIncomingText = bossText,
            SlideTUTCanvasGroup = SwipeHint(canvas),
            waveStartSoundKey = Sound.Key("wave-start"),
            waveCompleteSoundKey = Sound.Key("wave-clear"),
            bossSoundKey = Sound.Key("boss-warning"),
        });
    }

    /// <summary>
    /// Returns the group, for fading the whole band, and the text, for changing its words. The band
    /// is invisible until its alpha is raised.
    /// </summary>
    private static (CanvasGroup, Text) Banner(SceneObject canvas, Color band, Color letters, string text)
    {
        var banner = canvas.Group("Banner", Screen.Width, 190).At(0, 60);
        banner.Add(new Image { Color = band.WithAlpha(0.72f) });
        foreach (var edge in new[] { Anchor.Top, Anchor.Bottom }) banner.Group("Trim", Screen.Width, 8).At(edge, 0, 0).Add(new Image { Color = Palette.Brass });
        return (banner.Add(new CanvasGroup { Alpha = 0 }), banner.Label(text, 100, 1020, 150).Tinted(letters));
    }

    private static CanvasGroup SwipeHint(SceneObject canvas)
    {
        var hint = canvas.Group("Swipe hint", 700, 260).At(0, -290);
        hint.Label("Drag to move", 64, 700).At(0, 100);
        hint.Label("Jump to stay above the pile", 54, 800).At(0, -330).Tinted(Palette.Cream);
        // One sprite serves both sides: a horizontal scale of -1 mirrors the left arrow so that it
        // points outward.
        foreach (var side in new[] { -1, 1 }) hint.Icon("icons/arrow-right", 90).At(side * 280, 0).Scaled(side, 1);
        // The hand swings between the two arrows, 0.7 seconds each way.
        hint.Icon("icons/hand", 150).Object.Add(new PingPongMotion
        {
            startPosition = new Vector3(-150, -40, 0),
            endPosition = new Vector3(190, -40, 0),
            halfPhaseDuration = 0.7f,
        });
        return hint.Add(new CanvasGroup { Alpha = 0 });
    }

    private static void BuildJump(SceneObject hud, BattleTuning tuning)
    {
        var button = hud.Button("Jump", Tone.Brass, 380, 140).At(Anchor.Bottom, 0, 146);
        button.Face().Label("JUMP", 70, 220).At(46, 0);
        var arrow = button.Face().Icon("icons/jump", 84).At(-112, 0).Transform;
        // Starts off. The tweener and JumpManager hold this same effect, so enabling it there is
        // enough for the sweep to show.
        var shine = button.Object.Add(new UIEffect(UIEffectKind.Shine) { Enabled = false });
        button.Object.Add(new UIEffectTweener { Effect = shine, RepeatAfter = 0.4f });
        // The shine and the hop both start disabled, so the button is still until JumpManager
        // turns them on. The hop ends at the height and scale it began with, so its loop has no
        // jerk. Gear wear is a positive number in the tuning but is passed on as a change, hence
        // the minus sign: a wear of 2 becomes -2.
        hud.Add(new JumpManager
        {
            _button = button,
            JumpButtonShine = shine,
            _ArrowAnim = arrow.Object.Add(new Animator(new AnimationClip("Hop", 0.5f, loop: true)
                .MoveY(arrow, (0, 0), (0.25f, 22), (0.5f, 0)).ScaleY(arrow, (0, 0.85f), (0.25f, 1.15f), (0.5f, 0.85f)))
            { Enabled = false }),
            _energyChargeItemPrefab = ChargePip,
            _chargeContainer = hud.Row(10).At(Anchor.Bottom, 0, 44).Sized(380, 44).Transform,
            _boostDistance = tuning.JumpDistance,
            _chargeSpeed = tuning.JumpChargesPerSecond,
            GearEfficiencyReduceOnJump = -tuning.GearWearPerJump,
            Update = true,
            jumpSoundKey = Sound.Key("jump"),
        });
    }

    /// <summary>
    /// Gives out the fill image, not the root, so whoever creates a pip can drive its fill
    /// directly. The material takes its fill from the property that JumpManager names, so the key
    /// must stay the same on both sides.
    /// </summary>
    private static Template<Image> ChargePip { get; } = new("Charge", root =>
    {
        // Three pips with two gaps of 10 take 338 of the container's 380.
        var fill = root.Sized(106, 42).Bar(Color.Hex(0xE8E8E8), 106, 42);
        fill.Material = new Material { FillProperty = JumpManager.FillKey };

        // A glass over the pip softens its pure green, and shows an empty one against the dark ground.
        root.Picture("ui/fill").Inset(7).Tinted(Palette.Cream.WithAlpha(0.28f));
        return fill;
    });
}
