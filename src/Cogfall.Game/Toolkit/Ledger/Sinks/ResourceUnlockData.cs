namespace Qubo;

/// <summary>A price that counts down as it is paid.</summary>
internal sealed class ResourceUnlockData
{
    internal required ResourceData ResourceData;
    internal int AmountNeeded;
    private int _originalAmountNeeded;

    public void Init() => _originalAmountNeeded = AmountNeeded;

    public void ResetAmountNeeded() => AmountNeeded = _originalAmountNeeded;
}
