namespace Cogfall.Battle;

/// <summary>Draws lightning between two world points, as a chain of jagged links that is shuffled many times a second.</summary>
internal sealed class BoltRenderer : Renderer
{
    private const float ShufflesPerSecond = 15;

    internal required Sprite[] Links;
    internal Vector2 From, To;

    protected override void Draw(Painter painter)
    {
        var count = MathF.Ceiling(Vector2.Distance(From, To) * Sprite.PixelsPerUnit / Links[0].Size.Y);
        var link = (To - From) / count;
        var across = -link.Normalized().Perpendicular() / Sprite.PixelsPerUnit;

        // A generator of its own: drawing must not change how a battle goes.
        var shuffle = new RandomSource((int)(Clock.Time * ShufflesPerSecond));
        for (var i = 0; i < count; i++)
        {
            var sprite = Links[shuffle.Range(0, Links.Length)];
            var (x, y, foot) = (shuffle.Value < 0.5f ? across : -across, link / sprite.Size.Y, From + link * i);
            painter.Draw(sprite, new Matrix3x2(x.X, x.Y, y.X, y.Y, foot.X, foot.Y), sprite.Bounds, Brush);
        }
    }
}
