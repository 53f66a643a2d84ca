namespace Cogfall.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Box Bounds => new(Vector2.Zero, Size);

    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; }

    public static bool KeepAwake { get; set; }
}
