using System.Globalization;
using System.Reflection;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Cogfall.Engine;

/// <summary>
/// The embedded SVGs by id ("enemies/walker/body"), and the font. An SVG's origin is its pivot;
/// <c>data-slice</c> gives nine-slice borders and <c>data-detail</c> a finer or coarser raster.
/// </summary>
public static class Art
{
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static Assembly? _source;

    public static IReadOnlyCollection<Sprite> All => Sprites.Values;

    /// <summary>A plain white square, for flat fills.</summary>
    public static Sprite Blank { get; } = new("blank", Box.Around(default, new Vector2(16)), canvas => canvas.Clear(SKColors.White));

    internal static SKTypeface Typeface { get; private set; } = SKTypeface.Default;

    public static Sprite Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no sprite '{id}'.");

    public static Sprite? Find(string id) => Sprites.GetValueOrDefault(id);

    internal static Stream Open(this Assembly assembly, string name) => assembly.GetManifestResourceStream(name)!;

    /// <summary>The embedded files below a folder, as (path inside it without the ending, resource name).</summary>
    internal static IEnumerable<(string Id, string Resource)> Files(this Assembly assembly, string folder) =>
        assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(name => (Id: name[(folder.Length + 1)..name.LastIndexOf('.')].Replace('\\', '/'), name))
            .OrderBy(file => file.Id, StringComparer.Ordinal);

    /// <summary>Reads only the sizes. Nothing is rasterised until something is drawn.</summary>
    public static void Index(Assembly source)
    {
        if (source == _source) return;
        _source = source;
        Sprites.Clear();
        foreach (var (_, resource) in source.Files("Fonts").Take(1)) Typeface = SKTypeface.FromStream(source.Open(resource));
        foreach (var (id, resource) in source.Files("Art")) Sprites[id] = ReadSvg(id, () => source.Open(resource));
        foreach (var glyph in BakedGlyphs.Bake(Typeface)) Sprites[glyph.Id] = glyph;
        Atlas.Discard();
    }

    /// <summary>Has the SVG reader set itself up, which takes far longer than any one picture.</summary>
    internal static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
              <defs><clipPath id="c"><rect width="9" height="9" rx="1"/></clipPath><linearGradient id="g"><stop offset="0" stop-color="#fff"/></linearGradient></defs>
              <g clip-path="url(#c)" transform="scale(2)"><path d="M0 0L9 9" stroke="#000" stroke-width="1"/><circle r="4" fill="url(#g)" opacity="0.5"/></g>
            </svg>
            """);
    }

    private static Sprite ReadSvg(string id, Func<Stream> open)
    {
        using var reader = XmlReader.Create(open(), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        var view = Numbers("viewBox") ?? throw new DataException($"Art/{id}.svg: there is no viewBox");
        var bounds = new Box(new Vector2(view[0], -view[1] - view[3]), new Vector2(view[0] + view[2], -view[1]));
        return new Sprite(id, bounds, canvas => PaintSvg(canvas, open, view))
        {
            Border = Numbers("data-slice") is { } slice ? new Vector4(slice) : default,
            Detail = Numbers("data-detail")?[0] ?? 1,
        };

        float[]? Numbers(string attribute) =>
            reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
    }

    private static void PaintSvg(SKCanvas canvas, Func<Stream> open, float[] view)
    {
        using var stream = open();
        using var svg = new SKSvg();
        var picture = svg.Load(stream)!;
        canvas.Translate(view[0], view[1]);
        canvas.Scale(view[2] / picture.CullRect.Width, view[3] / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
