/*
 * Tests the settings panel in the lobby and in a battle. Volumes and switches act at once but are
 * stored later, so the tests compare what is heard, what SaveStore holds and what is left after a
 * restart. The language goes another way, through Preferences and a reload of the lobby. Opened
 * brings up the panel and Slide sets a volume, both through simulated input.
 */
using CommonStuff;

namespace Cogfall.Tests;

public class SettingsTests
{
    private static SettingData Saved => SaveStore.Load<SettingData>("setting_data", default);

    private static AudioSource LobbyMusic => AudioManager.Instance.idWiseBgm[Sound.Key("lobby")].AudioSource;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVolumeIsHeardAtOnceAndKeptAcrossARestart(bool closePanel)
    {
        using var host = Opened();
        // The track's own loudness at full setting, which the slider value scales.
        var full = LobbyMusic.Volume;
        Assert.False(VibrationManager.Instance!.VibrationAllowed);

        Slide(host, SettingItemType.MUSIC, 0.4f);
        host.Tap("Vibration");
        Assert.Equal(0.4f * full, LobbyMusic.Volume, 2);
        // The store still holds the old values while the panel is open. Closing it saves them, and
        // the case that leaves it open shows that a restart does so too.
        Assert.Equal(new SettingData(1, 1, false), Saved);

        if (closePanel) host.Tap("Close");
        host.Restart();
        host.WaitForScene(SceneType.Lobby);
        Assert.Equal(0.4f * full, LobbyMusic.Volume, 2);
        Assert.True(VibrationManager.Instance!.VibrationAllowed);
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.05f, 1)]
    public void TheToggleMutesWhatIsAudibleAndRestoresWhatIsNot(float volume, float toggled)
    {
        using var host = Opened();
        Slide(host, SettingItemType.SFX, volume);
        host.Tap("Sound");
        host.Tap("Close");
        Assert.Equal(new SettingData(1, toggled, false), Saved);
    }

    [Fact]
    public void InABattleThePanelPausesAndQuittingIsALoss()
    {
        using var host = GameHost.InBattle();
        host.WaitForWave();
        host.Tap("Settings");
        host.Tap("Quit battle");
        host.Tap("No");
        // Answering No returns to the panel and not to the battle, so time still stands still.
        Assert.Equal((0, GameState.Gameplay), (Clock.TimeScale, GameManager.Instance.GameState));

        host.Tap("Quit battle");
        host.Tap("Yes");
        host.Collect();
        // The stage index is still 0, as a lost battle does not move the player on.
        Assert.Equal((1, 0), (Clock.TimeScale, LevelProgressManager.Instance.CurrentStageIndex));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePanelDoesNotOpenOverTheCardsOrTheReviveOffer(bool cards)
    {
        using var host = GameHost.InBattle();
        host.WaitForWave();
        if (cards) host.WaitUntil(() => GameManager.Instance.GameState == GameState.SkillChoice);
        else GlobalManager.Instance.KillPlayer();

        // Called directly, so the refusal must come from Show itself and not from a button that is
        // out of reach.
        SettingMenu.Instance!.Show();
        Assert.False(SettingMenu.Instance.isActive);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void OnlyAWebAddressGetsAButton(string address, bool offered)
    {
        // The address is set in the prepare step, before the panel is opened and picks its
        // buttons.
        using var host = Opened(() => Assets.Get<WebLinks>("links").Privacy = address);
        Assert.Equal(offered, GameHost.Shows("Privacy"));
        // The other links have no address here, and quitting needs a battle.
        Assert.False(GameHost.Shows("Players' group") || GameHost.Shows("Your data") || GameHost.Shows("Quit battle"));
        if (!offered) return;
        host.Tap("Privacy");
        Assert.Equal([new Uri(address)], host.OpenedPages);
    }

    [Fact]
    public void ALanguageIsStoredAndTheLobbyReloadedOnlyAfterATap()
    {
        using var host = Opened();
        var lobby = LobbyManager.Instance;
        host.Tap("Language");
        host.Run(1);
        host.Tap("Close");
        // Closing the list without a choice leaves the settings open and starts no scene change.
        Assert.True(SettingMenu.Instance!.isActive && !SceneLoader.Instance.IsCovering);

        host.Tap("Language");
        host.Run(1);
        host.Tap("Korean");
        // A tap only marks the language; storing it and reloading wait until the list is closed.
        Assert.Equal(0, Preferences.GetInt("qy_language"));
        host.Tap("Close");
        host.WaitForScene(SceneType.Lobby);
        Assert.Equal(1, Preferences.GetInt("qy_language"));
        Assert.NotSame(lobby, LobbyManager.Instance);
    }

    private static GameHost Opened(Action? prepare = null)
    {
        var host = GameHost.InLobby(prepare: prepare);
        host.Tap("Settings");
        host.Run(0.7f);
        return host;
    }

    private static void Slide(GameHost host, SettingItemType row, float value)
    {
        var track = SettingMenu.Instance!.GetItemInfo(row)!.MenuItem.Slider.Rect.ScreenBounds;
        // Ends the drag at the value's share of the track: with a left edge at 100 and a width of
        // 500, 0.4 lands at 300.
        host.Drag(track.Center, track.Center with { X = track.Min.X + value * track.Size.X });
    }
}
