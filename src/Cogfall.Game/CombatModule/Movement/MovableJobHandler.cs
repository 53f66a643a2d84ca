namespace RPGCombat;

/// <summary>Moves every movable, once a frame.</summary>
internal sealed class MovableJobHandler : CombatJobHandler<MovableJobHandler, Movable, BatchMovableData>
{
    public static List<Movable> GetMovablesList() => Instance?.Entries ?? [];

    public override BatchMovableData Read(Movable movable) => new(movable);

    public override void Execute(Span<BatchMovableData> records)
    {
        for (var i = 0; i < records.Length; i++) records[i].Step(records, i, Clock.DeltaTime);
    }

    public override void Apply(Movable movable, in BatchMovableData data)
    {
        // Two on the very same spot have no direction to part in, and stay put.
        if (float.IsNaN(data.Position.LengthSquared()) || movable.IsPaused || !movable.IsRegistered) return;
        movable.SpeedPercent = data.SpeedPercent;
        movable.Transform.Position = data.Position;
        if (data.HasReachedDestination && data.Destination == movable.Destination) movable.Arrive();
    }

    protected override void OnFrame() => RunPass();
}
