namespace Cogfall.Engine;

/// <summary>A short, centred number from baked digits (and ". , + - ! % K M B T x"): hundreds cost no more than sprites.</summary>
public sealed class NumberRenderer : Renderer
{
    private readonly char[] _characters = new char[16];
    private int _length;

    /// <summary>The font size, in units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>The colour of a rim about the outline, which keeps the digits apart from a background of their own colour. Clear for none.</summary>
    public Color Halo { get; set; } = Color.Clear;

    public ReadOnlySpan<char> Content
    {
        get => _characters.AsSpan(0, _length);
        set
        {
            _length = Math.Min(value.Length, _characters.Length);
            value[.._length].CopyTo(_characters);
        }
    }

    protected override void Draw(Painter painter)
    {
        var x = 0f;
        foreach (var character in Content) x -= BakedGlyphs.Of(character).Advance / 2;
        var matrix = Matrix3x2.CreateScale(Size / BakedGlyphs.Size) * Transform.DrawMatrix;
        if (Halo.A > 0) Draw(painter, matrix, x, new Brush(Halo.WithAlpha(Halo.A * Color.A), null, null), BakedGlyphs.HaloOf);
        Draw(painter, matrix, x, Brush, character => BakedGlyphs.Of(character).Sprite);
    }

    private void Draw(Painter painter, in Matrix3x2 matrix, float x, in Brush brush, Func<char, Sprite?> pictureOf)
    {
        foreach (var character in Content)
        {
            var (sprite, advance) = (pictureOf(character), BakedGlyphs.Of(character).Advance);
            var middle = new Vector2(x + advance / 2, 0);
            if (sprite is not null) painter.Draw(sprite, matrix, new Box(sprite.Bounds.Min + middle, sprite.Bounds.Max + middle), brush);
            x += advance;
        }
    }
}
