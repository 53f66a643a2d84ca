namespace Cogfall.Engine;

/// <summary>A sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>A size in units other than the sprite's own: it is sliced if it has borders, else stretched, or tiled.</summary>
    public Vector2? Size { get; set; }

    public bool Tiled { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite) return;
        var natural = sprite.Size / Sprite.PixelsPerUnit;
        var scale = (Size ?? natural) / sprite.Size;
        var area = new Box(sprite.Bounds.Min * scale, sprite.Bounds.Max * scale);
        if (Tiled) painter.DrawTiled(sprite, Transform.DrawMatrix, area, natural, Brush);
        else if (Size is not null && sprite.Border != default) painter.DrawSliced(sprite, Transform.DrawMatrix, area, 1 / Sprite.PixelsPerUnit, Brush);
        else painter.Draw(sprite, Transform.DrawMatrix, area, Brush);
    }
}
