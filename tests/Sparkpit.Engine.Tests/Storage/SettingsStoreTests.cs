/*
 * Checks the settings file through restarts, damage, values out of bounds, a refusing disk and a
 * wipe, and then the lock on the data folder. Values are set through the static store, reach the
 * disk by a flush or a restart, and are read back after a restart. The file, its good copy, its
 * temporary file and its set-aside copies share one path with different endings, and the tests use
 * those endings to cause trouble or to look at the outcome.
 */
namespace Sparkpit.Engine.Tests.Storage;

public sealed class SettingsStoreTests : EngineTest
{
    private static string FilePath => SettingsStore.File.Path;

    [Fact]
    public void Values_survive_a_restart_and_a_key_has_one_type()
    {
        SettingsStore.SetInt("count", -3);
        SettingsStore.SetFloat("ratio", 0.1f);
        SettingsStore.SetFloat("broken", float.NaN);
        SettingsStore.SetInt("name", 1);
        // The same key now holds a string, and the number stored under it before must be gone.
        SettingsStore.SetString("name", "火花 \"pit\"\n");
        SettingsStore.SetInt("gone", 1);
        // Lets a frame pass with the key set, so the deletion comes after a commit and not within
        // the same one.
        Step();
        SettingsStore.Delete("gone");
        Restart();

        Assert.Equal((-3, 0.1f), (SettingsStore.GetInt("count"), SettingsStore.GetFloat("ratio")));
        Assert.Equal(float.NaN, SettingsStore.GetFloat("broken"));
        Assert.Equal("火花 \"pit\"\n", SettingsStore.GetString("name"));
        // Asking for the wrong type gives the caller's default, as an absent key does.
        Assert.Equal((7, "none"), (SettingsStore.GetInt("name", 7), SettingsStore.GetString("count", "none")));
        Assert.False(SettingsStore.Has("gone"));
    }

    /// <summary>
    /// Covers no content, a JSON null, missing or null parts, a text cut short, a wrong type, a
    /// number too large for an int, and a list in place of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Ints":{"coins":2""")]
    [InlineData("""{"Ints":null,"Floats":{},"Strings":{}}""")]
    [InlineData("""{"Ints":{"coins":"2"},"Floats":{},"Strings":{}}""")]
    [InlineData("""{"Ints":{"coins":1e99},"Floats":{},"Strings":{}}""")]
    [InlineData("""{"Ints":{},"Floats":[],"Strings":{}}""")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_is_used(string damage)
    {
        SettingsStore.SetInt("coins", 1);
        // Leaves 1 in the good copy and 2 in the file, so reading 1 later proves which of them was
        // used.
        Disk.Flush();
        SettingsStore.SetInt("coins", 2);
        Disk.Flush();
        File.WriteAllText(FilePath, damage);
        Restart();

        Assert.Equal(1, SettingsStore.GetInt("coins"));
        ExpectLogged("set aside as settings.spdata.damaged1. The copy saved before it is used.");
        Restart();
        // 1 + 10 = 11 shows that the store can still be written after the recovery.
        SettingsStore.SetInt("coins", SettingsStore.GetInt("coins") + 10);
        Restart();
        Assert.Equal(11, SettingsStore.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged1"));
    }

    [Fact]
    public void A_value_beyond_its_bounds_is_mended_in_the_store_said_once_each_and_the_file_as_it_was_kept()
    {
        SettingsStore.SetInt("index", -4);
        SettingsStore.SetFloat("coins", float.NaN);
        SettingsStore.SetFloat("volume", 7);
        SettingsStore.SetInt("fine", 3);
        Restart();
        var asItWas = File.ReadAllText(FilePath);

        // The second pass finds values already mended and must add no messages.
        for (var read = 0; read < 2; read++)
        {
            Assert.Equal((0, 3), (SettingsStore.GetInt("index", 0, min: 0, max: 9), SettingsStore.GetInt("fine", 0, 0, 9)));
            // NaN has no nearest bound and becomes the default 5, while 7 is brought down to the
            // maximum 1.
            Assert.Equal((5f, 1f), (SettingsStore.GetFloat("coins", 5, 0, 1e9f), SettingsStore.GetFloat("volume", 0, 0, 1)));
        }

        var told = TakeLog().ConvertAll(entry => entry.Message);
        Assert.Equal(3, told.Count);
        Assert.Contains("The setting index held -4, which cannot be right, and now holds 0.", told[0]);
        Assert.EndsWith($"kept as {FilePath}.damaged1.", told[0]);
        Restart();
        Assert.Equal((0, 5f, 1f), (SettingsStore.GetInt("index"), SettingsStore.GetFloat("coins"), SettingsStore.GetFloat("volume")));
        // The copy was taken before the first mend, so it holds all three bad values.
        Assert.Equal(asItWas, File.ReadAllText(FilePath + ".damaged1"));
    }

    [Fact]
    public void A_disk_that_refuses_gives_one_message_holds_records_back_and_catches_up_later()
    {
        // A folder at the temporary path blocks each write of the settings until it is deleted.
        var blockage = Directory.CreateDirectory(FilePath + ".tmp");
        var record = new SaveFile("record");
        record.Save("key", 5);
        for (var coins = 1; coins <= 3; coins++)
        {
            SettingsStore.SetInt("coins", coins);
            Disk.Flush();
        }

        Assert.Contains("cannot be saved", Assert.Single(TakeLog()).Message);
        // The record's own path is free, yet it waits, because it is committed together with the
        // settings.
        Assert.False(File.Exists(record.Path));

        blockage.Delete();
        // Nothing is set again: stopping the game writes what was still waiting.
        Restart();
        Assert.Equal((3, 5), (SettingsStore.GetInt("coins"), record.Load("key", 0)));
    }

    [Fact]
    public void A_wipe_removes_only_the_games_own_files_and_nothing_is_written_after_it()
    {
        var stranger = Path.Combine(Host.DataFolder, "thesis.txt");
        File.WriteAllText(stranger, "Years of work");
        // Two rounds, so there are good copies for the wipe to find as well.
        for (var i = 1; i <= 2; i++)
        {
            SettingsStore.SetInt("coins", i);
            new SaveFile("road", SavePassword.Current).Save("key", i);
            Step();
        }

        Disk.Wipe();
        Assert.False(SettingsStore.Has("coins") || new SaveFile("road").Exists);
        // A restart would normally write this value. After a wipe it must not bring a file back.
        SettingsStore.SetInt("late", 1);
        Restart();

        Assert.Equal([stranger], Directory.GetFiles(Host.DataFolder));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_an_impossible_one_is_explained()
    {
        using (new DataFolder(Host.DataFolder))
        {
            Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => new DataFolder(Host.DataFolder)).Message);
        }

        // Opening and closing it again shows that the first holder let go of the folder.
        new DataFolder(Host.DataFolder).Dispose();
        var file = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(file, "");
        // No system can create a folder beneath a plain file.
        var underAFile = Path.Combine(file, "data");
        Assert.EndsWith("cannot be created.", Assert.Throws<DataFolderException>(() => new DataFolder(underAFile)).Message);
    }
}
