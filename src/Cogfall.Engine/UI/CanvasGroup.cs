namespace Cogfall.Engine;

/// <summary>Fades a branch of the UI and switches its input. An unseen group still takes input unless told not to.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons and sliders below respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer hits anything below at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
