namespace Qubo;

/// <summary>A shared number with optional limits. Only a <see cref="PersistentFloatDatabase"/> makes it survive a restart.</summary>
internal sealed class PersistentFloat : DataAsset
{
    internal bool HasDefaultValue = true;
    internal float defaultValue;
    internal bool HasMaxLimit, HasMinLimit;
    internal float MaxLimit, MinLimit;

    /// <summary>Raised by every write, also of the same value.</summary>
    public event Action? ModifiedData;

    public float Value
    {
        get;
        set
        {
            field = HasMaxLimit ? MathF.Min(value, MaxLimit) : value;
            if (HasMinLimit) field = MathF.Max(field, MinLimit);
            InvokeModifiedData();
        }
    }

    public bool IsAtMaxLimit => HasMaxLimit && Value >= MaxLimit;

    public bool IsAtMinLimit => HasMinLimit && Value <= MinLimit;

    public float GetDefaultValue() => defaultValue;

    public void ResetData() => Value = defaultValue;

    internal void InvokeModifiedData() => ModifiedData?.Invoke();
}
