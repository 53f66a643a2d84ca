namespace Cogfall.Framework;

/// <summary>Space moves the overlay's spotlight on to the next rectangle. The last one gets a round hole.</summary>
internal sealed class UIFocusDemo : Component
{
    internal required RectTransform[] rects;
    internal int currentIndex;

    protected override void OnFrame()
    {
        if (!Input.KeyPressed("Space") || rects.Length == 0) return;
        currentIndex = (currentIndex + 1) % rects.Length;
        var type = currentIndex == rects.Length - 1 ? UIFocusType.Radial : UIFocusType.Rectangular;
        CommonStuffs.Instance.UIFocus.ShowUIFocus(rects[currentIndex], Vector2.Zero, AlignmentType.CENTER, 0.45f, type, UIFocusSpace.CameraSpace);
    }
}
