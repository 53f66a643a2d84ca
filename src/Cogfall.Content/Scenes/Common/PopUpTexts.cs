/*
 * Builds a canvas whose texts come from a pool of one template; each text carries its own pool
 * object, and the canvas group lets raycasts through to what lies below.
 */
namespace Cogfall.Content;

/// <summary>The layer of the texts that pop up, rise and fade.</summary>
internal static class PopUpTexts
{
    public static Template<PopText> PopUp { get; } = new("Pop-up text", root =>
        root.Sized(0, 0).Add(new PopText { textUI = root.Label("", 80, 1000, 240), ezPoolObject = root.Add(new EzPoolObject()) }));

    public static PopTextManager Build(SceneObject parent)
    {
        var canvas = parent.Canvas("Pop-up texts", CanvasOrder.Flights);
        return canvas.Add(new PopTextManager { canvasGroup = canvas.Add(new CanvasGroup { BlocksRaycasts = false }), textPool = canvas.Pool(PopUp) });
    }
}
