namespace Cogfall.Framework;

/// <summary>Marks an element that the spotlight can pass a click to, and names its button.</summary>
internal sealed class UIFocusTarget : Component
{
    internal Button? targetButton;

    public void Evaluate()
    {
        if (targetButton.IsAlive()) targetButton.OnClick.Invoke();
        else Log.Info("targetButton is null");
    }
}
