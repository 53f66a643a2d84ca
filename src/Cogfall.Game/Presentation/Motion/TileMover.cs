/*
 * Each axis moves and wraps on its own, past its distance in the positive direction.
 */
namespace Cogfall.Presentation;

/// <summary>Scrolls by one tile, then jumps back.</summary>
internal sealed class TileMover : Component
{
    internal float speedX = 2, speedY = 2, distanceX = 1.28f, distanceY = 1.28f;

    protected override void OnFixedStep()
    {
        var next = Transform.LocalPosition + new Vector3(speedX, speedY, 0) * Clock.FixedStep;
        // Without this the jump back could be drawn as a quick slide across the tile.
        if (next.X > distanceX || next.Y > distanceY) Transform.SkipInterpolation();
        Transform.LocalPosition = new Vector3(next.X > distanceX ? 0 : next.X, next.Y > distanceY ? 0 : next.Y, next.Z);
    }
}
