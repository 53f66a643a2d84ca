/*
 * Builds the offers shortcut in the lobby window, the padlock over it, and a separate canvas for
 * the reveal. Build registers the shortcut with a FeatureUnlockManager as one entry that ties
 * together its condition, icon, message and lock. A further feature would need an entry of its own
 * in that list. The reveal canvas is built first and has its own controller and its own, larger
 * lock.
 */
namespace Cogfall.Content;

/// <summary>The shortcut to the shop's daily offers, its lock, and the overlay that reveals it.</summary>
internal static class FeatureUnlocks
{
    private const float IconSize = 160;
    /// <summary>
    /// Serves both the manager's entry and the padlock's message. It is only text: the real
    /// condition is the daily-offers-shortcut asset, so a change there needs a change here.
    /// </summary>
    private const string Hint = "Win stage 2 to unlock";

    public static void Build(SceneObject root, SceneObject window, Action openOffers, UiLevelUpManager chapterPopup)
    {
        var spot = window.Group("Offers shortcut", IconSize, IconSize).At(Anchor.TopRight, -115, -260);
        var button = spot.Group("Daily offers").Pressable();
        button.OnClick.Add(openOffers);
        var icon = button.Object.Plate(Tone.Teal, IconSize, IconSize);
        icon.Object.Icon("icons/offer", 116).At(0, 6);
        spot.Label("Offers", 40, 190).At(Anchor.Bottom, 0, -22);

        BuildOverlay(root.Canvas("Feature reveal", CanvasOrder.Dialog));
        // The lobby counts as covered while a scene loader is covering or the chapter popup is
        // showing. Having no current loader counts as not covering. It is a delegate, so each call
        // sees the state of that moment.
        root.Child("Features").Add(new FeatureUnlockManager
        {
            IsLobbyCovered = () => SceneLoader.Current is { IsCovering: true } || chapterPopup.IsShowing,
            unlockDataList =
            [
                new()
                {
                    MessageID = "A shortcut to the shop's <color=#8BE04A>daily offers</color>. There are new ones every day!",
                    ConditionMessage = Hint,
                    Condition = Assets.Get<FeatureUnlockConditionData>("daily-offers-shortcut"),
                    IconRect = icon.Rect,
                    Lock = Padlock(spot, button),
                },
            ],
        });
    }

    /// <summary>
    /// The cover stretches over the whole spot and is itself pressable, so a tap on it goes to
    /// OnClickLock. It is added after the feature's button, which keeps it on top.
    /// </summary>
    private static UILock Padlock(SceneObject spot, Button feature)
    {
        var cover = spot.Picture("ui/tile").Stretched().Tinted(Palette.PanelShade.WithAlpha(0.92f)).Named("Locked offers").Object;
        var padlock = cover.Add(new UILock
        {
            canvasGroup = cover.Add(new CanvasGroup()),
            visualHolder = cover.Icon("icons/lock", 96).Object,
            targetButton = feature,
            message = Hint,
        });
        cover.Pressable().OnClick.Add(padlock.OnClickLock);
        return padlock;
    }

    private static void BuildOverlay(SceneObject canvas)
    {
        const float IconY = 120;
        var content = canvas.Group("Content");
        content.Veil(Palette.Night.WithAlpha(0.9f));
        content.Rays(900).At(0, IconY);
        var info = content.Plate(Tone.Panel, 840, 230).At(0, -290).Object;
        var next = content.TextButton("Continue", Tone.Green, 460, 150, 68).At(0, -560);
        // Icon holder and lock are siblings of the content, not children, so the content can fade
        // on its own while they stay visible. The canvas's main group still fades everything. Both
        // are points without size at the centre of the rays.
        var holder = canvas.Group("Icon holder", 0, 0).At(0, IconY);
        var padlock = canvas.Group("Lock", 0, 0).At(0, IconY);
        // Ribbon answers with its text, so the text's parent is taken in order to animate the
        // whole banner. The lock here gets particles but no target button or message.
        canvas.Add(new UINewFeatureUnlockAnimation
        {
            _mainCanvasGroup = canvas.Add(new CanvasGroup { Alpha = 0 }),
            _canvasGroup = content.Add(new CanvasGroup()),
            _ribbonRect = content.Ribbon("Unlocked!", 760, Anchor.Center, 560).Transform.Parent!,
            _infoHolderRect = info.Transform,
            _infoText = info.Label("", 54).Inset(34),
            _holder = holder.Transform,
            _lock = padlock.Add(new UILock
            {
                canvasGroup = padlock.Add(new CanvasGroup()),
                visualHolder = padlock.Icon("icons/lock", 220).Object,
                unlockVFX = padlock.Sparkles(zoom: 2),
            }),
            _endParticle = canvas.Sparkles(),
            _continueButton = next,
            _continueCanvasGroup = next.Object.Add(new CanvasGroup()),
            _featureUnlockSFX = Sound.Signal("unlock"),
            _popSFX = Sound.Signal("popup"),
            _buttonSFX = Sound.Signal("equip"),
        });
    }
}
