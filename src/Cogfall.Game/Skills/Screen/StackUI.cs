/*
 * Shows a star as lit or unlit by its colour alone, and reads the state back from that colour.
 */
namespace CardChoiceSystem;

/// <summary>One star of a card.</summary>
internal sealed class StackUI(Image icon) : Component
{
    private static readonly Color Unlit = Color.Black.WithAlpha(0.75f);

    public bool IsLit => icon.Color == Color.White;

    public void SetActive(bool lit) => icon.Color = lit ? Color.White : Unlit;
}
