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
            icon = frame.Object.Icon(null, 104).At(0, 12),
            nameText = frame.Object.Label("", 44, 160).At(Anchor.Bottom, 0, 26),
        });
    });

    public static Template<UITowerDamageCard> Damage { get; } = new("Damage card", root =>
    {
        var plate = root.Plate(Tone.Panel, 0, 0).Stretched();
        var card = plate.Object;
        return root.Add(new UITowerDamageCard
        {
            Holder = plate.Transform,
            backgroundImage = plate,
            icon = card.Icon(null, 88).At(Anchor.Left, 52, 0),
            LevelText = card.Label("", 34, 90, align: TextAlign.Left).At(Anchor.Left, 146, 22).Tinted(Palette.Lilac),
            nameText = card.Label("", 36, 100, align: TextAlign.Right).At(Anchor.Right, -60, 22),
            FillImage = card.Bar(Palette.Brass, 170, 34, 46, -24),
        });
    });
}
