/*
 * Builds the path with its row of stages, the template for one stage, and the popup with a stage's
 * rewards. Build only prepares the path and an empty row: the battle tab receives both along with
 * Item and fills them. Build reads the current chapter from LevelProgressManager, so that manager
 * must have its instance and chapter ready beforehand.
 */
namespace Cogfall.Content;

/// <summary>The row of a chapter's stages, and the popup that tells what one of them pays.</summary>
internal static class StageMap
{
    /// <summary>
    /// The row's spacing is derived from both values, so changing either one shifts where the
    /// stages stand on the path.
    /// </summary>
    private const float PathWidth = 760, TileSize = 120;

    public static Template<UIAreaItem> Item { get; } = new("Stage", root =>
    {
        root.Sized(TileSize, TileSize);
        // Starts fully transparent, as the fire, the arrow and both shines start switched off. A
        // fresh tile therefore looks plain until its UIAreaItem marks it.
        var halo = root.Picture("fx/glow", 290, 290).Tinted(Color.Clear);
        halo.Object.Add(new CanvasGroup());
        var fire = root.WorldSpot("Fire").At(0, 50).Particles("Flames", Flames).Hidden();
        var tile = root.Plate(Tone.Panel, TileSize, TileSize).Object;
        var colour = tile.Picture("ui/tile").Stretched();
        var number = tile.Label("", 66).Stretched(bottom: 10);
        var skull = tile.Icon("icons/skull", 78).At(Anchor.TopRight, -4, -2).Object;
        var info = root.Icon("icons/info", 56).At(Anchor.Bottom, 0, -16).Named("Stage rewards").Object;
        return root.Add(new UIAreaItem
        {
            _image = colour,
            _StageImage = halo,
            StageNumber = number,
            _ArrowHolder = Arrow(root),
            _uiEffect = Shine(colour.Object),
            _bossIcon = skull,
            _bossUiEffect = Shine(skull),
            _bossFireParticle = fire,
            _tileButton = tile.Pressable(),
            areaRewardInfoButtonHolder = info,
            areaRewardInfoButton = info.Pressable(),
        });
    });

    /// <summary>
    /// Gives a new style on each read, so no two tiles share one. A rate of 26 with lifetimes of
    /// 0.4 to 0.65 keeps about 10 to 17 flames alive.
    /// </summary>
    private static ParticleStyle Flames => new()
    {
        Sprites = WorldPieces.Sprites("fx/flame-1", "fx/flame-2", "fx/flame-3"),
        Colors = [Palette.Brass, Color.Hex(0xFF7A2E), Palette.Red],
        Loop = true,
        Rate = 26,
        Area = new Vector2(1, 0.3f),
        Gravity = -4,
        Lifetime = (0.4f, 0.65f),
        Size = (0.4f, 0.6f),
    };

    /// <summary>The path, and the parent of the stages that stand on it from end to end.</summary>
    public static (Image Path, Transform Stages) Build(SceneObject window, float y)
    {
        var path = window.Bar(Palette.Green, PathWidth, 36, 0, y);
        // One gap fewer than there are stages, but at least 1, so that a chapter with a single
        // stage does not divide by zero.
        var gaps = Math.Max(1, LevelProgressManager.Instance.GetCurrentChapterData.LevelDataList.Count - 1);
        // Spacing is measured between tile edges, so a tile's width is taken off the distance
        // between centres. Five stages give 760 / 4 - 120 = 70, which puts the first and last
        // centres exactly on the path's ends. The result stays positive up to seven stages.
        return (path, window.Row(PathWidth / gaps - TileSize).At(0, y).Sized(Screen.Width, TileSize).Transform);
    }

    public static UiStageRewardInfoPanel RewardPopup(SceneObject popups)
    {
        var popup = Popup.Build(popups, "Stage rewards", 900, 720);
        popup.Window.Label("Rewards for a win", 50, 760).At(Anchor.Top, 0, -150);
        var well = popup.Window.Picture("ui/well", 790, 440).At(Anchor.Bottom, 0, 282).Object;
        well.Add(new GridLayout { Columns = 3, CellSize = RewardCards.Size, Spacing = new Vector2(44, 40), Centered = true });
        return popup.Root.Add(new UiStageRewardInfoPanel
        {
            canvasGroup = popup.Group,
            holderTransform = popup.Window.Transform,
            closeButton = popup.CloseButton(),
            _titleText = popup.Title,
            _rewardHolder = well.Transform,
            _uiRewardPrefab = RewardCards.Reward,
            audioSignal = Sound.Signal("popup"),
        });
    }

    private static SceneObject Arrow(SceneObject item)
    {
        var arrow = item.Icon("icons/pointer-down", 70).Object;
        // The arrow is 70 high, so at its lowest point, 98, its tip is at 63, just above the
        // tile's top edge at 60.
        arrow.Add(new PingPongMotion { startPosition = new Vector3(0, 98, 0), endPosition = new Vector3(0, 118, 0) });
        return arrow.Hidden();
    }

    private static UIEffect Shine(SceneObject picture)
    {
        // Created disabled, so the sweep stays unseen until the stage item turns the effect on,
        // though the tweener is already attached.
        var shine = picture.Add(new UIEffect(UIEffectKind.Shine) { Enabled = false });
        picture.Add(new UIEffectTweener { Effect = shine, RepeatAfter = 1.2f });
        return shine;
    }
}
