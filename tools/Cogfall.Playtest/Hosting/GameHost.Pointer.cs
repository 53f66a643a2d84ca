namespace Cogfall.Playtest;

internal sealed partial class GameHost
{
    /// <summary>Whether a press on the control's middle would reach it, and it would respond.</summary>
    public static bool CanPress(Control control) =>
        control.IsInteractable && Screen.Bounds.Contains(control.Rect.ScreenBounds.Center) && Pointer.PressTargetAt(control.Rect.ScreenBounds.Center) == control.Object;

    /// <summary>A button with this object name that the player can press right now.</summary>
    public static Button? FindButton(string name) => Scenes.FindAll<Button>().Find(button => button.Object.Name == name && CanPress(button));

    /// <summary>The texts that are on the screen: active, not faded out and not shrunk away. Others may cover them.</summary>
    public static List<Text> VisibleTexts() => Scenes.FindAll<Text>().FindAll(text =>
        text.Enabled && text.Content.Length > 0 && text.Alpha > 0 && text.Rect.ScreenBounds.Size.Y > 0
            && text.Rect.ScreenBounds.Overlaps(Screen.Bounds) && !IsFadedOut(text.Transform));

    public static bool Shows(string text) => VisibleTexts().Exists(label => label.Content.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until a button of this name can be pressed, and taps it.</summary>
    public void Tap(string name, float timeout = 10)
    {
        WaitUntil(() => FindButton(name) is not null, timeout, $"a button named '{name}'");
        Tap(FindButton(name)!);
    }

    /// <summary>Taps where the component is, whatever may lie over it.</summary>
    public void Tap(Component target) => Tap(target.Rect.ScreenBounds.Center);

    public void Tap(Vector2 point)
    {
        Press(point);
        Step();
        Release(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 0; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Release(to);
        Step();
    }

    public void Press(Vector2 point) => Input.Post(new InputEvent(InputKind.Down, point));

    public void MoveTo(Vector2 point) => Input.Post(new InputEvent(InputKind.Move, point));

    public void Release(Vector2 point) => Input.Post(new InputEvent(InputKind.Up, point));

    public void Wheel(Vector2 point, float notches) => Input.Post(new InputEvent(InputKind.Wheel, point, notches));

    /// <summary>Holds the keys down together for one frame.</summary>
    public void Keys(params string[] keys)
    {
        foreach (var kind in new[] { InputKind.KeyDown, InputKind.KeyUp })
        {
            foreach (var key in keys) Input.Post(new InputEvent(kind, Key: key));
            Step();
        }
    }

    private static bool IsFadedOut(Transform? node) => node is not null && (node.Object.Get<CanvasGroup>() is { Alpha: <= 0 } || IsFadedOut(node.Parent));
}
