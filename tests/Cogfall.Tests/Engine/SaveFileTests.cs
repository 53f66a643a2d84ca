/*
 * Damages, removes or blocks the files of a profile between two runs of the game and checks which
 * save is loaded, what is set aside and what is reported. Restart runs its callback while the game
 * is stopped, so the callback can change files that the next start will read. Gold tells the saves
 * apart: 15 is the current one, 10 the backup and 0 a fresh start.
 */
namespace Cogfall.Tests;

/// <summary>The real game on a profile whose save holds 15 gold, and whose backup holds 10.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly GameHost _host = new();

    public SaveFileTests()
    {
        // Each Earn writes a save and turns the one before it into the backup, so the order and
        // the two separate calls matter.
        Earn(10);
        Earn(5);
    }

    private static int Gold => ResourceManager.Instance.GetRemainingAmount(ResourceType.Coin_Gold);

    private string SavePath => Path.Combine(_host.ProfileFolder, "cogfall-data", "save.json");

    private string[] SetAside => [.. Directory.GetFiles(Path.Combine(_host.ProfileFolder, "damaged")).Select(File.ReadAllText)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Preferences\": {\"zu_saved_data_ver")]
    [InlineData("\0\0\0\0\u0007garbage")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("""{"Preferences": null, "Keys": {}}""")]
    [InlineData("""{"Preferences": {"zu_saved_data_version_key": [0]}, "Keys": {}}""")]
    [InlineData("""{"Preferences": {}, "Keys": {}}""")]
    [InlineData("""{"Preferences": {"zu_saved_data_version_key": 7}, "Keys": {}}""")]
    [InlineData("""{"Preferences": {"zu_saved_data_version_key": 0}, "Keys": {"other": "\ud800"}}""")]
    [InlineData("""{"Preferences": {"zu_saved_data_version_key": 0}, "Keys": {"ResourceSaveDataKey": [null]}}""")]
    [InlineData("""{"Preferences": {"zu_saved_data_version_key": 0}, "Keys": {"ResourceSaveDataKey": "rich"}}""")]
    [InlineData("""{"Preferences": {"zu_saved_data_version_key": 0}, "Keys": {"ResourceSaveDataKey": [{"amount": 1}]}}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_used(string contents)
    {
        // The cases range from text cut short to valid JSON with a wrong shape, version or entry.
        // Each has to be rejected as a whole, so that gold is 10 and not 0.
        _host.Restart(() => File.WriteAllText(SavePath, contents));
        Assert.Equal(10, Gold);
        Assert.Equal([contents], SetAside);
        _host.WaitUntil(() => GameHost.Shows("Your save was damaged. The last good one is used."));

        // A second start must find a good save in place: the damage is reported once and not on
        // every start.
        _host.Restart();
        Assert.Equal((10, false), (Gold, Profile.FoundDamage));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_afresh_and_keeps_them()
    {
        _host.Restart(() =>
        {
            File.WriteAllText(SavePath, "one");
            File.WriteAllText(SavePath + ".bak", "two");
        });
        Assert.Equal(0, Gold);
        // The order in which a folder lists its files is not fixed, so the contents are sorted
        // first.
        Assert.Equal(["one", "two"], SetAside.Order());
        _host.WaitUntil(() => GameHost.Shows("A copy was set aside"));
    }

    [Fact]
    public void A_save_cut_short_between_its_two_renames_loads_the_one_before()
    {
        _host.Restart(() =>
        {
            // Recreates the moment when the old save has become the backup and the new one has not
            // taken its place. A missing save is no damage, so 15 is loaded without a warning.
            File.Move(SavePath, SavePath + ".bak", overwrite: true);
            File.WriteAllText(SavePath + ".tmp", "{\"Pref");
        });
        Assert.Equal((15, false), (Gold, Profile.FoundDamage));
    }

    [Fact]
    public void No_single_wrong_byte_stops_the_start_or_leads_to_a_wipe()
    {
        var (whole, random) = (File.ReadAllBytes(SavePath), new RandomSource(1));
        _host.Lines.Clear();
        for (var i = 0; i < 150; i++)
        {
            byte[] broken = [.. whole];
            broken[random.Range(0, whole.Length)] = (byte)random.Range(0, 256);
            _host.Restart(() =>
            {
                File.WriteAllBytes(SavePath, broken);
                // The backup is made whole again each round, so the rounds do not build on one
                // another. Gold is not compared, since a changed digit can still be a valid
                // amount.
                File.WriteAllBytes(SavePath + ".bak", whole);
            });
            Earn(1);
        }

        Assert.DoesNotContain("DELETING USER DATA", _host.Lines);
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_save_and_is_tried_again()
    {
        var before = File.ReadAllText(SavePath);
        // A folder under the temporary file's name makes the write fail before the old save is
        // touched.
        Directory.CreateDirectory(SavePath + ".tmp");
        Earn(1);
        _host.ExpectError("could not be saved");
        Assert.Equal(before, File.ReadAllText(SavePath));

        Directory.Delete(SavePath + ".tmp");
        // Nothing more is earned here, so 16 can reach the file only through another try.
        _host.WaitUntil(() => File.ReadAllText(SavePath).Contains("\"amount\": 16"), timeout: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wipe_of_another_version_follows_no_link(bool dataFolderIsLink)
    {
        var data = Profile.DataFolder;
        var outside = Directory.CreateDirectory(Path.Combine(_host.ProfileFolder, "outside")).FullName;
        File.WriteAllText(Path.Combine(outside, "precious"), "");
        _host.Restart(() =>
        {
            Directory.Delete(data, recursive: true);
            // Covers three places for a link: the data folder itself, an entry at its top and an
            // entry one folder down.
            var nested = dataFolderIsLink ? data : Path.Combine(Directory.CreateDirectory(Path.Combine(data, "folder")).FullName, "link");
            Directory.CreateSymbolicLink(nested, outside);
            if (!dataFolderIsLink) Directory.CreateSymbolicLink(Path.Combine(data, "link"), outside);
            // Version -1 is taken as another version and leads to the wipe, unlike the 7 above,
            // which counts as damage.
            File.WriteAllText(SavePath, """{"Preferences": {"zu_saved_data_version_key": -1, "old": 1}, "Keys": {"old": 1}}""");
        });

        Assert.False(Preferences.HasKey("old") || SaveStore.Exists("old"));
        Assert.True(File.Exists(Path.Combine(outside, "precious")));
        // When the data folder is the link, the save written through it is gone but the foreign
        // file stays. Otherwise the folder ends up empty, links included.
        Assert.Equal(dataFolderIsLink ? ["precious"] : [], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
    }

    [Fact]
    public void A_profile_that_is_in_use_or_no_folder_is_refused() => _host.Restart(() =>
    {
        // Holding the lock file without sharing stands for a second running copy. It is released
        // at the end of the callback, before the host starts again.
        using var other = new FileStream(Path.Combine(_host.ProfileFolder, "cogfall.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Contains("Another copy", Refusal(_host.ProfileFolder));
        Assert.Contains("cannot be used", Refusal(SavePath));

        static string Refusal(string folder) =>
            Assert.Throws<ProfileException>(() => Runtime.Start(CogfallGame.Definition, new RunOptions { ProfileFolder = folder })).Message;
    });

    private void Earn(int gold)
    {
        ResourceManager.Instance.AddResource(ResourceType.Coin_Gold, gold);
        // The save is written during a frame, so without this step the files would still hold the
        // earlier amount.
        _host.Step();
    }
}
