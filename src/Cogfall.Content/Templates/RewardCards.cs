/*
 * Defines two card templates, each of which builds its pictures and labels and hands them to the
 * component on its root. The labels start without text and the icons without a sprite, so a card
 * shows nothing useful until its component is filled.
 */
namespace Cogfall.Content;

/// <summary>The small cards that rewards and damage shares are shown on.</summary>
internal static class RewardCards
{
    public static Vector2 Size { get; } = new(160, 160);

    public static Template<UiResourceInfo> Reward { get; } = new("Reward card", root =>
    {
        var frame = root.Sized(Size.X, Size.Y).Picture("ui/frame-rare").Stretched();
        frame.BorderScale = 0.8f;
        return root.Add(new UiResourceInfo
        {
            Holder = frame.Transform,
            backgroundImage = frame,
            icon = frame.Object.Icon(null, 100).At(0, 10),
            nameText = frame.Object.Capsule(130, 50).At(Anchor.Bottom, 0, 6).Object.Label("", 40).Stretched(left: 6, right: 6),
        });
    });

    /// <summary>
    /// Unlike the reward card, this one gives its root no size: the plate stretches to whatever the
    /// root gets, while the icon, labels and 250-wide bar keep fixed sizes.
    /// </summary>
    public static Template<UITowerDamageCard> Damage { get; } = new("Damage card", root =>
    {
        var plate = root.Plate(Tone.Panel, 0, 0).Stretched();
        var card = plate.Object;
        return root.Add(new UITowerDamageCard
        {
            Holder = plate.Transform,
            backgroundImage = plate,
            icon = card.Icon(null, 100).At(Anchor.Left, 62, 14),
            LevelText = card.Label("", 34, 140, align: TextAlign.Right).At(Anchor.Right, -90, -2).Tinted(Palette.Lilac),
            nameText = card.Label("", 48, 140, align: TextAlign.Right).At(Anchor.Right, -90, 38),
            FillImage = card.Bar(Palette.Brass, 250, 32, 0, -40),
        });
    });
}
