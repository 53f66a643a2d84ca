/*
 * Plays a chest's opening and, for a reward, raises its card out of the box. Opening with a reward
 * fills the card, collapses it out of sight and hands MoveCard to the ChestBoxStore, which calls
 * it when the lid flies up. OnCardCompleteEvent then fires once the card has settled; opening with
 * a plain action runs that action instead and raises no event.
 */
namespace Cogfall.Shop;

/// <summary>A chest on the opening panel, and the card that it lifts.</summary>
internal sealed class ChestBox : Component
{
    internal required ChestBoxStore box;
    internal required Transform cardHolder;
    internal float startCardPosY = -80, endCardPosY = 700;
    internal required RewardCardUI rewardCard;
    internal required Text cardNameText;

    public event Action? OnCardCompleteEvent;

    public void Open(IRewardInfo reward)
    {
        rewardCard.Setup(reward);
        OpenWithCard();
    }

    public void Open(ShopRewardInfo reward)
    {
        rewardCard.Setup(reward);
        OpenWithCard();
    }

    /// <summary>Opens without lifting a card.</summary>
    public void Open(Action? action)
    {
        SetCardActive(false);
        box.OpenChest(action);
    }

    public void SetCardActive(bool isActive)
    {
        cardHolder.Object.SetActive(isActive);
        cardNameText.Object.SetActive(isActive);
    }

    public void MoveCard()
    {
        Reset();
        // The card rises while it swells to 1.5 in 0.2 s, then both it and its name reach scale 1
        // at 0.3 s, when the event fires.
        Tween.Sequence(this).RealTime()
            .Insert(0, cardHolder.TweenLocalMoveY(endCardPosY, 0.3f).Ease(Ease.OutBack))
            .Insert(0, cardHolder.TweenScale(1.5f, 0.2f))
            .Insert(0.2f, cardHolder.TweenScale(1, 0.1f))
            .Insert(0.2f, cardNameText.Transform.TweenScale(1, 0.1f))
            .OnComplete(() => OnCardCompleteEvent?.Invoke());
        rewardCard.Show(0, isSound: false);
    }

    public void Reset()
    {
        this.KillTweens();
        cardHolder.LocalScale = cardNameText.Transform.LocalScale = Vector3.Zero;
        cardHolder.LocalPosition = cardHolder.LocalPosition with { Y = startCardPosY };
    }

    protected override void OnStart() => Reset();

    private void OpenWithCard()
    {
        SetCardActive(true);
        // Zero scale keeps the previous card from showing while the lid is still closed.
        Reset();
        cardNameText.Content = "";
        box.OpenChest(MoveCard);
    }
}
