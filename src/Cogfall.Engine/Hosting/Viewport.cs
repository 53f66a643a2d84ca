namespace Cogfall.Engine;

/// <summary>How the game's screen sits in a surface of some pixel size: as large as fits, centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Surface pixels per game pixel.</summary>
    public float Scale => MathF.Min(Width / (float)Screen.Width, Height / (float)Screen.Height);

    /// <summary>From game pixels (y up) to surface pixels (y down).</summary>
    public Matrix3x2 ToSurface =>
        new(Scale, 0, 0, -Scale, MathF.Round((Width - Screen.Width * Scale) / 2), MathF.Round((Height + Screen.Height * Scale) / 2));

    public Vector2 ToGame(Vector2 surfacePoint) => (surfacePoint - ToSurface.Translation) / new Vector2(Scale, -Scale);
}
