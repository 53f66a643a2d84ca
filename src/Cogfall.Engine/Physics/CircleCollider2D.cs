/*
 * Measures a circle whose radius scales with the longer transformed axis, so that uneven scaling
 * still gives a circle.
 */
namespace Cogfall.Engine;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = 0.5f;

    private protected override Shape2D Measure(Vector2 center, Vector2 xAxis, Vector2 yAxis) =>
        Shape2D.Circle(center, Radius * MathF.Max(xAxis.Length(), yAxis.Length()));
}
