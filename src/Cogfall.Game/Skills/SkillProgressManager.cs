/*
 * Turns fighting time into skill choices. Initialize subscribes to the waves and kills; fixed
 * steps then fill the bar during a wave, and Test compares it with the threshold. A full bar stops
 * the timer and raises Filled, and OnChoiceEnded empties the bar, moves to the next threshold and
 * starts the timer again.
 */
namespace Cogfall.Skills;

/// <summary>The skill bar. It fills with fighting time, but is looked at only at a wave's start, a kill and after a choice.</summary>
internal sealed class SkillProgressManager(SkillConfig _skillConfig) : Component
{
    private float _currentTime;
    private bool _shouldIncreaseTimer;
    private int _skillLevelCount;

    public static event Action<float>? OnSkillProgressUpdateEvent;

    public static event Action<int>? OnSkillLevelUpdateEvent;

    /// <summary>A test found the bar full. Whoever answers calls <see cref="OnChoiceEnded"/> in the end.</summary>
    public SceneEvent Filled { get; } = new();

    /// <summary>
    /// With times 10, 20 and 30, the first choice costs 10 seconds and the sixth still 30, as the
    /// index stops at 2. The list must not be empty.
    /// </summary>
    private float Threshold => _skillConfig.SkillTimeList[Math.Min(_skillLevelCount, _skillConfig.SkillTimeList.Count - 1)];

    public void Initialize()
    {
        _skillLevelCount = 0;
        OnSkillLevelUpdateEvent?.Invoke(0);
        OnSkillProgressUpdateEvent?.Invoke(0);
        WaveManager.OnWaveStartEvent += OnWaveStart;
        WaveManager.OnWaveEndEvent += OnWaveEnd;
        EnemyManager.Instance.OnEnemyDeathEvent += OnEnemyDeath;
    }

    public void OnChoiceEnded()
    {
        (_currentTime, _skillLevelCount) = (0, _skillLevelCount + 1);
        Test();
        _shouldIncreaseTimer = true;
    }

    protected override void OnFixedStep()
    {
        // The stored XPGain is added to 1, so 0.2 fills the bar 1.2 times as fast. Time beyond the
        // threshold is dropped, not carried over to the next choice.
        if (_shouldIncreaseTimer) _currentTime = Math.Clamp(_currentTime + Clock.FixedStep * StatManager.GetGlobalBuff(StatBuffKeys.XPGain, 1), 0, Threshold);
    }

    protected override void OnDestroy()
    {
        WaveManager.OnWaveStartEvent -= OnWaveStart;
        WaveManager.OnWaveEndEvent -= OnWaveEnd;
    }

    private void OnWaveStart(int waveIndex, WaveInfo wave)
    {
        // Set before the test, because a bar still full from the last wave must stop the timer
        // again.
        _shouldIncreaseTimer = true;
        Test();
    }

    private void OnWaveEnd(int waveIndex, WaveInfo wave) => _shouldIncreaseTimer = false;

    private void OnEnemyDeath(EnemyEntity enemy)
    {
        // A kill while a choice is open must not raise Filled a second time.
        if (GameManager.Instance.GameState == GameState.Gameplay) Test();
    }

    private void Test()
    {
        if (_currentTime >= Threshold)
        {
            OnSkillLevelUpdateEvent?.Invoke(_skillLevelCount);
            // The timer stops before Filled is raised, so that an answer which ends the choice
            // within the call can start it again.
            _shouldIncreaseTimer = false;
            Filled.Invoke();
        }

        OnSkillProgressUpdateEvent?.Invoke(_currentTime / Threshold);
    }
}
