namespace Cogfall.Lobby;

/// <summary>Keeps the lobby's features locked until they are earned, and reveals them one at a time.</summary>
internal sealed partial class FeatureUnlockManager : Component
{
    internal List<UnlockData> unlockDataList = [];

    /// <summary>Whether something else has the player's attention. The first check waits for it to end.</summary>
    internal Func<bool> IsLobbyCovered = () => false;

    public void Initialize() => After(0.2f, CheckFeatures);

    public bool IsUnlocked(FeatureUnlockType type) => !unlockDataList.Exists(feature => feature.FeatureType == type && !feature.IsUnlocked);

    public FeatureUnlockConditionData? GetConditionData(FeatureUnlockType type) => unlockDataList.Find(feature => feature.FeatureType == type)?.Condition;

    public void UnlockAll()
    {
        unlockDataList.ForEach(Unlock);
        Log.Info("Unlock All Feature");
    }

    public void DeleteData() => unlockDataList.ForEach(feature => feature.DeleteData());

    protected override void OnStart() => StartRoutine(FirstCheck());

    private static void Unlock(UnlockData feature)
    {
        feature.SetAsUnlocked();
        feature.SetLockState(false);
    }

    private IEnumerator<Wait> FirstCheck()
    {
        // Before the shutters open, so that no lock is seen on what is already earned.
        unlockDataList.FindAll(feature => feature.IsUnlocked).ForEach(Unlock);
        yield return Wait.Until(() => !IsLobbyCovered());
        Initialize();
    }

    private void CheckFeatures()
    {
        var revealing = false;
        foreach (var feature in unlockDataList)
        {
            if (feature.IsUnlocked)
            {
                Unlock(feature);
            }
            else if (feature.Condition is { } condition)
            {
                var isDue = !revealing && condition.IsConditionMet();
                revealing |= isDue;
                feature.SetLockState(!isDue);
                feature.Lock?.SetMessage(feature.ConditionMessage);
                if (isDue) UINewFeatureUnlockAnimation.Instance.Show(feature.IconRect, feature.MessageID, () => OnRevealed(feature));
            }
        }
    }

    /// <summary>Saved only now, so that a reveal that was cut short is shown again.</summary>
    private void OnRevealed(UnlockData feature)
    {
        feature.SetAsUnlocked();
        feature.OnCompleteEvent.Invoke();
        Initialize();
    }
}

internal enum FeatureUnlockType { Fund }
