namespace Cogfall.Content;

/// <summary>The short messages that pop up over any screen.</summary>
internal static class Toasts
{
    private const int MostAtOnce = 5;

    public static Template<ToastNotification> Toast { get; } = new("Toast", root =>
    {
        root.Sized(860, 170);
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
