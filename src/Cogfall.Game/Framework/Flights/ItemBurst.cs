namespace Cogfall.Framework;

/// <summary>One burst of icons: how many, how they move, and whom to tell.</summary>
internal sealed record ItemBurst(int Amount, SpawnItemType Type, float Radius, float Delay, float MoveTime, MoveType MoveType = MoveType.Normal)
{
    /// <summary>Once, when the last icon arrives, before that icon's own callback.</summary>
    public Action? OnComplete { get; init; }

    public Action? OnEachMoveComplete { get; init; }

    public Action? OnEachMoveStart { get; init; }
}
