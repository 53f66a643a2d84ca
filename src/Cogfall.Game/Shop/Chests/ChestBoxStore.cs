namespace Cogfall.Shop;

/// <summary>The animated body of a chest. Its opening animation must call <see cref="OnChestOpen"/> when the lid flies up.</summary>
internal sealed class ChestBoxStore : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    internal required Animator anim;
    internal Signal? chestOpenAudio, popAudio;
    internal List<ParticleSystem> _openVFX = [];
    private Action? _onOpen;

    public void OpenChest(Action? _openCallback)
    {
        _onOpen = _openCallback;
        anim.SetTrigger(OpenTrigger);
        popAudio?.Emit();
        chestOpenAudio?.Emit();
    }

    public void OnChestOpen()
    {
        foreach (var effect in _openVFX) effect.Stop();
        foreach (var effect in _openVFX) effect.Play();
        _onOpen?.Invoke();
    }

    public void CloseChest() => anim.SetTrigger(CloseTrigger);
}
