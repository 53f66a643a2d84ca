namespace Cogfall.Content;

/// <summary>The short messages that pop up over any screen.</summary>
internal static class Toasts
{
    private const int MostAtOnce = 5;
    private static readonly Vector2 Size = new(860, 170);

    public static Template<ToastNotification> Toast { get; } = new("Toast", root =>
    {
        // A toast that shows spans its anchors and sits 10 to the left of them, so they lie 10 to the right of the middle.
        var middle = Screen.Size / 2 + new Vector2(10, 0);
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = ((middle - Size / 2) / Screen.Size, (middle + Size / 2) / Screen.Size, Vector2.Zero);
        root.Picture("ui/bubble").Stretched();
        root.Picture("ui/round").Inset(12).Tinted(Palette.Ink);
        root.Add(new OnEnableCustomEvents()).doOnEnable.Add(() => Sound.Play("toast"));
        return root.Add(new ToastNotification
        {
            _canvasGroup = root.Add(new CanvasGroup { BlocksRaycasts = false }),
            _text = root.Label("", 56).Stretched(left: 44, top: 22, right: 44, bottom: 26),
            _ezPoolObject = root.Add(new EzPoolObject()),
            _startYPosition = 380,
            _endYPosition = 600,
        });
    });

    public static ToastNotificationManager Build(SceneObject parent)
    {
        var canvas = parent.Canvas("Toasts", CanvasOrder.Toast);
        return canvas.Add(new ToastNotificationManager(canvas.Pool(Toast, ready: 2, cap: MostAtOnce + 1)));
    }
}
