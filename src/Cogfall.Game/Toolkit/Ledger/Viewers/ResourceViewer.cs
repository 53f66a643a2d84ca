/*
 * Follows one currency by subscribing to its UpdatedAmount and reading the balance from
 * ResourceManager. Init switches the currency and may run again, while ReceiveImage raises its
 * event and pops the icon.
 */
namespace Qubo;

/// <summary>A counter of one of the ledger's currencies.</summary>
internal sealed class ResourceViewer : Component
{
    internal required Image Icon;
    internal required Text amountText;
    internal ResourceData? ResourceData;

    public SceneEvent OnReceivedImage { get; } = new();

    public static void Pop(Transform icon) => icon.QTweenScale(1.5f, new(0.05f, LoopMode: QTweenLoopMode.PingPong));

    public void Init(ResourceData? resourceData)
    {
        // Dropped before the new subscription, so that OnStart, which repeats Init for the same
        // currency, does not leave two.
        ResourceData?.UpdatedAmount -= ShowAmount;
        ResourceData = resourceData;
        // With null, the last icon and amount stay on show.
        if (resourceData is null) return;
        resourceData.UpdatedAmount += ShowAmount;
        Icon.Sprite = resourceData.Icon;
        ShowAmount();
    }

    public void ReceiveImage()
    {
        OnReceivedImage.Invoke();
        PopIcon();
    }

    public void PopIcon() => Pop(Icon.Transform);

    protected override void OnStart() => Init(ResourceData);

    protected override void OnDestroy() => ResourceData?.UpdatedAmount -= ShowAmount;

    private void ShowAmount() => amountText.Content = ResourceManager.GetRemainingResource(ResourceData!.Id).ToString();
}
