namespace Cogfall.Engine;

/// <summary>
/// The root of a layer of UI, in which positions are screen pixels. Higher orders draw later and are pressed first.
/// A canvas inside another lifts its branch to an order of its own, and out of any mask; canvas groups still reach it.
/// </summary>
public sealed class Canvas : Component
{
    public int Order { get; init; }

    /// <summary>While false, the pointer passes through all that is on this canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

    internal static List<Canvas> Sorted => Live<Canvas>.All;

    /// <summary>What the canvas groups above it leave of its opacity, and whether they let the pointer reach it.</summary>
    internal (float Opacity, bool BlocksRaycasts) Inherited
    {
        get
        {
            var (opacity, blocks) = (1f, true);
            for (var node = Transform.Owner; node is not null; node = node.Owner)
            {
                if (node.Object.Get<CanvasGroup>() is { Enabled: true } group)
                    (opacity, blocks) = (opacity * Maths.Clamp01(group.Alpha), blocks && group.BlocksRaycasts);
            }

            return (opacity, blocks);
        }
    }

    protected override void OnEnable() => Sorted.Insert(Sorted.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);

    protected override void OnDisable() => Sorted.Remove(this);
}
