/*
 * Moves every live body before any trigger looks for overlaps, so that events reflect the
 * positions of this step.
 */
namespace Cogfall.Engine;

internal static class Physics3D
{
    /// <summary>The nearest collider under a screen point.</summary>
    public static Collider3D? ColliderAt(Vector2 screenPoint) => Camera.Main?.ScreenToWorld(screenPoint).XY() is { } point
        ? Live<Collider3D>.All.Where(box => Box.Around(box.Transform.Position.XY(), box.Half.XY() * 2).Contains(point)).MinBy(box => box.Transform.Position.Z)
        : null;

    public static void Step(float step)
    {
        foreach (var body in Live<Rigidbody3D>.All) body.Step(step);
        var boxes = Live<Collider3D>.All;
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            // Listeners run inside Sense and may disable boxes, which changes the list; hence
            // indices instead of foreach, and a fresh check of the trigger on each turn.
            for (var j = 0; box.IsTrigger && box.IsActiveAndEnabled && j < boxes.Count; j++)
            {
                if (boxes[j] != box) box.Sense(boxes[j]);
            }
        }
    }
}
