namespace Cogfall.Content;

/// <summary>The screen of a summon or a merge: cards in a shaft of light, and Collect.</summary>
internal sealed record RevealScreen(SceneObject Root, CanvasGroup Group, Transform Cards, Button Collect)
{
    public const float CardSize = 230;

    public static RevealScreen Build(SceneObject canvas, string title, Color light)
    {
        var root = canvas.Group(title);
        var group = root.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false });
        root.Veil(Palette.Night.WithAlpha(0.94f));
        root.Picture("fx/rays", 1300, 1300).At(0, 110).Tinted(light.WithAlpha(0.7f)).Object.Add(new RotateAlways { Speed = -0.25f });
        root.Ribbon(title, 860, Anchor.Center, 690);

        var view = root.Scroll("Rewards", Screen.Width, 930).At(0, 110);
        var grid = view.Content.Object.Add(new GridLayout { Columns = 4, CellSize = new(CardSize), Spacing = new(22, 40), Centered = true, FitContent = true });
        view.Object.Add(new CardShelf(view, grid));

        // Clear of the tabs' own buttons, so that a double tap on it spends nothing.
        var collect = root.TextButton("Collect", Tone.Green, 480, 140, 70).At(0, -445);
        return new RevealScreen(root, group, grid.Transform, collect);
    }
}
