/*
 * Lays out one floor per wave when WaveManager announces a stage, and keeps CurrentWaveEntity on
 * the floor in play. WaveSwitch moves to the next floor, hands its spawn points to EnemyManager,
 * and sends the camera and the platform down to it.
 */
namespace Cogfall.GameFlow;

/// <summary>Builds a floor for each wave, and takes the camera and the platform down from one to the next.</summary>
internal sealed class WaveEntityManger : SingletonNonpersistent<WaveEntityManger>
{
    internal required Transform holder;
    internal float waveEntitySpaceY = 15, waveSwitchSpeed = 20;
    private readonly List<WaveEntity> waveEntities = [];
    private int currentWaveIndex;

    public WaveEntity CurrentWaveEntity { get; private set; } = null!;

    public void WaveSwitch(Action action)
    {
        // Must come before SetupWaveEntity replaces CurrentWaveEntity: it is the floor being left
        // whose collider has to meet the platform and break.
        CurrentWaveEntity.GroundColliderEnabled();
        currentWaveIndex++;
        SetupWaveEntity();
        var (floor, platform) = (CurrentWaveEntity, PlatformManager.Instance);
        CameraManager.Instance.WaveSwitch(floor.Transform.Position.Y, platform._platform, waveSwitchSpeed * 0.5f, action);
        platform.WaveSwitch(floor.platformLowestPoint.Position.Y, floor.platformHighestPoint.Position.Y, waveSwitchSpeed);
    }

    public void SetupWaveEntity()
    {
        // Past the last floor, the current one and its spawn points stay in use.
        if (currentWaveIndex >= waveEntities.Count) return;
        CurrentWaveEntity = waveEntities[currentWaveIndex];
        CurrentWaveEntity.Object.SetActive(true);
        EnemyManager.Instance.SetSpawnPoints(CurrentWaveEntity.enemySpawnPoints);
    }

    protected override void OnStart() => WaveManager.OnInitializeEvent += BuildFloors;

    protected override void OnDestroy() => WaveManager.OnInitializeEvent -= BuildFloors;

    private void BuildFloors(LevelData stage)
    {
        var template = LevelProgressManager.Instance.GetCurrentChapterData.waveEntityPrefab;
        // Floors go downwards: with a spacing of 15 they sit at 0, -15 and -30 under the holder.
        // Only the first starts active.
        for (var i = 0; i < stage.WaveInfoList.Count; i++)
            waveEntities.Add(template.Instantiate(holder, active: i == 0, holder.TransformPoint(new Vector3(0, -i * waveEntitySpaceY, 0))));
        SetupWaveEntity();
    }
}
