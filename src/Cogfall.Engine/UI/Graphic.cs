namespace Cogfall.Engine;

/// <summary>A renderer that fills a UI rectangle.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether the pointer stops here. Off unless asked for; buttons and scroll views ask.</summary>
    public bool RaycastTarget { get; set; }
}
