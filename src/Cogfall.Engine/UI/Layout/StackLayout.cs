/*
 * Lines up the children that LayoutGroup has listed in Items, one after another along the chosen
 * axis. A first pass adds up their lengths and flexible shares, a second hands each its size and
 * corner through Put.
 */
namespace Cogfall.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; init; }

    /// <summary>Where the children sit when there is room to spare: (0, 0) top left, (1, 1) bottom right.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    private protected override void Arrange()
    {
        var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        float length = Spacing * Math.Max(0, Items.Count - 1), shares = 0;
        foreach (var item in Items)
        {
            length += Vector2.Dot(Wanted(item), along);
            shares += Flexible(item);
        }

        if (FitContent) Rect.Size = Rect.Size * across + (new Vector2(length) + 2 * Padding) * along;
        var room = Rect.Size - 2 * Padding;
        var spare = Vector2.Dot(room, along) - length;
        // With shares, the children take up the spare length and the pen starts at the padding;
        // otherwise Align splits it. In a width of 400, two children of 100 with a Spacing of 20
        // leave 180, so centred they start at 90.
        var pen = Padding + (shares > 0 ? default : along * Align * spare);
        foreach (var item in Items)
        {
            // A negative spare shrinks the flexible children by the same shares.
            var size = Wanted(item) + (shares > 0 ? along * (spare * Flexible(item) / shares) : default);
            Put(item, pen + (room - size) * Align * across, size);
            pen += (size + new Vector2(Spacing)) * along;
        }
    }

    private static float Flexible(RectTransform item) => item.Object.Get<LayoutElement>()?.Flexible ?? 0;

    private static Vector2 Wanted(RectTransform item) => item.Size with { X = item.Object.Get<LayoutElement>()?.PreferredWidth ?? item.Size.X };
}
