namespace Cogfall.Engine;

/// <summary>Marks a static method that runs at the start of every run, lower orders first. Static state is reset here.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeforeFirstSceneAttribute(int order = 0) : Attribute
{
    public int Order => order;
}
