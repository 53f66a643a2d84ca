namespace Cogfall.Content;

/// <summary>The numbers and words that hop away from hits, in the world.</summary>
internal static class DamageNumbers
{
    private const int MostNumbers = 300;

    public static Template<DamagePointIndicator> Number { get; } = new("Damage number", root =>
        Indicator(root, root.Add(new NumberRenderer { Order = DrawOrder.Numbers })));

    public static Template<DamagePointIndicator> Word { get; } = new("Damage word", root =>
        Indicator(root, root.Group("Label", 600, 100).Scaled(DamagePointIndicator.UnitsPerPoint).Add(new Text { Order = DrawOrder.Numbers })));

    public static DPIManager Build(SceneObject parent)
    {
        var root = parent.Child("Damage numbers");
        var shown = root.Child("Shown");
        return root.Add(new DPIManager
        {
            canvas = shown,
            PointParent = root.Child("Anchors").Transform,
            _numberPool = shown.Pool(Number, ready: 40, cap: MostNumbers + 1),
            _textPool = shown.Pool(Word),
        });
    }

    /// <summary>It stays solid and then goes quickly: over a crowd, slow fades pile up into a grey smear.</summary>
    private static DamagePointIndicator Indicator(SceneObject root, Renderer label) => root.Add(new DamagePointIndicator
    {
        DamageAmountText = label,
        _poolObject = root.Add(new EzPoolObject()),
        fadeOutBeginningDelay = 0.4f,
        fadeOutDuration = 0.15f,
        emphasisHalo = Palette.Cream,
    });
}
