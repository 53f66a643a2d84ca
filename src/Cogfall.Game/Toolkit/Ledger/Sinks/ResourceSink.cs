/*
 * Waits for an object with the right tag to enter, lets _triggerTimer run for triggerDuration,
 * then drains the currency in a routine. Enter and Exit serve both 2D and 3D colliders, and Exit
 * stops the timer and the drain. When the currency runs out the drain ends but _player stays set,
 * so the next change of the balance can start a new one. Once the price is paid, _isPaid blocks
 * further drains until ResetStats.
 */
namespace Qubo;

/// <summary>A pay zone: once the player has stood in it for a while, it drains a currency in growing portions until its price is paid.</summary>
internal sealed class ResourceSink : Component
{
    private const float PortionInterval = 0.1f;
    private const float EmptyingTime = 0.1f;

    internal required ResourceUnlockData consumableResource;
    internal required Image fillImage;
    internal required Text amountNeededText;
    internal string tagToCompare = "Player";
    internal SpriteRenderer? spriteRenderer;
    internal Image? image;
    internal float triggerDuration = 1;
    private QTimer _triggerTimer = null!;
    private Transform? _player;
    private Routine? _drain;
    private bool _isConsuming, _isPaid;

    /// <summary>With each portion taken.</summary>
    public event Action<int>? ConsumedResource;

    /// <summary>Once for each time that the price is paid.</summary>
    public SceneEvent ConsumedAll { get; } = new();

    private ResourceData Currency => consumableResource.ResourceData;

    public void ResetStats()
    {
        // Brings back the price that Init stored in OnWake; before that, the stored price is still
        // zero.
        consumableResource.ResetAmountNeeded();
        _isPaid = false;
        Show();
    }

    protected override void OnWake()
    {
        _triggerTimer = new QTimer(Object) { Finished = StartDraining };
        consumableResource.Init();
        if (Get<Collider3D>() is not { } volume) return;
        volume.Entered += other => Enter(other.Object);
        volume.Exited += other => Exit(other.Object);
    }

    protected override void OnEnable()
    {
        Currency.UpdatedAmount += OnAmountChanged;
        Show();
    }

    protected override void OnDisable()
    {
        Currency.UpdatedAmount -= OnAmountChanged;
        // A disabled zone counts as left, which stops the timer and the drain and forgets the
        // player.
        if (_player is not null) Exit(_player.Object);
    }

    protected override void OnTriggerEnter(Collider2D other) => Enter(other.Object);

    protected override void OnTriggerExit(Collider2D other) => Exit(other.Object);

    private void Enter(SceneObject other)
    {
        // The 3D handlers stay attached while the component is disabled, so that state has to be
        // checked here.
        if (other.Tag != tagToCompare || !IsActiveAndEnabled) return;
        _player = other.Transform;
        _triggerTimer.Start(triggerDuration);
        Fill(1, triggerDuration);
    }

    private void Exit(SceneObject other)
    {
        if (other.Tag != tagToCompare) return;
        _player = null;
        _triggerTimer.Stop(invokeFinished: false);
        Fill(0, EmptyingTime);
        _drain?.Stop();

        // Whoever leaves in the pause after the last portion has still paid in full.
        if (_isConsuming && consumableResource.AmountNeeded <= 0) Complete();
        else ResourceManager.AnnounceFinishedDropping(Currency.Id);
    }

    private void OnAmountChanged()
    {
        // Lets a player who ran out go on as soon as currency comes in; changes made while a drain
        // runs are ignored.
        if (!_isConsuming) StartDraining();
    }

    private void StartDraining()
    {
        if (_player.IsAlive() && !_isPaid && _drain is not { IsRunning: true }) _drain = StartRoutine(Drain());
    }

    private IEnumerator<Wait> Drain()
    {
        _isConsuming = ResourceManager.GetRemainingResource(Currency.Id) >= 1;
        if (!_isConsuming) yield break;
        ResourceManager.AnnounceDropping(Currency.Id);
        // Portions are 1, 2, 3 and so on, cut to what is still owed: a price of 12 goes as 1, 2,
        // 3, 4, 2.
        for (var portion = 1; consumableResource.AmountNeeded > 0; portion++)
        {
            if (!Take(Math.Min(portion, consumableResource.AmountNeeded)))
            {
                _isConsuming = false;
                ResourceManager.AnnounceFinishedDropping(Currency.Id);
                yield break;
            }

            yield return Wait.Seconds(PortionInterval);
        }

        Complete();
    }

    /// <summary>False when the currency ran out.</summary>
    private bool Take(int portion)
    {
        // A negative result counts as the part that could not be taken: for a portion of 5 and a
        // result of -2, 3 is booked and Take returns false, which ends the drain.
        var taken = Math.Max(0, portion + ResourceManager.AddToResource(Currency, -portion));
        consumableResource.AmountNeeded -= taken;
        ConsumedResource?.Invoke(taken);
        Show();
        return taken == portion;
    }

    private void Complete()
    {
        (_isConsuming, _isPaid) = (false, true);
        ConsumedAll.Invoke();
        ResourceManager.AnnounceFinishedDropping(Currency.Id);
    }

    private void Fill(float amount, float seconds)
    {
        // Ends the running fill first, or leaving early would have two tweens pulling at the same
        // image.
        fillImage.KillTweens();
        fillImage.TweenFill(amount, seconds).Ease(Ease.Linear);
    }

    private void Show()
    {
        spriteRenderer?.Sprite = Currency.Icon;
        image?.Sprite = Currency.Icon;
        amountNeededText.Content = consumableResource.AmountNeeded.ToString();
    }
}
