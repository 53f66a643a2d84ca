/*
 * Checks the reusable start-up parts, such as the level counter, the loading screen, the settings
 * and level events, in a tiny game built for the purpose. Boot sets up the services, the initiator
 * and the settings screen, and the nine levels are empty scenes. Each test case has its own host,
 * and restarting it shows what was saved.
 */
namespace Cogfall.Tests;

/// <summary>A little game of one boot scene and nine levels.</summary>
public sealed class StarterPathTests : IDisposable
{
    /// <summary>
    /// Boot has index 0, so a level's number is also its scene index, and home is the scene of
    /// level 7.
    /// </summary>
    private const int Home = 7;

    private readonly GameHost _host = new(HostOptions.Bare with
    {
        Game = HostOptions.Bare.Game with { Scenes = [new("Boot", Boot), .. Enumerable.Range(1, 9).Select(level => new SceneDefinition($"Level {level}", _ => { }))] },
    });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Level 10 starts again at 1. Scene and level can differ: 18 opens scene 8 but counts as level
    /// 9. GetActualLevel takes no argument and answers for the call before it, so the order within
    /// the tuple matters.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 9)]
    [InlineData(10, 1, 1)]
    [InlineData(17, 8, 8)]
    [InlineData(18, 8, 9)]
    [InlineData(19, 1, 1)]
    public void Levels_rotate_after_the_last(int visualLevel, int scene, int actualLevel) =>
        Assert.Equal((scene, actualLevel), (LevelCounter.GetVisualLevelIdxInBuildSettings(visualLevel - 1), LevelCounter.GetActualLevel()));

    [Fact]
    public void The_first_play_goes_into_the_level_and_later_ones_go_home()
    {
        _host.Takes(3, () => Scenes.ActiveIndex == 1, frames: 3);
        _host.Run(2);
        SceneChanger.StartNextLevel();
        _host.WaitUntil(() => Scenes.ActiveIndex == 2);

        _host.Restart();
        _host.WaitUntil(() => Scenes.ActiveIndex == Home);
    }

    [Fact]
    public void Settings_are_saved_on_close_and_not_before()
    {
        _host.Tap("Music");
        // Music was switched off without closing the settings, so this restart drops the change
        // and bgm is still 1 at the end.
        _host.Restart();
        _host.Tap("Effects");
        _host.Tap("Close");
        _host.Restart();
        Assert.Equal((1, 0), (GameDataManager.GameData.bgm, GameDataManager.GameData.sfx));
    }

    /// <summary>
    /// A new game is at level 1, so the first list contains it and the second does not. An empty
    /// list raises neither event.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, "listed")]
    [InlineData(new[] { 2 }, "other")]
    [InlineData(new int[0], "")]
    public void A_level_event_goes_by_its_list(int[] levels, string expected)
    {
        var (relay, heard) = (new SceneObject("Relay").Add(new LevelSpecificEvent([.. levels], 0.5f)), "");
        relay.doOnDefinedLevels.Add(() => heard += "listed");
        relay.doOnOtherLevels.Add(() => heard += "other");
        // Outlasts the event's delay of half a second.
        _host.Run(1);
        Assert.Equal(expected, heard);
    }

    private static void Boot(SceneObject root)
    {
        var services = root.Child("Services");
        services.Add(new GameDataManager());
        services.Add(new LevelCounter());
        services.Add(new FakeLoadingScreen(services.Add(new CanvasGroup())));
        // Start-up leaves the boot scene, so the services have to be kept or they would go with
        // it.
        services.Add(new OnStartCustomEvents()).doOnStart.Add(services.KeepAcrossScenes);
        root.Add(new GameInitiator { selfInitiate = true, homeScreenIdx = Home });

        var ui = root.Canvas("Settings", 0);
        ui.Add(new GameSettingsUI
        {
            toggleOnSprite = Art.Blank,
            toggleOffSprite = Art.Blank,
            musicButton = Switch("Music", 300),
            sfxButton = Switch("Effects", 100),
            hapticsButton = Switch("Haptics", -100),
            closeButton = Switch("Close", -300),
        });

        // The buttons are 100 high and at least 200 apart, so a tap on one cannot hit another.
        Button Switch(string name, float y) => ui.Group(name, 100, 100).At(0, y).Pressable();
    }
}
