/*
 * Takes a PopText from the pool, places it on the screen and starts it. Callers use the static
 * ShowText, which works through the single instance and drops the text silently when there is no
 * instance or no pooled object.
 */
namespace Cogfall.Presentation;

internal sealed class PopTextManager : SingletonNonpersistent<PopTextManager>
{
    internal required CanvasGroup canvasGroup;
    internal required EzPool textPool;

    public static void ShowText(
        string text, Vector3 position, Color startColor, float fontSize = 80, float duration = 1,
        Ease popEase = Ease.OutElastic, Ease flyEase = Ease.InQuad, PositionMode positionMode = PositionMode.WorldPosition)
    {
        if (Instance is not { } manager || manager.textPool.GetPoolObject<PopText>(manager.Transform) is not { } pop) return;
        // Show works in screen coordinates, so a world point is projected first; without a main
        // camera it is used unchanged.
        if (positionMode == PositionMode.WorldPosition && Camera.Main is { } camera) position = camera.WorldToScreen(position);
        pop.Object.SetActive(true);
        pop.Show(text, position, startColor, fontSize, duration, popEase, flyEase);
    }

    public void SetVisibility(bool state) => canvasGroup.Alpha = state ? 1 : 0;
}

internal enum PositionMode { WorldPosition, ScreenPosition }
