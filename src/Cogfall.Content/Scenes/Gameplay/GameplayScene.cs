/*
 * Assembles the battle in the order its parts depend on one another: services, then the shaft with
 * miner and enemies, then the screens, and the conductor at the end. Parts made early are kept in
 * locals and passed on, such as the skill bar, which the cards and the GameManager share.
 */
namespace Cogfall.Content;

internal static class GameplayScene
{
    public static void Build(SceneObject root)
    {
        // Loaded once and passed down, so the builders work from the same numbers.
        var tuning = Assets.Get<BattleTuning>("battle");
        var config = Assets.Get<MasterConfig>("Master Config");

        // First: weapons subscribe to the stats as they wake.
        var services = root.Child("Services");
        services.Add(new StatManager());
        services.Add(new TotalDamageCalculator());
        services.Add(new WaveRewardManager());
        // One pool for each bullet asset, found by the bullet's key, with its instances made from
        // that bullet's prefab.
        services.Add(new BulletPoolManager(Assets.All<BulletData>().ConvertAll(bullet => new BulletPoolInfo(bullet.Key, services.Pool(bullet.Prefab)))));

        var player = BuildShaft(root.Child("Shaft"), tuning, config);
        var hud = BattleHud.Build(root, tuning);
        ReviveOffer.Build(root, config);
        ResultsScreen.Build(root, config);
        SettingsPanel.ForBattle(root);
        WeaponDebugCanvas.Build(root);
        // Must exist before the card screen, which subscribes to it, and before the conductor,
        // which holds it.
        var skillBar = services.Add(new SkillProgressManager(Assets.Get<SkillConfig>("skills")));
        CardScreen.Build(root, config, skillBar);

        // Last: all that listens to the battle's start must have started by then.
        root.Child("Conductor").Add(new GameManager
        {
            skillProgressManager = skillBar,
            GameplayUIManager = hud,
            PlayerController = player,
            WaveManager = services.Add(new WaveManager()),
            gameplayBgMusicBgKey = Sound.Key("battle"),
        });
    }

    private static PlayerController BuildShaft(SceneObject shaft, BattleTuning tuning, MasterConfig config)
    {
        var rig = shaft.Child("Camera rig");
        rig.Add(new CameraManager { _gameplayCamera = rig.Child("Camera").Add(new Camera()) });
        // Floors are spaced by their own height, so they stack without gaps.
        shaft.Add(new WaveEntityManger { holder = shaft.Child("Floors").Transform, waveEntitySpaceY = Floors.Height, waveSwitchSpeed = tuning.DescentSpeed });
        var deck = Deck.Build(shaft, tuning).Object;
        // Built before the enemies, because their manager takes the miner's transform.
        var player = BattleMiner.Build(deck, tuning);
        Deck.AddWeaponSlots(deck);

        var enemies = shaft.Child("Enemies");
        // The pools and damage numbers are created inside the initializer, so they are in place
        // before the enemy manager is added.
        enemies.Add(new EnemyManager
        {
            PlayerTransform = player.Transform,
            EnemyPoolManager = enemies.Add(new EnemyPoolManager(Assets.All<EnemyData>().ConvertAll(enemy => enemy.Prefab))),
            _dpiManager = DamageNumbers.Build(shaft),
            _xBound = Floors.WallX,
            _minimumAlivePerWave = config.MinimumAlivePerWave,
            enemyHitKey = Sound.Key("enemy-hit"),
        });
        return player;
    }
}
