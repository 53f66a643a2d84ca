/*
 * Breaks pieces into lines, measures them and shapes them for drawing. Fit builds layouts at
 * smaller and smaller scales until one no longer overflows or the minimum is reached; the
 * constructor feeds whole words and gaps to Place, then sets Extent and Overflows. Glyph blobs are
 * made only when Runs is first read, so the layouts that Fit rejects hold none, while the owner of
 * the returned one must dispose it.
 */
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>Text broken into lines. Runs are placed around the middle of the aligned edge, y down.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineShare = 1.14f;
    private const float ShrinkStep = 0.95f;

    /// <summary>Added to each space, as a share of the size: the outline fills most of the font's own.</summary>
    private const float WordGapShare = 0.09f;

    private static readonly SKFont Font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>
    /// Starts with one empty line, so that Max and the first line's size also work for empty text.
    /// </summary>
    private readonly List<Line> _lines = [new()];
    private readonly TextAlign _align;
    private List<Run>? _runs;

    private TextLayout(List<RichText.Piece> pieces, float scale, Vector2 room, TextAlign align)
    {
        _align = align;
        for (var start = 0; start < pieces.Count;)
        {
            // A word may change colour or size half-way; it still wraps as one.
            var end = start + 1;
            while (end < pieces.Count && !IsGap(pieces[start]) && !IsGap(pieces[end])) end++;
            Place(pieces[start..end].ConvertAll(piece => piece with { Size = piece.Size * scale }), room.X);
            start = end;
        }

        Extent = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.Size * LineShare));
        // The height test leaves out 0.24 of the first line's size: a single line of 50 is 57 high
        // but counts as 45.
        var leading = _lines[0].Size * (LineShare - 0.9f);
        Overflows = Extent.X > room.X + 1 || Extent.Y - leading > room.Y + 1;
    }

    public Vector2 Extent { get; }

    public bool Overflows { get; }

    public List<Run> Runs => _runs ??= Shape();

    public static TextLayout Fit(List<RichText.Piece> pieces, float size, float minSize, Vector2 room, TextAlign align)
    {
        // From 48 with a minimum of 34 it tries 48, 45.6, 43.3 and so on; the last try is exactly
        // 34 and is returned even if it overflows.
        for (var tried = size; ; tried = MathF.Max(minSize, tried * ShrinkStep))
        {
            var layout = new TextLayout(pieces, tried / size, room, align);
            if (!layout.Overflows || tried <= minSize) return layout;
        }
    }

    public void Dispose()
    {
        _runs?.ForEach(run => run.Blob.Dispose());
        _runs = null;
    }

    private static bool IsGap(RichText.Piece piece) => piece.Text is " " or "\n";

    /// <summary>
    /// The one font is shared and changed by each call, so a caller must be done with it before the
    /// next call.
    /// </summary>
    private static SKFont FontOf(float size)
    {
        (Font.Typeface, Font.Size) = (Art.Typeface, size);
        return Font;
    }

    private static float WidthOf(RichText.Piece piece) => FontOf(piece.Size).MeasureText(piece.Text) + piece.Text.AsSpan().Count(' ') * piece.Size * WordGapShare;

    private static SKTextBlob? BlobOf(RichText.Piece piece)
    {
        var font = FontOf(piece.Size);
        var (glyphs, space) = (font.GetGlyphs(piece.Text), font.GetGlyph(' '));
        var offsets = font.GetGlyphOffsets(glyphs);
        for (var (i, gaps) = (0, 0); i < glyphs.Length; i++)
        {
            // Each glyph moves right by the gaps before it, which adds up to the extra that
            // WidthOf counts; without that the next run would start in the wrong place.
            offsets[i] += gaps * piece.Size * WordGapShare;
            if (glyphs[i] == space) gaps++;
        }

        return SKTextBlob.CreateHorizontal(piece.Text, font, offsets, 0);
    }

    private void Place(List<RichText.Piece> word, float room)
    {
        var line = _lines[^1];
        var width = word.Sum(WidthOf);
        // A word wraps only behind another word, so one that is wider than the room overflows
        // instead of leaving an empty line above it.
        if (word[0].Text == "\n" || (!IsGap(word[0]) && line.Width > 0 && line.Pen + width > room)) _lines.Add(line = new Line());
        line.Size = MathF.Max(line.Size, word.Max(piece => piece.Size));
        if (word[0].Text == "\n") return;
        line.Pen += width;
        // Pen includes trailing spaces but Width ends at the last word, so they affect neither the
        // alignment nor Extent.
        if (!IsGap(word[0])) line.Width = line.Pen;
        foreach (var piece in word)
        {
            if (line.Pieces is [.., var last] && (last.Color, last.Size) == (piece.Color, piece.Size)) line.Pieces[^1] = last with { Text = last.Text + piece.Text };
            else line.Pieces.Add(piece);
        }
    }

    private List<Run> Shape()
    {
        List<Run> runs = [];
        var top = -Extent.Y / 2;
        foreach (var line in _lines)
        {
            // X is 0, minus half the width or minus the whole width, for an origin on the left,
            // middle or right. The baseline lies 0.92 of the size below the line's top, so
            // capitals of 0.7 have 0.22 free above and below.
            var pen = new Vector2(-line.Width * (int)_align / 2, top + line.Size * (LineShare + Text.CapShare) / 2);
            foreach (var piece in line.Pieces)
            {
                if (BlobOf(piece) is { } blob) runs.Add(new Run(blob, pen, piece.Color, piece.Size));
                pen.X += WidthOf(piece);
            }

            top += line.Size * LineShare;
        }

        return runs;
    }

    public readonly record struct Run(SKTextBlob Blob, Vector2 At, Color? Color, float Size);

    private sealed class Line
    {
        public readonly List<RichText.Piece> Pieces = [];
        public float Pen, Width, Size;
    }
}
