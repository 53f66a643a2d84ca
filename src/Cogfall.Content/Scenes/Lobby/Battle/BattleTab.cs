/*
 * Assembles the battle tab and connects it to its popup. Build lays out the scenery, the boss and
 * the miner, gets the path and the stage row from StageMap, and gives them all to a UIBattleTab on
 * the window. A click on a stage goes from that controller to the reward popup, which lives under
 * the popups parent and not in the tab. The strip of upcoming weapons has its own controller and
 * shares only the window.
 */
namespace Cogfall.Content;

/// <summary>The lobby's home screen: the miner faces the chapter's boss, above the stage map and Play.</summary>
internal static class BattleTab
{
    /// <summary>
    /// The ground line for the whole scene. The miner stands on it at -30, the boss at -38, the
    /// stage picture is centred at -85 and the area capsule at -92, so changing this moves them
    /// together.
    /// </summary>
    private const float StageY = -30;

    public static void Build(SceneObject window, SceneObject popups)
    {
        AddEmbers(window);
        var holder = window.Group("Chapter");
        holder.Picture("lobby/stage", 952, 118).At(0, StageY - 55);
        var boss = Boss(holder);
        LobbyMiner.Build(holder.WorldSpot("Miner", zoom: 1.55f).At(-320, StageY));
        var (path, stages) = StageMap.Build(window, y: -300);

        var tab = window.Add(new UIBattleTab
        {
            _holder = holder.Transform,
            _chapterText = holder.Label("", 124, 640).At(0, 722).Tinted(Palette.Cream),
            _chapterNameText = holder.Label("", 50, 640).At(0, 622).Tinted(Palette.Lilac),
            _areaText = window.Capsule(310, 72).At(0, StageY - 62).Object.Label("", 46),
            _bossImage = boss,
            _pathFill = path,
            _areaContainer = stages,
            _areaItemPrefab = StageMap.Item,
            _areaCompleteColor = Palette.Green,
            _areaCurrentColor = Palette.Brass,
            _playButton = PlayButton(window),
            _playSFX = Sound.Key("wave-start"),
        });
        var rewards = StageMap.RewardPopup(popups);
        // Registered ahead of Show, so that the popup is filled for the clicked stage before it
        // opens.
        tab.OnStageClicked.Add(rewards.InIt);
        tab.OnStageClicked.Add(_ => rewards.Show());
        AddNextWeapons(window);
    }

    /// <summary>
    /// The plate is 160 high and raised by 25 in a root of 210, so it reaches the root's top edge
    /// and leaves 50 free below for the caption. The icon has no sprite until the controller
    /// supplies one.
    /// </summary>
    private static Template<UINextUnlockingTowerItem> NextWeapon { get; } = new("Next weapon", root =>
    {
        var frame = root.Sized(170, 210).Plate(Tone.Panel, 160, 160).At(0, 25).Object;
        frame.Label("Next weapon", 36, 220).At(Anchor.Bottom, 0, -22);
        return root.Add(new UINextUnlockingTowerItem { _icon = frame.Icon(null, 104).At(0, 20), _slider = frame.Bar(Palette.Green, 136, 32, 0, -50) });
    });

    /// <summary>
    /// The controller sits on the window while its cards go into the strip, where the stack layout
    /// places them from the top down.
    /// </summary>
    private static void AddNextWeapons(SceneObject window)
    {
        var strip = window.Group("Next weapons", 170, 660).At(Anchor.TopLeft, 115, -510);
        strip.Add(new StackLayout(Axis.Vertical) { Spacing = 24, Align = new Vector2(0.5f, 0) });
        window.Add(new UiLobbyNextWeaponUnlockController { uiUnlockTowerItemPrefab = NextWeapon, nextUnlockingTowerHolder = strip.Transform });
    }

    /// <summary>It stands on its bottom edge, so that it breathes upward.</summary>
    private static Image Boss(SceneObject holder)
    {
        var spot = holder.Group("Boss", 0, 0).At(180, StageY - 8);
        var boss = spot.Icon(null, 540);
        // The pivot is set before the final At(0, 0), which then puts the bottom edge, not the
        // middle, on the spot's origin.
        boss.Rect.Pivot = Anchor.Bottom;
        // The clip moves the spot, whose origin is at the boss's feet, so scaling and turning keep
        // the feet in place. Width shrinks to 0.99 as height grows to 1.04. The first and last
        // keys of each track are equal, which keeps the loop from jumping.
        spot.Add(new Animator(new AnimationClip("Loom", 4, loop: true)
            .ScaleY(spot.Transform, (0, 1), (1, 1.04f), (2, 1), (3, 1.04f), (4, 1))
            .ScaleX(spot.Transform, (0, 1.01f), (1, 0.99f), (2, 1.01f), (3, 0.99f), (4, 1.01f))
            .Turn(spot.Transform, (0, 0), (1, 1.2f), (2, 0), (3, -0.6f), (4, 0))));
        return boss.At(0, 0);
    }

    /// <summary>
    /// A rate of 5 with lifetimes from 2.5 to 4 keeps roughly 12 to 20 embers in the air.
    /// </summary>
    private static void AddEmbers(SceneObject window) => window.WorldSpot("Embers").At(0, 60).Particles("Embers", new ParticleStyle
    {
        Sprites = WorldPieces.Sprites("fx/dot"),
        Colors = [Palette.Brass.WithAlpha(0.7f), Palette.Cream.WithAlpha(0.5f)],
        Loop = true,
        Rate = 5,
        Area = new Vector2(8, 2),
        Spread = 40,
        Speed = (0.5f, 1.2f),
        Lifetime = (2.5f, 4),
        Size = (0.08f, 0.18f),
    }, playOnEnable: true);

    private static Button PlayButton(SceneObject window)
    {
        var play = window.TextButton("PLAY", Tone.Brass, 540, 200, 124).Named("Play").At(0, -540);
        var face = play.Face().Transform;

        // The button itself pulses, so a press dips its face.
        play.Object.Require<UIAnimation>().myTransform = face;
        var shine = play.Object.Add(new UIEffect(UIEffectKind.Shine));
        play.Object.Add(new UIEffectTweener { Effect = shine, RepeatAfter = 1.6f });
        // Scales the first child of the face and not the face itself, which UIAnimation already
        // drives, so the entry and a press do not fight over one transform. The face must have a
        // child by now.
        var entry = play.Object.Add(new Animator(new AnimationClip("Entry", 0.3f).Scale(face.GetChild(0), (0, 0.7f), (0.2f, 1.08f), (0.3f, 1))));
        play.Object.Add(new PlayButtonAnimationController { Anim = entry, UI_Effect = shine });
        return play;
    }
}
