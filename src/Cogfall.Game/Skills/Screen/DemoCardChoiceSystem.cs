namespace CardChoiceSystem;

/// <summary>Opens the card screen with whatever its cards hold, for trying out its look.</summary>
internal sealed class DemoCardChoiceSystem : Component
{
    public void StartChoosing() => CardChooser.StartChoosing();
}
