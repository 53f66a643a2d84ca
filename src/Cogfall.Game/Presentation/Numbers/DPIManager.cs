/*
 * Show takes an indicator from the number or text pool, starts it and lists it as active. Each
 * fixed step moves the listed ones, and an indicator that finishes calls Return, which unlists it
 * and gives it back.
 */
namespace Cogfall.Presentation;

/// <summary>The battle's floating damage numbers.</summary>
internal sealed class DPIManager : SingletonNonpersistent<DPIManager>
{
    internal required SceneObject canvas;
    internal required Transform PointParent;
    internal required EzPool _numberPool, _textPool;
    private Action<DamagePointIndicator>? _return;

    public List<DamagePointIndicator> ActiveIndicators { get; } = [];

    public void ShowDPI(float damage, Vector3 hitPoint, bool isCrit)
    {
        // The digits stay on the stack, so a hit makes no string; a float's whole part has at most
        // 39 digits.
        Span<char> digits = stackalloc char[48];
        // Gives at most two decimals: 12.5 stays "12.5" and 3 is "3".
        damage.TryFormat(digits, out var length, "0.##");
        Show(_numberPool, digits[..length], hitPoint, isCrit ? Color.Red : Color.White, isCrit ? 2 : 0, 1);
    }

    public void ShowText(string text, Vector3 hitPoint, Color color, float extraSize, float timescale) => Show(_textPool, text, hitPoint, color, extraSize, timescale);

    public void OnShopShow() => canvas.SetActive(false);

    public void OnShopHide() => canvas.SetActive(true);

    protected override void OnFixedStep()
    {
        // Return must not run inside this loop, since a list changed during foreach throws.
        foreach (var indicator in ActiveIndicators) indicator.c_Update();
    }

    private void Show(EzPool pool, ReadOnlySpan<char> text, Vector3 hitPoint, Color color, float extraSize, float timescale)
    {
        // When the pool gives nothing, the number is dropped.
        if (pool.GetPoolObject<DamagePointIndicator>(pool.Transform) is not { } indicator) return;
        indicator.Object.SetActive(true);
        indicator.Init(text, hitPoint, PointParent, _return ??= Return, color, extraSize, timescale);
        // Places it now, or it would show at its last spot until the next fixed step.
        indicator.c_Update();
        ActiveIndicators.Add(indicator);
    }

    private void Return(DamagePointIndicator indicator)
    {
        ActiveIndicators.Remove(indicator);
        indicator.ReturnToPool();
    }
}
