namespace Cogfall.Lobby;

/// <summary>Keeps a few revealed cards in the middle of their view, and opens many at their first row.</summary>
internal sealed class CardShelf(ScrollView view, GridLayout grid) : Component
{
    private const float Margin = 30;

    private int _cards;

    protected override void OnLateFrame()
    {
        if (_cards == grid.Transform.ChildCount) return;
        var fresh = grid.Transform.ChildCount < _cards || _cards == 0;
        _cards = grid.Transform.ChildCount;
        var rows = (_cards + grid.Columns - 1) / grid.Columns;
        var height = rows * (grid.CellSize.Y + grid.Spacing.Y) - grid.Spacing.Y;
        grid.Padding = grid.Padding with { Y = MathF.Max(Margin, (view.Rect.Size.Y - height) / 2) };
        grid.Rebuild();

        // Later cards join below, and leave the view where the player has scrolled it.
        if (fresh) view.VerticalPosition = 1;
    }
}
