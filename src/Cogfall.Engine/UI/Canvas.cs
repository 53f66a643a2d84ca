namespace Cogfall.Engine;

/// <summary>
/// The root of a layer of UI, in which positions are screen pixels. Higher orders draw later and are pressed first.
/// A canvas inside another lifts its branch to an order of its own.
/// </summary>
public sealed class Canvas : Component
{
    public int Order { get; init; }

    /// <summary>While false, the pointer passes through all that is on this canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

    internal static List<Canvas> Sorted => Live<Canvas>.All;

    protected override void OnEnable() => Sorted.Insert(Sorted.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);

    protected override void OnDisable() => Sorted.Remove(this);
}
