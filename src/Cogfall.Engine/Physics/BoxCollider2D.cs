/*
 * Measures a box whose sides scale with the lengths of the transformed axes, and remakes its
 * fixture when Size is set.
 */
namespace Cogfall.Engine;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = Vector2.One;

    private protected override Shape2D Measure(Vector2 center, Vector2 xAxis, Vector2 yAxis) =>
        Shape2D.Rectangle(center, Size * new Vector2(xAxis.Length(), yAxis.Length()), xAxis.Angle());
}
