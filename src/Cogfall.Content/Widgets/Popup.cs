namespace Cogfall.Content;

/// <summary>A window over a dimmed screen. It starts unseen and lets the pointer through, until its group is switched on.</summary>
internal sealed record Popup(SceneObject Root, CanvasGroup Group, SceneObject Window, Text Title)
{
    public static Popup Build(SceneObject parent, string title, float width, float height)
    {
        var root = parent.Group(title);
        var group = root.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false });

        // Larger than the screen, so that a punch of the whole popup bares no edge.
        root.Veil(Palette.Dim).Inset(-200);
        var window = root.Picture("ui/window", width, height).Named("Window");
        window.RaycastTarget = true;
        return new Popup(root, group, window.Object, window.Object.Ribbon(title, MathF.Min(width - 170, 760), Anchor.Top, -10));
    }

    /// <summary>Adds the red cross at the window's corner.</summary>
    public Button CloseButton() => Window.IconButton("Close", "icons/close", Tone.Red, 104).At(Anchor.TopRight, -26, -22);
}
