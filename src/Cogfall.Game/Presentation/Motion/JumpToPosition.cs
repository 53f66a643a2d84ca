namespace Cogfall.Presentation;

/// <summary>Jumps from one transform to another, and stays that one's child.</summary>
internal sealed class JumpToPosition(Transform start, Transform end, float jumpPower = 5, int numOfJumps = 1, float duration = 1) : Component
{
    public void Jump()
    {
        Transform.SetParent(end);
        Transform.Position = start.Position;
        Transform.TweenLocalJump(Vector3.Zero, jumpPower, numOfJumps, duration);
    }
}
