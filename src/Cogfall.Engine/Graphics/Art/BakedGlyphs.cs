/*
 * Bakes a fixed set of characters into sprites, each with a wider white shape to lie behind it.
 * Bake is lazy: the tables behind Of and HaloOf fill only as its result is walked, so until then,
 * and for characters outside the set, lookups give no sprite and zero advance.
 */
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>Outlined digits as sprites, for numbers that are too many or too lively to be set as text.</summary>
internal static class BakedGlyphs
{
    public const float Size = 96;
    private const string Characters = "0123456789.,+-!%KMBTx";
    private const float Outline = Size * Text.OutlineShare;

    /// <summary>A plain rim about the outline, about as wide again.</summary>
    private const float Halo = Outline * 1.9f;

    private static readonly (Sprite? Sprite, float Advance)[] Glyphs = new (Sprite?, float)[128];
    private static readonly Sprite?[] Halos = new Sprite?[128];

    public static (Sprite? Sprite, float Advance) Of(char character) => character < Glyphs.Length ? Glyphs[character] : default;

    public static Sprite? HaloOf(char character) => character < Halos.Length ? Halos[character] : null;

    public static IEnumerable<Sprite> Bake(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, Size);
        foreach (var character in Characters)
        {
            var advance = font.MeasureText(character.ToString());
            // Puts the pivot mid-advance, with the baseline below it. The path stays undisposed
            // because both sprites' paint callbacks draw it later.
            var path = font.GetTextPath(character.ToString(), new SKPoint(-advance / 2, Size * Text.CapShare / 2));
            var ink = path.Bounds;
            // Flips Skia's y-down ink into a y-up box. Half of a stroke falls outside its path,
            // hence Outline / 2.
            var bounds = new Box(new Vector2(ink.Left, -ink.Bottom), new Vector2(ink.Right, -ink.Top)).Grow(Outline / 2 + 2);
            // The pivot goes to the middle of this advance, so the extra quarter outline is split
            // evenly between both sides.
            Glyphs[character] = (new Sprite($"glyphs/{character}", bounds, canvas => Paint(canvas, path)), advance + Outline / 4);
            yield return Glyphs[character].Sprite!;
            // Half of Halo is 0.95 outlines and the bounds already allow for 0.5, so this adds
            // 0.45.
            var haloBounds = bounds.Grow((Halo - Outline) / 2);
            yield return Halos[character] = new Sprite($"glyphs/{character}-halo", haloBounds, canvas => PaintHalo(canvas, path));
        }
    }

    private static void PaintHalo(SKCanvas canvas, SKPath path)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Halo, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White };
        canvas.DrawPath(path, paint);
        paint.IsStroke = false;
        canvas.DrawPath(path, paint);
    }

    private static void Paint(SKCanvas canvas, SKPath path)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Outline, StrokeJoin = SKStrokeJoin.Round, Color = Text.Ink.Packed };
        // The fill must come second: it hides the stroke's inner half and leaves a rim of Outline
        // / 2.
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.Color) = (false, SKColors.White);
        canvas.DrawPath(path, paint);
    }
}
