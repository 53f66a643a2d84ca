namespace Cogfall.Content;

/// <summary>The card on which a chest shows one reward.</summary>
internal static class RewardCard
{
    public static readonly Vector2 Size = new(280, 350);

    /// <summary>A copy in flight. Until it imitates another, it shows a weapon card.</summary>
    public static Template<RewardCardUI> Flying { get; } = new("Flying reward card", Build);

    public static RewardCardUI Build(SceneObject root)
    {
        var body = root.Sized(Size.X, Size.Y).Group("Body");
        body.Picture("ui/frame-common").Stretched();
        var background = body.Picture("ui/frame-rare").Stretched();
        var icon = body.Icon("currency/card", 190).At(0, 36);
        var amount = body.Label("", 70, 230).At(0, -100);
        return root.Add(new RewardCardUI
        {
            mainIcon = icon,
            backgroundImage = background,
            amountText = amount,
            writeBackgroundImage = root.Picture("ui/round").Stretched().Tinted(Color.White.WithAlpha(0)),
            holderCanvasGroup = body.Add(new CanvasGroup()),
            canvasGroup = root.Add(new CanvasGroup()),
            soundSignal = Sound.Signal("card-reveal"),
        });
    }
}
