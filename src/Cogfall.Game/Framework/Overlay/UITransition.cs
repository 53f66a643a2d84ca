/*
 * Animates a material's radius between two limits, outwards for FadeIn and back for FadeOut. Both
 * go through Wipe, and the holder is active from the start of a FadeIn to the end of a FadeOut.
 */
namespace Cogfall.Framework;

/// <summary>A circular wipe, driven through its material's radius.</summary>
internal sealed class UITransition : Component
{
    public const float GetMin = -0.2f;
    public const float GetMax = 1.2f;
    private const string Radius = "_Radius";

    internal required SceneObject holder;
    internal required Material transitionMaterial;

    public void FadeIn(float duration, float delay, Action? OnComplete)
    {
        Wipe(GetMin, GetMax, duration, delay).OnComplete(OnComplete);
        // This must come after Wipe, which completes a wipe still running: a FadeOut completed
        // there switches the holder off.
        holder.SetActive(true);
    }

    public void FadeOut(float duration, float delay, Action? OnComplete) => Wipe(GetMax, GetMin, duration, delay).OnComplete(() =>
    {
        holder.SetActive(false);
        OnComplete?.Invoke();
    });

    // The screen's shape never changes, so its ratio can be written before any wipe.
    protected override void OnWake() => CalculateAspectRatio(Screen.Width, Screen.Height);

    private void CalculateAspectRatio(int a, int b)
    {
        // Reduces the size to its smallest whole ratio: 1920 by 1080 has divisor 120, giving 16
        // and 9.
        var divisor = (float)BigInteger.GreatestCommonDivisor(a, b);
        transitionMaterial.SetFloat("_xRatio", a / divisor);
        transitionMaterial.SetFloat("_yRatio", b / divisor);
    }

    private Tween Wipe(float from, float to, float duration, float delay)
    {
        this.CompleteTweens();
        // Written now because the tween may be delayed, and the old radius would show until it
        // starts.
        transitionMaterial.SetFloat(Radius, from);
        return Tween.Value(this, from, to, duration, radius => transitionMaterial.SetFloat(Radius, radius)).Delay(delay).Ease(Ease.Linear);
    }
}
