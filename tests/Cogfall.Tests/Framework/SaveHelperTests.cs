/*
 * Writes and reads save files through FileSystem and single values through Save handles.
 * FileSystem reports failure by returning false or null and logging an error, so callers need no
 * try block. The cases damage files, block the temporary path or pass hostile names, then check
 * both the answer and what is left on disk. Small nested classes provide object graphs with loops
 * and a getter that throws.
 */
namespace Cogfall.Tests;

public class SaveHelperTests : BareTest
{
    private static string FilePath => Path.Combine(Profile.DataFolder, "GameData");

    [Fact]
    public void A_record_is_written_under_its_field_names_and_a_broken_one_is_left_alone()
    {
        Assert.Null(FileSystem<GameData>.LoadGameDataFromJSON("GameData"));
        Assert.True(FileSystem<GameData>.SaveGameDataAsJSON(new GameData { currentVisualLevel = 4 }, "GameData"));
        // Splitting at white space and joining again removes the indentation, so just names, order
        // and values count. The names are those of the fields: renaming one would lose its value
        // in existing saves.
        Assert.Equal("""{"currentVisualLevel":4,"bgm":1,"sfx":1,"vo":0,"haptics":1}""", string.Concat(File.ReadAllText(FilePath).Split()));
        Assert.Equal(4, FileSystem<GameData>.LoadGameDataFromJSON("GameData")!.currentVisualLevel);

        File.WriteAllText(FilePath, "{ not json");
        Assert.Null(FileSystem<GameData>.LoadGameDataFromJSON("GameData"));
        Host.ExpectError("Could not load file.");
        FileSystem<GameData>.DeleteFile("GameData");
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_failed_write_keeps_the_older_file()
    {
        FileSystem<GameData>.SaveGameDataAsJSON(new GameData { currentVisualLevel = 4 }, "GameData");
        // A directory in place of the temporary file makes the write fail before the real file is
        // touched, so level 4 must survive.
        Directory.CreateDirectory(FilePath + ".tmp");
        Assert.False(FileSystem<GameData>.SaveGameDataAsJSON(new GameData(), "GameData"));
        Host.ExpectError("Could not create file.");
        Assert.Equal(4, FileSystem<GameData>.LoadGameDataFromJSON("GameData")!.currentVisualLevel);
    }

    [Fact]
    public void A_file_name_cannot_lead_out_of_the_data_folder()
    {
        var outside = Path.Combine(Host.ProfileFolder, "cogfall-data-not");
        File.WriteAllText(outside, "{}");
        // One name climbs out with "..", the other is absolute, which makes Path.Combine discard
        // the folder before it. Saving, loading and deleting must all refuse both.
        foreach (var name in new[] { "../cogfall-data-not", outside })
        {
            Assert.False(FileSystem<GameData>.SaveGameDataAsJSON(new GameData(), name));
            Assert.Null(FileSystem<GameData>.LoadGameDataFromJSON(name));
            FileSystem<GameData>.DeleteFile(name);
            Host.ExpectError("Could not");
        }

        Assert.Equal("{}", File.ReadAllText(outside));
    }

    [Fact]
    public void A_handle_answers_its_default_until_it_is_set_and_then_outlasts_a_restart()
    {
        var count = new Save<int>("count", 10);
        // Reading the default must not create an entry.
        Assert.Equal((10, false), (count.Value, SaveStore.Exists("count")));
        count.Value = 7;
        Host.Restart();
        // The new handle is given no default, so 7 can only come from the store.
        Assert.Equal(7, new Save<int>("count").Value);
        count.Delete();
        Assert.Equal(10, count.Value);

        (count.SaveKey, count.DefaultValue) = ("other", 12);
        // After a change of key the handle must not answer from the old key; nothing is stored
        // under the new one, so its new default of 12 applies.
        Assert.Equal(12, count.Value);
        count.Value = 3;
        Assert.Equal((3, false), (SaveStore.Load("other", 0), SaveStore.Exists("count")));
    }

    [Fact]
    public void A_member_that_loops_back_is_left_out_and_a_record_that_cannot_be_written_answers_false()
    {
        var first = new Link { name = "first" };
        // Closes the loop first, second, first. The way back is dropped when writing, so "second"
        // has no next member in the file.
        first.next = new Link { name = "second", next = first };
        Assert.True(FileSystem<Link>.SaveGameDataAsJSON(first, "Links"));
        Assert.Equal("""{"name":"first","next":{"name":"second"}}""", string.Concat(File.ReadAllText(Path.Combine(Profile.DataFolder, "Links")).Split()));

        Assert.False(FileSystem<Broken>.SaveGameDataAsJSON(new Broken(), "Links"));
        Host.ExpectError("Could not create file.");
        // The failed save aimed at the same file, so finding "second" shows that the earlier
        // content was kept.
        Assert.Equal("second", FileSystem<Link>.LoadGameDataFromJSON("Links")!.next!.name);
    }

    [Fact]
    public void A_list_element_that_loops_back_is_written_as_null()
    {
        var owner = new Node { name = "owner" };
        owner.children = [new Node { name = "leaf" }, owner];
        Assert.True(FileSystem<Node>.SaveGameDataAsJSON(owner, "Nodes"));
        // A list keeps a null where the looping element stood, so the positions of the others do
        // not shift.
        Assert.Equal("""{"name":"owner","children":[{"name":"leaf","children":[]},null]}""", string.Concat(File.ReadAllText(Path.Combine(Profile.DataFolder, "Nodes")).Split()));
        Assert.Equal("leaf", FileSystem<Node>.LoadGameDataFromJSON("Nodes")!.children[0].name);
    }

    private sealed class Node
    {
        public string name = "";
        public List<Node> children = [];
    }

    private sealed class Link
    {
        public string name = "";
        public Link? next;
    }

    private sealed class Broken
    {
        /// <summary>
        /// Throws when the serializer reads it, which makes the record impossible to write.
        /// </summary>
        public int Value { get => throw new InvalidOperationException("Unreadable."); set { } }
    }
}
