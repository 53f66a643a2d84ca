namespace Qubo;

/// <summary>Changes a float by the number that an event passes, while enabled.</summary>
internal class PersistentFloatModifierDynamic(PersistentFloat persistentFloat) : Component
{
    public void SetAs(float value)
    {
        if (Enabled) persistentFloat.Value = value;
    }

    public void Add(float value) => SetAs(persistentFloat.Value + value);

    public void Subtract(float value) => SetAs(persistentFloat.Value - value);

    public void Multiply(float value) => SetAs(persistentFloat.Value * value);

    public void Divide(float value) => SetAs(persistentFloat.Value / value);
}

/// <summary>Changes a float by another one, and passes that other one's value on.</summary>
internal sealed class PersistentFloatModifierStatic(PersistentFloat modifiedData, PersistentFloat modifier) : PersistentFloatModifierDynamic(modifiedData)
{
    public SceneEvent<float> OnModified { get; } = new();

    public void SetAs() => Modify(SetAs);

    public void Add() => Modify(Add);

    public void Subtract() => Modify(Subtract);

    public void Multiply() => Modify(Multiply);

    public void Divide() => Modify(Divide);

    private void Modify(Action<float> operation)
    {
        operation(modifier.Value);
        if (Enabled) OnModified.Invoke(modifier.Value);
    }
}
