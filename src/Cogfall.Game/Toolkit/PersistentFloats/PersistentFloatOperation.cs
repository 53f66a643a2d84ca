namespace Qubo;

/// <summary>Passes on a sum, difference, product or quotient, with the second float or a given number. It writes nothing.</summary>
internal sealed class PersistentFloatOperation(PersistentFloat operandA, PersistentFloat operandB) : Component
{
    public SceneEvent<float> OnResult { get; } = new();

    public void Add(float? value = null) => OnResult.Invoke(operandA.Value + (value ?? operandB.Value));

    public void Subtract(float? value = null) => OnResult.Invoke(operandA.Value - (value ?? operandB.Value));

    public void Multiply(float? value = null) => OnResult.Invoke(operandA.Value * (value ?? operandB.Value));

    public void DivideBy(float? value = null) => OnResult.Invoke(operandA.Value / (value ?? operandB.Value));
}
