/*
 * Adds a staged reveal to the plain reward card. Setup fills the card, and Show or ForceShow then
 * makes it visible: both go through Activate, which stops an earlier reveal, and Reveal, which
 * fades the content in. Two canvas groups share the work: canvasGroup hides or shows the card as a
 * whole, while holderCanvasGroup and its transform carry the animated content beneath the flash.
 */
namespace Cogfall.Shop;

/// <summary>A reward card that is revealed with a flash.</summary>
internal sealed class RewardCardUI : IRewardCard
{
    private const float RevealInterval = 0.1f;

    /// <summary>The white flash.</summary>
    internal Image? writeBackgroundImage;
    internal required CanvasGroup holderCanvasGroup, canvasGroup;
    internal Signal? soundSignal;
    internal IRewardInfo rewardInfo = new();

    private Transform Body => holderCanvasGroup.Transform;

    public void Setup(IRewardInfo info)
    {
        rewardInfo = info;
        var amount = info.amount.ToStringShort();
        // Short text gets a multiplication mark, so 250 becomes x250; text of four characters or
        // more stands alone to save room.
        Write(info.GetIcon(), amount.Length < 4 ? "x" + amount : amount);
        ShowBackground(info.IsUniCard);
    }

    public override void Setup(ShopRewardInfo info)
    {
        base.Setup(info);
        rewardInfo = new IRewardInfo { type = info.resourceType, amount = info.GetAmount() };
        // The base has just shown a background for the rarity; only unit cards keep it.
        if (!rewardInfo.IsUniCard) SetBackground(RarityType.None);
    }

    public override void Setup(Sprite? sprite, string message)
    {
        // Unlike the overload for an IRewardInfo, this one leaves the card hidden until it is
        // shown explicitly.
        Write(sprite, message);
        Hide();
    }

    public void Setup(ShopResourceInfo data, float amount) => Setup(data.icon, amount.ToStringShort());

    public void Setup(Sprite? icon, float amount) => Setup(icon, "x" + amount.ToStringShort());

    public void Setup(Sprite? icon, float amount, Color color)
    {
        Setup(icon, amount);
        backgroundImage?.Color = color;
    }

    public void SetAmount(string text) => amountText.Content = text;

    /// <summary>Takes on the look of another card, at once and in silence.</summary>
    public void Imitate(RewardCardUI original)
    {
        Write(original.mainIcon.Sprite, original.amountText.Content);
        backgroundImage?.Sprite = original.backgroundImage?.Sprite;
        ShowBackground(true);
        Show(0, isSound: false);
    }

    /// <summary>Reveals it as the card at place <paramref name="i"/> of a row.</summary>
    public void Show(int i, bool isSound)
    {
        Activate();
        // Without a flash image there is nothing to stage, so the card appears at once, with no
        // delay and no sound.
        if (writeBackgroundImage is not { } flash)
        {
            (holderCanvasGroup.Alpha, Body.LocalScale) = (1, Vector3.One);
            return;
        }

        (flash.Alpha, holderCanvasGroup.Alpha, Body.LocalScale) = (0, 0, Vector3.Zero);
        // Cards of a row follow each other by 0.1 s: the card at place 0 flashes at once, the one
        // at place 3 after 0.3 s.
        After(i * RevealInterval, Flash, realTime: true);

        void Flash()
        {
            flash.Alpha = 1;
            if (isSound) soundSignal?.Emit();
            Reveal(fadeSeconds: 0.3f, isAnimation: true);
        }
    }

    public void ForceShow(bool isAnimation)
    {
        Activate();
        // Reveal touches the scale only when animating, so a body left at zero by Show must be
        // restored here.
        if (!isAnimation) Body.LocalScale = Vector3.One;
        Reveal(fadeSeconds: 0.1f, isAnimation);
    }

    public void Hide()
    {
        canvasGroup.Alpha = 0;
        Object.SetActive(false);
    }

    private void Write(Sprite? sprite, string message)
    {
        // Calls the base directly, because this class's own override would hide the card.
        base.Setup(sprite, message);
        mainIcon.Enabled = sprite is not null;
        amountText.Object.SetActive(message.Length > 0);
    }

    private void Activate()
    {
        this.KillTweens();
        Object.SetActive(true);
        canvasGroup.Alpha = 1;
    }

    private void Reveal(float fadeSeconds, bool isAnimation)
    {
        var reveal = Tween.Sequence(this).RealTime().Insert(0, holderCanvasGroup.TweenAlpha(1, fadeSeconds));
        if (writeBackgroundImage is { } flash) reveal.Insert(0, flash.TweenAlpha(0, 0.1f));
        // The body overshoots to 1.2 in the first 0.1 s and settles at 1 by 0.2 s.
        if (isAnimation) reveal.Insert(0, Body.TweenScale(1.2f, 0.1f).Ease(Ease.OutBack)).Insert(0.1f, Body.TweenScale(1, 0.1f));
    }
}
