/*
 * Listens to two static WaveManager events and keeps the last value each delivered, so that the
 * stage and the chest can still be read after the event has passed. Both are null until their
 * event first fires.
 */
namespace Cogfall.GameFlow;

/// <summary>Notes the stage, and the chest of the wave that ended last.</summary>
internal sealed class WaveRewardManager : SingletonNonpersistent<WaveRewardManager>
{
    public LevelData? currentLevelData { get; private set; }

    public WaveRewardData? waveRewardData { get; private set; }

    protected override void OnStart()
    {
        WaveManager.OnInitializeEvent += OnInitialize;
        WaveManager.OnWaveEndEvent += OnWaveEnd;
    }

    protected override void OnDestroy()
    {
        // Static events would go on calling a destroyed instance, so both subscriptions from
        // OnStart are undone here.
        WaveManager.OnInitializeEvent -= OnInitialize;
        WaveManager.OnWaveEndEvent -= OnWaveEnd;
    }

    private void OnInitialize(LevelData stage) => currentLevelData = stage;

    private void OnWaveEnd(int index, WaveInfo wave) => waveRewardData = wave.rewardData;
}
