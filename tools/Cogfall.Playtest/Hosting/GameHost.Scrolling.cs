namespace Cogfall.Playtest;

internal sealed partial class GameHost
{
    /// <summary>Drags the list that holds the button until the button is well inside it, and taps it.</summary>
    public void ScrollToAndTap(Button button)
    {
        const float margin = 40;
        const int mostDrags = 200;
        var view = button.Object.GetInParent<ScrollView>()!.Rect.ScreenBounds;
        var reach = view.Size.Y / 2 - margin;
        for (var drags = 0; drags < mostDrags && MathF.Abs(Offset()) > reach; drags++)
        {
            var to = view.Center - new Vector2(0, Math.Clamp(Offset(), -reach, reach));
            Press(view.Center);
            Step();
            MoveTo(to);

            // Held still, so that the list does not glide on.
            Run(0.3f);
            Release(to);
            Step();
        }

        WaitUntil(() => CanPress(button), 10, $"{button} to come into reach");
        Tap(button);

        float Offset() => button.Rect.ScreenBounds.Center.Y - view.Center.Y;
    }
}
