namespace Cogfall.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Places its active children, at the end of any frame in which they or their sizes have changed. Between such frames they may be animated freely.</summary>
public abstract class LayoutGroup : Component
{
    private const int DeepestNesting = 5;

    private int? _arrangedFor;

    /// <summary>Room kept free at the sides (X), and at the top and the bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Resizes its own rectangle to hold the children.</summary>
    public bool FitContent { get; init; }

    private protected List<RectTransform> Items { get; } = [];

    /// <summary>Brings every layout up to date now, for code that needs the places at once.</summary>
    public static void ArrangeAll()
    {
        var changed = true;
        for (var pass = 0; changed && pass < DeepestNesting; pass++)
        {
            changed = false;
            var groups = Live<LayoutGroup>.All;
            for (var i = groups.Count - 1; i >= 0; i--) changed |= groups[i].ArrangeIfChanged();
        }
    }

    /// <summary>Places the children again, even if nothing seems to have changed.</summary>
    public void Rebuild()
    {
        _arrangedFor = null;
        ArrangeAll();
    }

    protected override void OnEnable() => Live<LayoutGroup>.All.Add(this);

    protected override void OnDisable() => Live<LayoutGroup>.All.Remove(this);

    private protected abstract void Arrange();

    /// <summary>Gives a child its size and the place of its top left corner, measured rightward and downward from this rectangle's.</summary>
    private protected static void Put(RectTransform item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
    }

    private bool ArrangeIfChanged()
    {
        if (Survey() == _arrangedFor) return false;
        Arrange();
        _arrangedFor = Survey();
        return true;
    }

    /// <summary>Lists the children to place, and sums up all that their places depend on.</summary>
    private int Survey()
    {
        Items.Clear();
        var hash = HashCode.Combine(Rect.Size, Padding);
        foreach (var child in Transform.Children)
        {
            var element = child.Object.Get<LayoutElement>();
            if (!child.Object.ActiveSelf || element is { Ignore: true }) continue;
            Items.Add(child.Rect);
            hash = HashCode.Combine(hash, child, child.Rect.Size, element?.PreferredWidth, element?.Flexible);
        }

        return hash;
    }
}
