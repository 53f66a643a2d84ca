/*
 * Builds the text and position of a pop-up from its fields and passes them to PopTextManager.
 * Every overload of ShowPopText ends in the string one, which does nothing while the component is
 * inactive or the target is gone.
 */
namespace Cogfall.Presentation;

/// <summary>Pops a text over an object when an event asks for it.</summary>
internal sealed class PopTextInvoker : Component
{
    internal string? prefix, message, suffix;
    internal int numberPrecision;
    internal Transform? worldPositionTarget;
    internal Vector3 positionOffset, worldPositionScatter;
    internal Color startColor = Color.White;
    internal float fontSize = 80, duration = 1;

    public void ShowPopText() => ShowPopText(message);

    /// <summary>
    /// Rounds to a fixed number of decimals: with numberPrecision 1, 3.14159 becomes 3.1.
    /// </summary>
    public void ShowPopText(float number) => ShowPopText(number.ToString("F" + numberPrecision));

    public void ShowPopText(string? text)
    {
        if (!IsActiveAndEnabled || !worldPositionTarget.IsAlive()) return;
        PopTextManager.ShowText(
            prefix + text + suffix,
            (worldPositionTarget.Position + positionOffset).Scattered(worldPositionScatter),
            startColor,
            fontSize,
            duration,
            Ease.OutBack);
    }

    public void SetTarget(Transform target) => worldPositionTarget = target;

    public void SetColor(Color color) => startColor = color;
}
