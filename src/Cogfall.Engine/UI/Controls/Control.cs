namespace Cogfall.Engine;

/// <summary>Something that the player operates. It makes the graphic on its own object a raycast target.</summary>
public abstract class Control : Component
{
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and under no canvas group that is not.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Owner)
            {
                if (node.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    protected override void OnWake() => Get<Graphic>()?.RaycastTarget = true;
}
