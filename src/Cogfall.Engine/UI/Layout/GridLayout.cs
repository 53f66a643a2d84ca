namespace Cogfall.Engine;

/// <summary>Equal cells in rows from the top, the whole block centred sideways.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    public required int Columns { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>Centres a row that is not full, and the rows within the height.</summary>
    public bool Centered { get; init; }

    private protected override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var height = MathF.Max(0, (Items.Count + Columns - 1) / Columns * pitch.Y - Spacing.Y);
        if (FitContent) Rect.Size = Rect.Size with { Y = height + 2 * Padding.Y };
        var top = Centered ? (Rect.Size.Y - height) / 2 : Padding.Y;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Centered ? Math.Min(Columns, Items.Count - row * Columns) : Columns;
            var left = (Rect.Size.X - inRow * pitch.X + Spacing.X) / 2;
            Put(Items[i], new Vector2(left, top) + pitch * new Vector2(column, row), CellSize);
        }
    }
}
