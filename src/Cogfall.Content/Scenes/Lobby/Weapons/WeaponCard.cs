/*
 * Defines the template from which weapon cards are made, and the bar of held cards that
 * WeaponPopup uses as well. The template's builder lays out the plate, then hands its pieces to a
 * UiArmoryCardInfo on the root, which is the component that other code deals with. WeaponTab gives
 * this one template to both the armoury and the deck, so a change here reaches both.
 */
namespace Cogfall.Content;

/// <summary>A weapon in the frame of its rarity, over what its next level needs.</summary>
internal static class WeaponCard
{
    /// <summary>
    /// Height of the card's foot, where the count bar, the price button and the unlock text all
    /// sit. The button spans 20 to 116 and the bar 35 to 93, so the button covers the bar when both
    /// are shown.
    /// </summary>
    private const float FootY = 64;

    public static Vector2 Size { get; } = new(320, 440);

    public static Template<UiArmoryCardInfo> Template { get; } = new("Weapon", root =>
    {
        // A press dips the plate and an upgrade punches the root, so that neither cuts the other short.
        var plate = root.Sized(Size.X, Size.Y).Plate(Tone.Panel, Size.X, Size.Y).Named("Weapon Info").Object;
        var frame = plate.Picture("ui/frame-common", 284, 250).At(Anchor.Top, 0, -142);
        var icon = frame.Object.Icon(null, 190).At(0, -4);
        var level = frame.Object.Capsule(132, 52).At(Anchor.TopLeft, 60, -18).Object.Label("", 38).Tinted(Palette.Cream);
        var (count, fill, countText) = CardCount(plate);
        var (price, upgrade, priceText) = Price(plate);
        var unlock = plate.Group("Unlock", 220, 90).At(Anchor.Bottom, 0, FootY + 4);
        var card = root.Add(new UiArmoryCardInfo
        {
            Holder = plate.Transform,
            icon = icon,
            backgroundImage = frame,
            nameText = plate.Label("", 42, 280).At(Anchor.Top, 0, -294),
            levelNoText = level,
            lockHolder = Lock(frame.Object),
            maxCapHolder = unlock,
            maxCapInfoText = unlock.Label("", 36).Tinted(Palette.Lilac),
            selfCardCountHolder = count,
            selfCardFillImage = fill,
            selfCardCountText = countText,
            upgradeAvailableInfoHolder = price,
            upgradeButton = upgrade,
            amountText = priceText,
            shortColor = Palette.Red,
            upgradeAlertTracker = UpgradeAlert(plate),
            panelInfoButton = plate.Pressable().Sounding("popup"),
            _shineEffect = frame.Object.Add(new UIEffectTweener { Effect = frame.Object.Add(new UIEffect(UIEffectKind.Shine)), PlayOnEnable = false }),
            particle = frame.Object.Sparkles(),
        });
        // The sparkles and the button are both made above, so they can only be tied together once
        // the card exists.
        card.particle!.Celebrate("upgrade", upgrade);
        return card;
    });

    /// <summary>A bar of cards held, with a card at its left end.</summary>
    public static (SceneObject Root, Image Fill, Text Text) CardBar(SceneObject parent, float width, float height)
    {
        var track = parent.Capsule(width, height).Object;
        var fill = track.Picture("ui/fill").Inset(7).Tinted(Palette.Teal);
        // The inset of 7 on each side leaves height - 14 for the fill, and its border scales with
        // that: 44 / 28, about 1.57, for the card's bar of 58, and 56 / 28 = 2 for the popup's bar
        // of 70.
        fill.BorderScale = (height - 14) / 28;
        track.Icon("currency/card", height * 1.35f).At(Anchor.Left, 8, 2);
        return (track, fill, track.Label("", height * 0.68f).Stretched(left: 30));
    }

    private static (SceneObject Root, Image Fill, Text Text) CardCount(SceneObject plate)
    {
        var bar = CardBar(plate, 246, 58);
        // The card icon is about 78 wide and centred 8 inside the bar's left end, so it sticks out
        // by some 31. Moving the bar 14 to the right makes the pair span -140 to 137, roughly the
        // middle of the plate.
        bar.Root.At(Anchor.Bottom, 14, FootY);
        return bar;
    }

    private static (SceneObject Root, Button Button, Text Text) Price(SceneObject plate)
    {
        var holder = plate.Group("Price", 280, 96).At(Anchor.Bottom, 0, FootY + 4);
        var (button, text) = holder.CaptionButton("Upgrade Weapon", "currency/gold", Tone.Green, 280, 96, 46);
        return (holder, button, text);
    }

    private static SceneObject Lock(SceneObject frame)
    {
        // Made after the icon and the level, so that the shade lies over them.
        var shade = frame.Picture("ui/round").Inset(3).Tinted(Palette.Night.WithAlpha(0.68f)).Object;
        shade.Icon("icons/lock", 120);
        return shade;
    }

    private static UiAlertTracker UpgradeAlert(SceneObject plate)
    {
        var badge = plate.HoppingBadge("ui/badge-upgrade", -26, -26);
        // GetChild(0) counts on HoppingBadge having put its picture in before the basic badge is
        // added. A child placed ahead of that picture would be taken for the upgrade alert.
        return badge.Add(new UiAlertTracker { basicAlert = badge.Icon("ui/badge", 68).Object.Hidden(), upgradeAlert = badge.Transform.GetChild(0).Object });
    }
}
