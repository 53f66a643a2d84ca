namespace Cogfall.Battle;

/// <summary>Turns a climber's feet to the wall that it is on.</summary>
internal sealed class WallCling(EnemyAI2D_WallJumper climber) : Component
{
    private const float LeanDegrees = 75, TurnRate = 14;

    protected override void OnEnable() => Transform.LocalAngle = 0;

    protected override void OnFrame()
    {
        // Head up: it faces the wall before it leans back.
        var side = climber.ClimbSide;
        Transform.LocalScale = new Vector3(side == 0 ? 1 : side * climber.Pivot.LocalScale.X, 1, 1);
        Transform.LocalAngle = Maths.Lerp(Transform.LocalAngle, side * LeanDegrees, TurnRate * Clock.DeltaTime);
    }
}
