namespace Cogfall.Shop;

/// <summary>A badge that says how much cheaper, or how much more, an offer is.</summary>
internal sealed class DiscountUI : Component
{
    internal Text? discountText;

    public int Percentage(float discountedPrice, float fullPrice, string message) => Show(100 - discountedPrice * 100 / fullPrice, message);

    public int Value(float discountedPrice, float fullPrice, string message) => Show(fullPrice / discountedPrice * 100, message);

    public void SetText(int percent, string message) => discountText?.Content = $"<color=#FFFE3A>{percent}%</color>\n<size=40>{message}</size>";

    private int Show(float percent, string message)
    {
        SetText(Maths.RoundToInt(percent), message);
        return Maths.RoundToInt(percent);
    }
}
