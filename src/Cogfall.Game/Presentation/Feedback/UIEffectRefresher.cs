namespace Cogfall.Presentation;

/// <summary>Puts a shader effect on anew, after a screen has changed what it sits on.</summary>
internal sealed class UIEffectRefresher(UIEffect effect) : Component
{
    public void Refresh() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        effect.Enabled = false;
        for (var frame = 0; frame < 4; frame++) yield return Wait.Frame;
        effect.Enabled = true;
    }
}
